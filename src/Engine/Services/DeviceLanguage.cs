namespace Alderwake.Engine.Services;

/// <summary>The language that the player's system is set to. A host may provide one; else the environment decides.</summary>
public sealed record DeviceLanguage(string Name)
{
    public static DeviceLanguage English { get; } = new("en");
    public static DeviceLanguage SimplifiedChinese { get; } = new("zh-Hans");
    public static DeviceLanguage TraditionalChinese { get; } = new("zh-Hant");

    public static DeviceLanguage Current =>
        Run.Current.FindService<DeviceLanguage>()
        ?? OfLocale(
            ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
                .Select(Environment.GetEnvironmentVariable)
                .FirstOrDefault(locale => !string.IsNullOrEmpty(locale))
        );

    /// <summary>The language of a locale such as "zh_TW.UTF-8" or "en-GB".</summary>
    public static DeviceLanguage OfLocale(string? locale) =>
        (locale ?? "").ToLowerInvariant().Split('_', '-', '.', '@') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => TraditionalChinese,
            ["zh", ..] => SimplifiedChinese,
            [not ("" or "c" or "posix") and var language, ..] => new(language),
            _ => English,
        };
}
