namespace Alderwake.Client.Combat;

/// <summary>The countdown of the attack-speed buff, which ends with it.</summary>
public sealed class HeadAttack : HeadShowEffect
{
    protected override void timetotal0()
    {
        attacker?.attakerSpeed = 1;
        base.timetotal0();
    }
}
