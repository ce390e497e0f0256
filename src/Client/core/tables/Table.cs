namespace Alderwake.Client.Core;

/// <summary>Turns the lines of a tab-separated table into rows.</summary>
public static class Table
{
    public const char Tab = '\t';

    /// <summary>The rows below the header. One with a malformed number is reported and left out.</summary>
    public static List<TRow> Rows<TRow>(this string[] lines, int headerLines, Func<string, TRow> read)
    {
        var rows = new List<TRow>(lines.Length);
        foreach (var line in lines.Skip(headerLines))
        {
            try
            {
                rows.Add(read(line));
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                Log.Error($"A table row cannot be read: {line} ({fault.Message})");
            }
        }
        return rows;
    }

    /// <summary>The rows by their keys. Rows without a key are left out, and the first of two with one key is kept.</summary>
    public static Dictionary<TKey, TRow> By<TKey, TRow>(this List<TRow> rows, Func<TRow, TKey?> keyOf)
        where TKey : notnull
    {
        var byKey = new Dictionary<TKey, TRow>(rows.Count);
        foreach (var row in rows)
            if (keyOf(row) is { } key and not "")
                byKey.TryAdd(key, row);
        return byKey;
    }
}
