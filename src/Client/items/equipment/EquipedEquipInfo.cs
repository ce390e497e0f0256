using System.Globalization;

namespace Alderwake.Client.Items;

/// <summary>What a player wears in one body position. The default value is a bare one.</summary>
public readonly record struct EquipedEquipInfo
{
    public EquipedEquipInfo(Fields fields, string? playerID)
    {
        equipID = fields.TextOrNull(0);
        gradeIcon = NumberStringTranslateUtil.RetriveGradeIcon(fields.RequiredInt(1));
        iconPath = ShownFields.IconPath(fields.Span(2));
        gems = PackageInfoTools.RetriveGemsData(fields.Span(3));
        command = Fields.Bounded($"{fields.Span(4)} {playerID} {equipID}");
        // Seven digits hide the error of single precision: 0.59 reads 59, not 58.999996.
        naiJiu = fields.Span(5).IsEmpty ? "" : (fields.Float(5) * 100).ToString("G7", CultureInfo.InvariantCulture);
    }

    public string? equipID { get; }
    public string? gradeIcon { get; }
    public string? iconPath { get; }
    public EquipGemData[]? gems { get; }

    /// <summary>The durability in percent.</summary>
    public string? naiJiu { get; }
    public string? command { get; }
}
