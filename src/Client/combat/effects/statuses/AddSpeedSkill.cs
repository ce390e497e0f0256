namespace Alderwake.Client.Combat;

/// <summary>Lets the target walk half as fast again.</summary>
public sealed class AddSpeedSkill : StatusVfx
{
    /// <summary>What whirls round the legs.</summary>
    [Wired]
    Placement BK = null!;

    /// <summary>Off where the server has granted the buff already.</summary>
    public bool isRequestSkillHurt { get; set; } = true;

    protected override void Begin(AbstractNpc target, float existTime)
    {
        Ride(target, 0);
        BK.Position = target.Placement.Position + Vector3.UnitY * 0.5f;
        RaiseLabel(target.GetModelHight + 0.5f);
        target.SetWalkSpeed(1.5f);
        if (isRequestSkillHurt && target is IOwnAvatar)
            ReportHit(target.NpcID);
        EnqueVfx(existTime + 2);
        CountDown($"{Localization.Text("walkspeed")}+", Localization.Text("walkspeedrecover"), existTime);
    }

    protected override void Lift() => targetScript.SetWalkSpeed(1);
}
