/*
 * Parses one row of the repair lists, split at ThirdChar, for both VulcanFixMsg and
 * FixEquipmentMsg. VulcanFixView finds rows by ID and replaces them with copies that differ in
 * naijiudu and fixSpend, which is why those two can be set with init.
 */
namespace Alderwake.Client.Items;

/// <summary>One damaged item with the price of mending it.</summary>
public readonly record struct FixCellInfo
{
    public FixCellInfo(string content)
    {
        var fields = Fields.Split(content, MsgConstant.ThirdChar);
        ID = fields.Text(0);
        IsWear = fields.Flag(1);
        grade = fields.Int(2);
        Quality = fields.GradeIcon(2) ?? "";
        // Field 4 supplies both the name and the icon, just as field 2 supplies both the grade and
        // its frame.
        Name = NumberStringTranslateUtil.SetGenerallyName(fields[4], grade);
        iconPath = fields.Icon(4) ?? "";
        level = fields.Text(5);
        naijiudu = fields.Text(6);
        fixSpend = fields.Text(7);
        gems = fields.Read(8, PackageInfoTools.RetriveGemsData);
        fixCmd = fields.TextOrNull(9);
    }

    public string ID { get; }
    public bool IsWear { get; }

    /// <summary>The path of the grade's frame.</summary>
    public string Quality { get; }
    public int grade { get; }
    public string Name { get; }
    public string iconPath { get; }
    public string level { get; }
    public string naijiudu { get; init; }
    public string fixSpend { get; init; }
    public EquipGemData[]? gems { get; }
    public string? fixCmd { get; }
}
