/*
 * Unpacks a prop's details from field 3, then reads its buttons from field 4 and completes their
 * commands. The details must come first, because CompleteCommand puts propID into the commands and
 * may replace sellPrice and count with a sale's own terms.
 */
namespace Alderwake.Client.Items;

/// <summary>A look at any item that is not equipment, with its buttons.</summary>
public sealed class PropDetailMsg : NetMsg
{
    public PropDetailMsg(Fields line)
        : base(line, Describe.KeyWithOneArgument)
    {
        var prop = line.Record(3);
        propID = prop.TextOrNull(0);
        grade = prop.Int(1);
        gradeIcon = NumberStringTranslateUtil.RetriveGradeIcon(grade);
        IconPath = prop.GoodsIcon(2);
        sellPrice = prop.TextOrNull(3);
        name = PropTexts.Name(prop, 2);
        Desc = prop.Read(5, PropTexts.Description);
        count = prop.TextOrNull(6);
        propType = prop.TextOrNull(7);
        limitLevel = prop.TextOrNull(8);
        cd = prop.TextOrNull(9);
        cmdList = ItemCommands.Read(line, 4, CompleteCommand);
    }

    public string? propID { get; set; }
    public int grade { get; set; }
    public string gradeIcon { get; set; }
    public string? IconPath { get; set; }
    public string? sellPrice { get; set; }
    public string? name { get; set; }
    public string? Desc { get; set; }
    public string? count { get; set; }
    public string? propType { get; set; }
    public string? limitLevel { get; set; }
    public string? cd { get; set; }
    public List<CommandInfo> cmdList { get; set; }

    string CompleteCommand(string command)
    {
        if (ItemCommands.SaleWords(command, 6) is { } words)
        {
            // Price and count are replaced together or not at all, so one never describes a
            // different amount than the other.
            if (words.Has(4) && words.Has(5))
                (sellPrice, count) = (words[4], words[5]);
            return command;
        }
        // A gem's command also names the weapon and colour that EquipGemView holds statically, as
        // they stand when this message is read.
        return MsgID == NetMessageType.RET_SHOW_GEM_DETAIL_INFO_ID
            ? $"{command} {propID} {EquipGemView.WeaponID} {EquipGemView.gemColor}"
            : $"{command} {propID}";
    }
}
