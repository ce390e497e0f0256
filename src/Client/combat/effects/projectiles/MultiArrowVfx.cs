namespace Alderwake.Client.Combat;

/// <summary>A fan of arrows, loosed towards the target.</summary>
public sealed class MultiArrowVfx : AbstractVfx
{
    [Wired]
    SingleArrow[] arrows = [];

    /// <summary>Where the template puts each arrow.</summary>
    Vector3[] originVecs = [];

    public override void SetTarget(AbstractNpc target, float existTime)
    {
        Placement.Forward = (target.Placement.Position - Placement.Position).Flat();
        foreach (var (arrow, origin) in arrows.Zip(originVecs))
            arrow.Nock(this, origin);
    }

    protected override void OnCreated() => originVecs = [.. arrows.Select(arrow => arrow.Placement.LocalPosition)];
}
