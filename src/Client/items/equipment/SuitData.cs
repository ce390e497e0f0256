/*
 * Cuts a table line at tabs; a line without a key leaves both values null and is not held to two
 * columns.
 */
namespace Alderwake.Client.Items;

/// <summary>One row of the suit table.</summary>
public sealed class SuitData
{
    public SuitData(string line)
    {
        var columns = Fields.Split(line, Table.Tab);
        suitKey = columns.TextOrNull(0);
        suitDesc = suitKey is null ? null : columns.AtLeast(2).TextOrNull(1);
    }

    public string? suitKey { get; }
    public string? suitDesc { get; }
}
