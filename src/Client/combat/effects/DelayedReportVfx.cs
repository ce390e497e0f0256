namespace Alderwake.Client.Combat;

/// <summary>An effect that, at its row's trigger time, asks the controller to report whoever is then within its radius.</summary>
public abstract class DelayedReportVfx(GameEventType report) : AbstractVfx
{
    protected override void OnFrame()
    {
        timer += Clock.Delta * SetSpeed;
        if (!isOwner || timer <= mVfxData.triggerTime)
            return;
        isOwner = false;
        (mVfxData.currentPos, mVfxData.currentSlot) = (Placement.Position, slot);
        report.Raise(mVfxData);
    }
}
