using static SDL.SDL3;

namespace Alderwake.Desktop;

/// <summary>Asks the system which language its user reads.</summary>
public static class SystemLocale
{
    public static unsafe DeviceLanguage Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string tag =
                count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}_{PtrToStringUTF8(locales[0]->country)}" : "en";
            SDL_free(locales);
            return LanguageOf(tag);
        }
    }

    /// <summary>Reads tags such as "zh_TW" and "zh-Hans-HK", where a script that is named outranks the country.</summary>
    public static DeviceLanguage LanguageOf(string tag) =>
        tag.Split('_', '-') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => DeviceLanguage.TraditionalChinese,
            ["zh", ..] => DeviceLanguage.SimplifiedChinese,
            ["en" or "C" or "POSIX", ..] => DeviceLanguage.English,
            _ => DeviceLanguage.Other,
        };
}
