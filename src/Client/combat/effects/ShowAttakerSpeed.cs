namespace Alderwake.Client.Combat;

/// <summary>The attack-speed buff, over the head of the actor that has it.</summary>
public sealed class ShowAttakerSpeed : AbstractVfx
{
    [Wired]
    HeadShowEffect headShowEffect = null!;

    AbstractNpc? targetScript;

    public override void SetTarget(AbstractNpc target, float existTime)
    {
        targetScript = target;
        // The buff that this one renews has just been undone.
        attacker.attakerSpeed = 2;
        Placement.Position = target.Placement.Position + Vector3.UnitY * (target.GetModelHight + 0.15f);
        Owner.SetParent(target.Owner, keepWorld: true);
        EnqueVfx(existTime + 2);
        headShowEffect.Init(
            attacker,
            $"{Localization.Text("attackspeed")}+",
            Localization.Text("attackspeedrecover"),
            existTime
        );
    }

    public override void BeforeEnqueVfx() => attacker.attakerSpeed = 1;

    protected override void OnFrame()
    {
        if (
            targetScript is { IsRunning: true }
            && (targetScript.isDie || (targetScript is IOwnAvatar && UserData.Instance.CurrentHP == 0))
        )
            EnqueVfx(0);
    }
}
