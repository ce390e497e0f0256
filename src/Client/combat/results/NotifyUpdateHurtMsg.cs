namespace Alderwake.Client.Combat;

/// <summary>A blow or a skill has landed.</summary>
public sealed class NotifyUpdateHurtMsg(Fields line) : NetMsg(line, Describe.IfKey, SuccessRule.EqualsOne)
{
    public AttackerInfo? mAttackInfo { get; } = line.Read(3, content => new AttackerInfo(content));
    public HurtInfo? mHurtedInfo { get; } = line.Read(4, content => new HurtInfo(content));
    public HurtEffectInfo? hurtEffectInfo { get; } = line.Read(5, content => new HurtEffectInfo(content));
}

/// <summary>The status that a hit leaves behind.</summary>
public sealed class HurtEffectInfo
{
    public HurtEffectInfo(string content)
    {
        var fields = Fields.Split(content, MsgConstant.SecondChar);
        effectID = fields.Int(0);
        freezetimerOrDistance = fields.Int(1);
    }

    public int effectID { get; }

    /// <summary>How far a knock-back goes; for every other status, how many seconds it lasts.</summary>
    public int freezetimerOrDistance { get; }
}
