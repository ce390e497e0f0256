using System.Globalization;

namespace Alderwake.Testing;

/// <summary>
/// What a hostile server sends to fill the player's log: lines whose field of half a mebibyte cannot be read, lines that
/// name a picture that the game lacks, each a new one, and lines that list more than the game keeps.
/// </summary>
public static class LogFloods
{
    /// <summary>The length of a bad field.</summary>
    public const int FieldLength = 1 << 19;

    static readonly string Digits = new('7', FieldLength);

    /// <summary>The floods by name, each a line for every number.</summary>
    public static readonly (string Name, Func<int, string> Line)[] All =
    [
        ("bad lines", BadLine),
        ("missing pictures", MissingPicture),
        ("crowded lines", CrowdedLine),
    ];

    /// <summary>The same half-mebibyte number in a field of another kind each time; none of them reads.</summary>
    public static string BadLine(int number) =>
        (number % 3) switch
        {
            0 => $"x{Digits}|1",
            1 => $"20|1||{Digits}x",
            _ => $"2000|1||{number}|{Digits}e|1",
        };

    static readonly string LongName = new('n', 2000);

    /// <summary>A fight bar whose one skill has a picture of its own, with a long name, which no version of the game has.</summary>
    public static string MissingPicture(int number) =>
        string.Create(CultureInfo.InvariantCulture, $"70|1||^1~lost{number}{LongName}~use~0^^^^^");

    /// <summary>A room list of one more room than a scene has places for.</summary>
    public static string CrowdedLine(int number) =>
        $"7000|1||{string.Join('^', Enumerable.Range(0, 65).Select(room => $"m w1/n{number + room}~0"))}";
}
