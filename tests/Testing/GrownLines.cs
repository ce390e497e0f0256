using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Alderwake.Testing;

/// <summary>
/// Server lines whose lists have grown as a crowded or hostile server would grow them: each copy of an entry has its
/// own ids and numbers, so that nothing that looks entries up by id can take them for one.
/// </summary>
public static partial class GrownLines
{
    /// <summary>About what a crowded or hostile server may put into one line.</summary>
    public const int GrownLength = 1 << 20;

    /// <summary>Numbers of three digits and more are ids, prices and counts; shorter ones are mostly flags and kinds.</summary>
    [GeneratedRegex(@"\d{3,}")]
    private static partial Regex Number { get; }

    /// <summary>The entry with each of its longer numbers moved on by <paramref name="copy"/>.</summary>
    public static string Copy(string entry, int copy) =>
        copy == 0
            ? entry
            : Number.Replace(entry, number =>
                long.TryParse(number.Value, CultureInfo.InvariantCulture, out var value)
                    ? $"{value + copy}"
                    : number.Value
            );

    /// <summary>Copies of the entry, each one its own, joined by the separator, until about <paramref name="length"/> characters.</summary>
    public static string Copies(string entry, char separator, int length)
    {
        var text = new StringBuilder(length + entry.Length * 2);
        for (var copy = 0; text.Length < length; copy++)
        {
            if (copy > 0)
                text.Append(separator);
            text.Append(Copy(entry, copy));
        }
        return text.ToString();
    }

    /// <summary>
    /// The line with its field grown to about a mebibyte. A field that is a '^' list grows by copies of its entries in
    /// turn; any other field becomes such a list of copies of itself.
    /// </summary>
    public static string Grow(string line, int field, int length = GrownLength)
    {
        var fields = line.Split('|');
        var entries = fields[field].Split('^');
        var rest = Math.Max(length - line.Length, 0);
        var text = new StringBuilder(fields[field], fields[field].Length + rest + 64);
        for (var copy = 1; text.Length < rest; copy++)
            text.Append('^').Append(Copy(entries[copy % entries.Length], copy));
        fields[field] = text.ToString();
        return string.Join('|', fields);
    }

    /// <summary>Whether the decoder takes the line, grown or damaged, rather than drop it as malformed.</summary>
    public static bool CanBeRead(string line)
    {
        try
        {
            DeserializeMsg.Deserialize(line);
            return true;
        }
        // A number that is no number, or too large for its kind; anything else would be a fault of the decoder.
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            return false;
        }
    }

    /// <summary>The field of the line most worth growing: the longest list, or else the longest field of the payload.</summary>
    public static int Widest(string line)
    {
        var fields = line.Split('|');
        if (fields.Length <= 3)
            return Math.Min(2, fields.Length - 1);
        return Enumerable
            .Range(3, fields.Length - 3)
            .MaxBy(field => (fields[field].Count(c => c == '^'), fields[field].Length));
    }
}
