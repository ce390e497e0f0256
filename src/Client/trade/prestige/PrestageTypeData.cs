namespace Alderwake.Client.Trade;

/// <summary>One row of the table of factions with which prestige is earned.</summary>
public sealed class PrestageTypeData(Fields columns)
{
    public PrestageTypeData(string line)
        : this(Fields.Split(line, Table.Tab)) { }

    public string StageID { get; } = columns.Text(0);
    public string stageTitle { get; } = columns.Text(1);
    public string iconPath { get; } = columns.Text(2);
    public string intro { get; } = columns.Text(3);

    /// <summary>Paragraphs, parted by a backslash and an n.</summary>
    public string detail { get; } = columns.Text(4);
}
