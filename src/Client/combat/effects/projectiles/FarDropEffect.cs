namespace Alderwake.Client.Combat;

/// <summary>Something that comes down where the target stood, and hits the area round that place.</summary>
public sealed class FarDropEffect() : DelayedReportVfx(GameEventType.GAME_REPORT_CALCULATE_VFX_HURT_EVENT)
{
    public override void SetTarget(AbstractNpc target, float existTime) =>
        Placement.Position = target.Placement.Position;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (timer <= delayTime)
            return;
        timer = 0;
        EnqueVfx(0);
    }
}
