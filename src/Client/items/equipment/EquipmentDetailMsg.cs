namespace Alderwake.Client.Items;

/// <summary>A look at one piece of equipment, with its buttons and perhaps the worn piece to compare it with.</summary>
public sealed class EquipmentDetailMsg : NetMsg
{
    public EquipmentDetailMsg(Fields line)
        : base(line, Describe.IfKey)
    {
        mainEquipMsg = line.Has(3) ? new CommonEquipInfo(line.Record(3)) : null;
        cmdList = ItemCommands.Read(line, 4, CompleteCommand);
        compareEquipMsg = line.Has(5) ? new CommonEquipInfo(line.Record(5)) : null;
    }

    public CommonEquipInfo? mainEquipMsg { get; set; }
    public CommonEquipInfo? compareEquipMsg { get; set; }
    public List<CommandInfo> cmdList { get; set; }

    string CompleteCommand(string command)
    {
        var equip = ItemCommands.Subject(mainEquipMsg);
        if (ItemCommands.SaleWords(command, 5) is { } words && words.Has(3) && words.Has(4))
            (equip.sellDesc, equip.count) = (words[4], "1");
        return $"{command} {equip.equipID}";
    }
}
