/*
 * Reads a row of the medal table purely by column position, so the table's column order must match
 * these properties.
 */
namespace Alderwake.Client.Trade;

/// <summary>One row of the medal table.</summary>
public sealed class PrestageGoldData(Fields columns)
{
    public PrestageGoldData(string line)
        : this(Fields.Split(line, Table.Tab)) { }

    public string ID { get; } = columns[0];
    public string name { get; } = columns[1];
    public string icon { get; } = columns[2];
    public string desc { get; } = columns[3];
}
