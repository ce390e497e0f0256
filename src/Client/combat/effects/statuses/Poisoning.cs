/*
 * Tints the target's jointed models with an overlay and, for Frost, halves its walking and attack
 * speed. Begin chooses material, label colour and pace by VFXID, Last repaints the pulse each
 * frame, and Lift takes it off. The three share skinnedRenders, which Coat fills and Lift empties.
 */
namespace Alderwake.Client.Combat;

/// <summary>Poison or frostbite: a pulsing colour on the target's body. Frost also halves its pace.</summary>
public sealed class Poisoning : StatusVfx
{
    const int Poison = 8012;
    const int Frost = 8013;

    List<Model> skinnedRenders = [];
    Material? overlay;
    float value;

    protected override void Begin(AbstractNpc target, float existTime)
    {
        Ride(target, 0);
        RaiseLabel(target.GetModelHight + 0.5f);
        switch (mVfxData.VFXID)
        {
            case Poison:
                Coat("Materials/PoisoningMat", label: Colour.FromBytes(0, 255, 44));
                break;
            case Frost:
                Coat("Materials/FrozendamageMat", label: Colour.FromBytes(251, 0, 255));
                SetPace(0.5f);
                break;
        }
        CountDown(
            mVfxData.VFXID == Frost ? Localization.Text("frozendamage") : Localization.Text("poisoning"),
            existTime
        );
        EnqueVfx(existTime + Afterglow);
    }

    // The coat is put on anew each frame, so it comes back when a second one over it has worn off.
    protected override void Last()
    {
        value += Clock.Delta;
        foreach (var render in skinnedRenders)
        {
            render.Overlay = overlay;
            // The alpha swings between 0 and 0.8: it is 0.8 at value 0, fades to 0 after about 1.2
            // seconds and is full again at about 2.4.
            render.OverlayTint = render.OverlayTint.WithAlpha(MathF.Abs(MathF.Cos(1.3f * value)) * 0.8f);
        }
    }

    protected override void Lift()
    {
        if (mVfxData.VFXID == Frost)
            SetPace(1);
        foreach (var render in skinnedRenders)
            render.Overlay = null;
        // Lift may run twice, on a break and on the return to the pool; with the list empty, the
        // second run leaves the overlays alone.
        skinnedRenders.Clear();
    }

    void Coat(string material, Colour label)
    {
        (overlay, value, headShowEffect.timeText.Colour) = (Assets.Load<Material>(material), 0, label);
        skinnedRenders = targetScript.Owner.GetAllInChildren<Model>().FindAll(model => model.Mesh.Joints.Length > 0);
    }

    void SetPace(float factor)
    {
        targetScript.SetWalkSpeed(factor);
        targetScript.attakerSpeed = factor;
    }
}
