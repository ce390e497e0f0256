namespace Alderwake.Client.Combat;

/// <summary>Shows a wandering sheep in the target's place, until its time is up or the target is hit.</summary>
public sealed class ChangeSheepSkill : RidingVfx
{
    const float FadeSeconds = 3;
    const float SecondsBetweenStrolls = 2;

    SceneObject[] hiddenParts = [];
    float timer2;

    protected override bool IsBroken => base.IsBroken || targetScript.isDamage;

    protected override void Begin(AbstractNpc target, float existTime)
    {
        // The last part is the shadow. What only rides on the model, such as the target's ring, is no part of it.
        hiddenParts = [.. target.Owner.Children.Where(child => child.Get<Pooled>() is null).SkipLast(1)];
        ShowParts(false);
        Ride(target, 0);
        Placement.LocalScale = target.Placement.LocalScale * 2;
        StartSequence(Recover(existTime));
        if (isOwner)
            ReportHit(target.NpcID);
        EnqueVfx(existTime + FadeSeconds);
    }

    protected override void Last()
    {
        timer2 += Clock.Delta;
        if (timer2 < SecondsBetweenStrolls)
            return;
        timer2 = 0;
        var stride = Run.Random.Next(-2, 2);
        targetScript.SetTarget(targetScript.Placement.Position + new Vector3(-stride, 0, stride));
    }

    protected override void Lift()
    {
        ShowParts(true);
        targetScript.CurrentSkillState = 0;
    }

    void ShowParts(bool shown)
    {
        foreach (var part in hiddenParts)
            part.Active = shown;
    }

    IEnumerable<Wait> Recover(float existTime)
    {
        yield return Wait.Seconds(existTime);
        Owner.Get<FadeModel>()?.Hidden(FadeSeconds);
        yield return Wait.Seconds(2);
        ShowParts(true);
    }
}
