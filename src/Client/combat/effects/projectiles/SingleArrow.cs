namespace Alderwake.Client.Combat;

/// <summary>One arrow of a volley. It flies straight on through every enemy in its way.</summary>
public sealed class SingleArrow : Component, ITriggerListener
{
    [Wired]
    Model render = null!;

    MultiArrowVfx? volley;
    string? singleTarget;

    public float speed { get; set; } = 20;

    /// <summary>Whom any arrow hit last, so that a fan which strikes one enemy reports it once.</summary>
    ref string? attacksdtarget => ref Run.Shared<LastHit>().NpcID;

    public void Nock(MultiArrowVfx volley, Vector3 origin)
    {
        (this.volley, Placement.LocalPosition) = (volley, origin);
        attacksdtarget = singleTarget = null;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (
            volley is not { isOwner: true }
            || Hostility.EnemyBehind(other) is not { } id
            || id == singleTarget
            || id == attacksdtarget
        )
            return;
        volley.ReportHit(id);
        attacksdtarget = singleTarget = id;
    }

    protected override void OnFrame()
    {
        if (volley is not null && render.IsOnScreen)
            Placement.Position += Placement.Forward * (Clock.Delta * speed * volley.SetSpeed);
    }

    sealed class LastHit
    {
        public string? NpcID;
    }
}
