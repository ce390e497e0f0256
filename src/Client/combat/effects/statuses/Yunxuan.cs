/*
 * Chooses its look by VFXID: Stun rides at the target's full height and rocks it through Last,
 * Freeze grows the ice in a sequence of its own, and any other id rides along without a countdown.
 * Monster and NetPlayer targets are also held for existTime. Lift sets a stunned target upright
 * again.
 */
namespace Alderwake.Client.Combat;

/// <summary>A stun, under which the target rocks, or a freeze, which shuts it in a column of ice.</summary>
public sealed class Yunxuan : StatusVfx
{
    const int Stun = 8008;
    const int Freeze = 8009;

    /// <summary>The column of ice, one unit high.</summary>
    [Wired]
    Placement? bingdongparent = null;

    protected override void Begin(AbstractNpc target, float existTime)
    {
        var height = target.GetModelHight;
        switch (mVfxData.VFXID)
        {
            case Stun:
                Ride(target, height);
                CountDown(Localization.Text("xuanyun"), existTime);
                break;
            case Freeze:
                Ride(target, 0);
                StartSequence(GrowIce(height));
                RaiseLabel(height + 0.8f);
                CountDown(Localization.Text("bingdong"), existTime);
                break;
            default:
                Ride(target, 0.5f);
                break;
        }
        if (target is Monster or NetPlayer)
            HoldTarget(existTime);
        EnqueVfx(existTime + Afterglow);
    }

    protected override void Last() => Rock(2 * MathF.Sin(5 * Clock.Now));

    protected override void Lift() => Rock(0);

    void Rock(float degrees)
    {
        // Y is kept, so the target's heading is not disturbed while X and Z swing by up to 2
        // degrees.
        if (mVfxData.VFXID == Stun)
            targetScript.Placement.Angles = new(degrees, targetScript.Placement.Angles.Y, degrees);
    }

    IEnumerable<Wait> GrowIce(float height)
    {
        var value = 0f;
        do
        {
            value += Clock.Delta;
            // Height grows by 10 a second and width by 1, both from 1: a target 2 high is covered
            // after about 0.1 seconds.
            bingdongparent?.LocalScale = new(1 + value, 1 + 10 * value, 1 + value);
            yield return Wait.Frame;
        } while (1 + 10 * value < height);
    }
}
