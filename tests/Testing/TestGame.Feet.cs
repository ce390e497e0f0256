namespace Alderwake.Testing;

// How a player gets about in the world.
public sealed partial class TestGame
{
    const float LongestWalk = 40;
    const float NearEnough = 0.35f;

    public CityPlayer Avatar =>
        Run.Shared<UserData>().myPlayer ?? throw new InvalidOperationException("There is no avatar in this scene.");

    /// <summary>
    /// Walks until the NPC, goods, door or transit point whose name holds these words (the nearest, if several do)
    /// has noticed the player.
    /// </summary>
    public void WalkTo(string name)
    {
        SceneObject? goal = null;
        if (!ComesTrue(() => (goal = Nearest(name)) is not null))
            FailOnScreen($"There is no \"{name}\" to walk to.");
        // Not all the way: the avatar would hide it.
        WalkTo(goal!.Placement.Position, within: 1.3f);
    }

    /// <summary>Steers the joystick round the walls to a place. A window that opens on the way does not stop it.</summary>
    public void WalkTo(Vector3 place, float within = NearEnough)
    {
        Enter();
        var (avatar, stick) = (Avatar, new Vector2(Size.Width * 0.2f, Size.Height * 0.7f));
        // An agent that goes ahead finds the way.
        var guide = new SceneObject("Guide").Add<Agent>();
        guide.Enabled = false;
        guide.Placement.Position = avatar.Placement.Position;
        guide.Enabled = true;
        guide.GoTo(place);

        Feed.MovePointer(stick);
        Feed.PressPointer();
        WaitFrames();
        var arrived = ComesTrue(Steer, LongestWalk);
        guide.Owner.Destroy();
        Release();
        if (!arrived)
            FailOnScreen($"On the way to {place} the avatar got no further than {avatar.Placement.Position}.");

        bool Steer()
        {
            if (avatar.IsGone || Vector3.Distance(avatar.Placement.Position, place) <= within)
                return true;
            var lead = (guide.Placement.Position - avatar.Placement.Position).Flat();
            guide.Speed = lead.Length() < 0.6f ? 15 : 0;
            var way = lead.Length() < 0.1f ? place - avatar.Placement.Position : lead;
            var (right, ahead) = MathF.SinCos(
                float.DegreesToRadians(Rotations.YawOf(way) - Camera.Main!.Placement.Angles.Y)
            );
            Feed.MovePointer(stick + new Vector2(right, -ahead) * 80);
            return false;
        }
    }

    /// <summary>Waits until the scene of this name has been entered and filled.</summary>
    public void WaitForScene(string name)
    {
        WaitUntil(() => Stage.SceneName == name);
        Wait(SecondsToFillScene);
    }

    /// <summary>Where in the window the middle of a model is seen.</summary>
    public Vector2 PointOnModel(Placement model) => PointAt(model.Position + Vector3.UnitY);

    /// <summary>Where in the window a point of the world is seen.</summary>
    public Vector2 PointAt(Vector3 place)
    {
        Enter();
        return Screen.Flip(Camera.Main!.WorldToViewport(place).AsVector2() * Screen.Size);
    }

    /// <summary>The nearest NPC, goods, door or transit point whose name holds these words.</summary>
    public SceneObject? Nearest(string name)
    {
        Enter();
        return Stage
            .FindComponents<AvatarTrigger>()
            .Where(trigger => NameOf(trigger) is { } shown && Sight.Says(Sight.Plain(shown), name, partly: true))
            .MinBy(trigger => Vector3.Distance(trigger.Placement.Position, Avatar.Placement.Position))
            ?.Owner;

        static string? NameOf(AvatarTrigger trigger) =>
            trigger switch
            {
                NPCTrigger npc => npc.sNpcInfo?.NpcName,
                GoodsTrigger goods => goods.ginfo?.goodsName,
                _ => trigger.Owner.GetInChildren<WorldTextLabel>()?.Value,
            };
    }
}
