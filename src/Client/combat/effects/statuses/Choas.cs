namespace Alderwake.Client.Combat;

/// <summary>Marks an actor as confused. It is the controller that sends it running about.</summary>
public sealed class Choas : StatusVfx
{
    protected override void Begin(AbstractNpc target, float existTime)
    {
        Ride(target, target.GetModelHight + 0.4f);
        EnqueVfx(existTime + Afterglow);
        CountDown(Localization.Text("choas"), existTime);
    }
}
