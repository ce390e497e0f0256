namespace Alderwake.Client.Combat;

/// <summary>A monster's life has changed, perhaps through poison or another lasting effect.</summary>
public sealed class NotifyMonsterHpMsg(Fields line)
    : NetMsg(line, Describe.AsSent, SuccessRule.EqualsOne, NetMessageType.NOTIFY_MONSTER_HP_ID)
{
    public string? monsterID { get; } = line.TextOrNull(3);
    public float currentHpPercent { get; } = line.Float(4);

    public CutBloodHurtEffect? cutBloodHurtEffect { get; } =
        line.Sub(5) is var effect && effect.Has(1) ? new(effect[0], effect[1]) : null;
}

/// <summary>The damage that a lasting effect did.</summary>
public sealed class CutBloodHurtEffect(string kind, string amount)
{
    public HurtInfo.HurtEffectType[] hurtEffects { get; } = [(HurtInfo.HurtEffectType)EffectCodes.Read(kind)];
    public string cutBloodValue { get; } = Fields.Bounded("-" + amount);
}
