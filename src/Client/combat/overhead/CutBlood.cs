/*
 * Plays one pooled number or word from Init until its return to the pool. Init sets the text,
 * colours, place and size and zeroes the timer; OnFrame adds the frame's time and picks the phase
 * by the total. As the object is reused, Init must set again whatever OnFrame changes.
 */
using System.Globalization;

namespace Alderwake.Client.Combat;

/// <summary>A damage number or a word that leaps off an actor, hangs for a moment and shrinks away.</summary>
public sealed class CutBlood : Component
{
    public const string Path = "Prefabs/Common/HeadView/CutBlood";

    [Wired]
    WorldTextLabel bloodText = null!;
    float countTimer;

    public void Init(BloodInfo info)
    {
        countTimer = 0;
        var isNumber = string.IsNullOrEmpty(info.content);
        // Only a number over the player turns red; words keep the colours they were given.
        var isOwnLoss = isNumber && info.Target.Owner.Tag == ConstTag.PlayerTag;
        bloodText.Value = isNumber ? info.BloodNumber.ToString(CultureInfo.InvariantCulture) : info.content;
        (bloodText.Colour, bloodText.BottomColour) = isOwnLoss
            ? (Colour.Red, Colour.Red)
            : (info.topColor, info.bottomColor);
        Placement.Position = info.Target.Owner.Get<AbstractNpc>()?.GetCutbloodintQueue() ?? info.Target.Position;
        Placement.LocalScale = new Vector3(0.4f * info.textTimes);
    }

    // The steps are by the frame, of which there are sixty a second.
    protected override void OnFrame()
    {
        switch (countTimer += Clock.Delta)
        {
            // Twelve frames of growth add about 0.6 to the scale, so 0.4 becomes about 1; the
            // eighteen shrinking frames later take off about 0.36.
            case < 0.2f:
                Placement.LocalPosition += new Vector3(-0.05f, 0.05f, 0);
                Placement.LocalScale += new Vector3(0.05f);
                break;
            case < 0.3f:
                break;
            case < 0.6f:
                Placement.LocalScale -= new Vector3(0.02f);
                break;
            case < 0.7f:
                Placement.LocalPosition += new Vector3(0, 0.005f, 0);
                break;
            default:
                ModelManager.Instance.Enqueue(Path, Owner);
                break;
        }
    }
}
