namespace Alderwake.Testing;

/// <summary>The language and window of every game that does not ask for its own, chosen by environment variables.</summary>
public static class TestSettings
{
    static readonly Dictionary<string, DeviceLanguage> Languages = new()
    {
        ["en"] = DeviceLanguage.English,
        ["cn"] = DeviceLanguage.SimplifiedChinese,
        ["cf"] = DeviceLanguage.TraditionalChinese,
    };

    public static (int Width, int Height) UsualSize => (1280, 720);

    public static DeviceLanguage Language =>
        Languages.TryGetValue(Environment.GetEnvironmentVariable("ALDERWAKE_LANGUAGE") ?? "en", out var language)
            ? language
            : throw new FormatException("ALDERWAKE_LANGUAGE is en, cn or cf.");

    public static (int Width, int Height) Size =>
        Environment.GetEnvironmentVariable("ALDERWAKE_SIZE")?.Split('x') switch
        {
            null => UsualSize,
            [var width, var height] => (int.Parse(width), int.Parse(height)),
            _ => throw new FormatException("ALDERWAKE_SIZE is written like 1024x768."),
        };

    /// <summary>ALDERWAKE_SEED=7 has the random plays take other turns.</summary>
    public static int Seed { get; } = int.Parse(Environment.GetEnvironmentVariable("ALDERWAKE_SEED") ?? "1");

    public static string CodeOf(DeviceLanguage language) =>
        Languages.FirstOrDefault(known => known.Value == language).Key ?? "en";
}
