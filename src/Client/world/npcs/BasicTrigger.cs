namespace Alderwake.Client.World;

/// <summary>An NPC's manners: it turns to the player, and greets them when they come close.</summary>
public class BasicTrigger : AvatarTrigger
{
    const float SecondsBetweenTurns = 0.1f;

    Model? meshRender;
    float timer;

    protected NPCHeroInfo? npcHeroInfo { get; set; }

    public virtual void Init(object data) { }

    protected virtual void HandleEnterTrigger() { }

    protected override void OnStarted() => meshRender = Owner.GetInChildren<Model>();

    protected override void OnFrame()
    {
        // The clock comes first: it is much the cheaper test.
        timer += Clock.Delta;
        if (timer <= SecondsBetweenTurns)
            return;
        timer = 0;
        if (meshRender is { IsOnScreen: true } && UserData.Instance.myPlayer is { } player)
            Placement.LookAt(player.Placement.Position with { Y = Placement.Position.Y });
    }

    protected sealed override void OnAvatarEntered()
    {
        HandleEnterTrigger();
        if (npcHeroInfo is not null)
            Owner
                .Get<AnimationPlayer>()
                ?.SetTrigger($"ShowAction{Run.Random.Next(Math.Max(0, npcHeroInfo.ShowActionParamCount))}");
    }
}
