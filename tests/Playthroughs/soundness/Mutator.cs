using System.Text.RegularExpressions;

namespace Alderwake.Playthroughs.Soundness;

/// <summary>Damages server lines, as a faulty server might.</summary>
sealed partial class Mutator(Random dice, IEnumerable<string> recording)
{
    public static readonly string LongWord = new('W', 2000);

    /// <summary>One line in this many grows to about <see cref="GrownLines.GrownLength"/>, by a long value or a long list.</summary>
    const int LinesPerGrowth = 500;

    /// <summary>All but the hand-off, which would have the client dial whatever host the line names.</summary>
    static readonly NetMessageType[] Numbers =
    [
        .. Enum.GetValues<NetMessageType>().Except([NetMessageType.REQ_NEW_PORT_ID]),
    ];

    static readonly string[] Oddities =
    [
        "0",
        "1",
        "2",
        "-1",
        "7",
        "99",
        "1000000",
        "2147483647",
        "-2147483648",
        "99999999999999999999",
        "3e38",
        "-3e38",
        "NaN",
        "1.5",
        "x",
        " ",
        "a b c",
        "{0}{9}{",
        "<color=#ff",
        "[]",
        "../../x",
        "林\ud83d",
        LongWord,
    ];

    /// <summary>Real ids, keys and commands, to put where they do not belong.</summary>
    readonly string[] known =
    [
        .. recording.SelectMany(line => Separator.Split(line)).Where(value => value.Length > 1).Distinct(),
    ];

    /// <summary>Cuts a line into values, at even places, and the separators between them.</summary>
    [GeneratedRegex("([|^~*βδ])")]
    private static partial Regex Separator { get; }

    public string Mutate(string line)
    {
        List<string> pieces = [.. Separator.Split(line)];
        for (var blows = dice.Next(4) == 0 ? 3 : 1; blows > 0 && pieces.Count > 1; blows--)
            Damage(pieces);
        // This reaches the readers and views that the recording has no line for.
        if (dice.Next(10) == 0)
            pieces[0] = $"{(int)Numbers[dice.Next(Numbers.Length)]}";
        if (dice.Next(LinesPerGrowth) == 0 && pieces.Count > 1)
            Grow(pieces);
        return string.Concat(pieces);
    }

    /// <summary>A line as a report shows it: one that has grown is told by its start and its length.</summary>
    public static string Shown(string line) =>
        line.Length < LongWord.Length * 2
            ? line.Replace(LongWord, "(a long word)")
            : $"{line[..200]}… ({line.Length} characters)";

    /// <summary>
    /// Repeats a value, or the item of a list that holds it, until the line is about a mebibyte long. Each copy of an item
    /// has ids and numbers of its own, as a crowded server's entries would.
    /// </summary>
    void Grow(List<string> pieces)
    {
        var at = AnyValue(pieces);
        var length = pieces.Sum(piece => piece.Length);
        if (dice.Next(2) == 0)
        {
            var value = pieces[at] is "" ? "W" : pieces[at];
            pieces[at] = string.Concat(Enumerable.Repeat(value, (GrownLines.GrownLength - length) / value.Length + 1));
            return;
        }
        // The item runs from the '|' or '^' before the value to the one after it.
        var first = at;
        while (first > 1 && pieces[first - 1] is not ("|" or "^"))
            first -= 2;
        var last = at;
        while (last + 1 < pieces.Count && pieces[last + 1] is not ("|" or "^"))
            last += 2;
        var item = string.Concat(pieces[first..(last + 1)]);
        pieces[last] += "^" + GrownLines.Copies(GrownLines.Copy(item, 1), '^', GrownLines.GrownLength - length);
    }

    void Damage(List<string> pieces)
    {
        var (at, other) = (AnyValue(pieces), AnyValue(pieces));
        switch (dice.Next(12))
        {
            case 0:
                pieces[at] = pieces[at][..dice.Next(pieces[at].Length + 1)];
                pieces.RemoveRange(at + 1, pieces.Count - at - 1);
                break;
            case 1:
                pieces[at] = "";
                break;
            case 2:
                // All of one field of the line, with its lists.
                var start = pieces.LastIndexOf("|", at) + 1;
                var end = pieces.IndexOf("|", at) is >= 0 and var next ? next : pieces.Count;
                pieces.RemoveRange(start + 1, end - start - 1);
                pieces[start] = "";
                break;
            case 3:
                (pieces[at], pieces[other]) = (pieces[other], pieces[at]);
                break;
            case 4:
                pieces.RemoveRange(at - 1, 2);
                break;
            case 5:
                pieces[at - 1] = $"{"|^~*"[dice.Next(4)]}";
                break;
            case 6 or 7:
                pieces[at] = known[dice.Next(known.Length)];
                break;
            default:
                pieces[at] = Oddities[dice.Next(Oddities.Length)];
                break;
        }
    }

    /// <summary>Any but the line's number.</summary>
    int AnyValue(List<string> pieces) => 2 * dice.Next(1, pieces.Count / 2 + 1);
}
