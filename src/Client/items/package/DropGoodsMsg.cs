namespace Alderwake.Client.Items;

/// <summary>The result of discarding an item.</summary>
public sealed class DropGoodsMsg(Fields line) : NetMsg(line, Describe.KeyWithOneArgument)
{
    public string? dropedGoodsID { get; } = line.Record(3).TextOrNull(0);
    public int surpCount { get; } = line.Record(3).Int(1);
}
