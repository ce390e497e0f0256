namespace Alderwake.Client.Combat;

/// <summary>One key of the fight bar: a skill, or a potion with its count.</summary>
public sealed class OperateInfo
{
    public enum QuickKeyType
    {
        NORMAL_KEY,
        SKILL_KEY,
        YAO_KEY,
    }

    /// <summary>The normal attack, which every bar has and no server lists.</summary>
    public OperateInfo()
    {
        keyID = IconPath = "";
        operateCommand = "nk";
    }

    public OperateInfo(string item)
    {
        var fields = Fields.Split(item, MsgConstant.ThirdChar);
        Index = fields.TextOrNull(0);
        keyID = fields.TextOrNull(1);
        IconPath = fields.Icon(1);
        operateCommand = fields.TextOrNull(2);
        CDTime = fields.Int(3);
        Number = fields.Int(4);
        keyType = fields.Has(4) ? QuickKeyType.YAO_KEY : QuickKeyType.SKILL_KEY;
    }

    public string? Index { get; }
    public string? keyID { get; }
    public string? operateCommand { get; }

    /// <summary>Seconds of cooldown still to run when the bar is filled.</summary>
    public int CDTime { get; }

    public QuickKeyType keyType { get; }
    public int Number { get; }
    public string? IconPath { get; }
}
