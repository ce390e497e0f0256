/*
 * These tests drive the avatar, the camera and the choosing of villagers through keys, mouse and
 * fingers, and check where things end up on the stage and on the server. The left half of the
 * window steers and the right half turns the camera, until the camera is locked and the right half
 * steers too. Every test shares the helpers for the avatar's position, the camera and the circle
 * under a chosen villager. The avatar begins at (0, 0, -5) with the camera heading at 270, and
 * many expected numbers are measured from there. Input takes effect over frames, so gestures are
 * followed by waits.
 */
namespace Alderwake.Playthroughs.World;

public sealed class WalkingTests : IDisposable
{
    /// <summary>A spot on the camera's side of the window, close enough to the middle that a drag of 350 pixels
    /// carries the finger back over the stick's side, whatever the window's size.</summary>
    static Vector2 RightHalf => new(Screen.Size.X / 2 + 260, Screen.Size.Y * 7 / 12);

    /// <summary>
    /// xUnit builds a new instance of the class for each test and each inline row, so every case
    /// starts with a fresh game, and `Dispose` closes it afterwards.
    /// </summary>
    readonly TestGame game = TestGame.InVillage();

    Vector3 Position => game.Avatar.Placement.Position;

    /// <summary>
    /// Looked up at each use and assumed to be there: without a camera on the stage, reading an
    /// angle throws.
    /// </summary>
    static ThirdCamera Eye => Stage.FindComponent<ThirdCamera>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Walking_is_reported_twice_a_second_and_standing_every_five()
    {
        game.Sent.Clear();
        game.Hold(Key.S, 1.2f);
        // The walk starts at z -5, so adding 5 gives the distance covered, negative because S
        // leads towards lower z. Holding for 1.2 seconds should cover 1.2 times the speed, and
        // 0.05 seconds either way is allowed for frames.
        Assert.InRange(
            Position.Z + 5,
            -1.25f * UserData.Instance.stickMoveSpeed,
            -1.15f * UserData.Instance.stickMoveSpeed
        );
        Assert.Equal((3, 3), (Reports("u "), Reports("u_tb ")));
        // Reports half a second apart could leave the server up to half a second's walk behind. A
        // match this close requires the resting place to be told as well.
        Assert.Equal(Position.Z, game.Role.Position.Z, 0.01f);

        game.Sent.Clear();
        game.Wait(10);
        // Ten seconds of standing at one report every five give two, and no walking report may
        // slip in.
        Assert.Equal((0, 2), (Reports("u "), Reports("u_tb ")));

        int Reports(string word) => game.Sent.Count(command => command.StartsWith(word));
    }

    [Fact]
    public void The_avatar_slides_along_the_hedge()
    {
        game.WalkTo(new Vector3(20, 0, -9));
        // The stick is pushed 80 pixels right and 40 down, so the avatar heads into the hedge at a
        // slant. The hedge must hold x below 22 while z goes on falling from -9.
        game.Drag(new Vector2(300, 400), new Vector2(380, 440), holdSeconds: 1.5f);
        Assert.InRange(Position.X, 20.3f, 22);
        Assert.True(Position.Z < -11, $"It stuck at {Position}.");
    }

    [Fact]
    public void The_avatar_stops_at_a_villagers_side_and_still_reaches_him()
    {
        var elder = game.Nearest("Elder")!.Placement;
        game.WalkTo(elder.Position - new Vector3(0, 0, 3), within: 0.2f);
        var nearest = float.MaxValue;
        // The callback runs during the walk to record the closest approach. It returns false each
        // time so that it does not end the walk early.
        game.WalkStraightAt(elder.Position, () =>
        {
            nearest = Math.Min(nearest, Vector3.Distance(Position.Flat(), elder.Position.Flat()));
            return false;
        });
        Assert.True(nearest > 0.85f, $"The avatar came {nearest} from the middle of the elder, into him.");
        // Being stopped short must not put the elder out of talking range, so his button still has
        // to appear.
        game.WaitFor("funcButton");
        game.Look("at-the-elders-side");

        game.TapAt(game.PointAt(elder.Position + Vector3.UnitY * 1.6f));
        Assert.Equal("Elder Aldous", game.Text("npcNameText"));
    }

    [Fact]
    public void The_camera_orbits_and_zooms_until_it_is_locked()
    {
        game.Drag(RightHalf, RightHalf + new Vector2(300, 0));
        // Dragging right lowers the heading from 270, and dragging left raises it, as the test of
        // the short way home relies on.
        Assert.InRange(Eye.horizontalAngle, 200, 260);
        game.Wheel(RightHalf, -30);
        game.Wait(1);
        Assert.Equal(15, Eye.initialDistance, 0.01f);
        game.Look("camera-high");

        var heading = Eye.horizontalAngle;
        game.Tap("lockBtn");
        // Checked straight after the tap, when the camera may be anywhere on its way home, but
        // neither behind where it started nor beyond 270.
        Assert.InRange(Eye.horizontalAngle, heading, 270);
        // Now the right half steers.
        game.Drag(RightHalf, RightHalf + new Vector2(0, 100));
        game.Wheel(RightHalf, 30);
        game.Wait(4);
        // The drag and the wheel must leave the locked camera at its home angles. They are rounded
        // because the swing may end a fraction of a degree off.
        Assert.Equal((270, 40), (MathF.Round(Eye.horizontalAngle), MathF.Round(Eye.initialAngle)));
        // The downward drag has walked the avatar at least half a unit from z -5, which shows that
        // it went to the stick.
        Assert.True(Position.Z < -5.5f);
    }

    [Fact]
    public void The_locked_camera_swings_home_the_short_way()
    {
        game.Drag(RightHalf, RightHalf - new Vector2(300, 0));
        var heading = Eye.horizontalAngle;
        Assert.InRange(heading, 280, 340);
        game.Tap("lockBtn");
        // Past the home heading, the way back is a short turn, never a jump round the far side.
        for (var frame = 0; frame < 60; frame++)
        {
            game.WaitFrames();
            // Each frame is checked, since the end alone looks the same either way round. From a
            // heading of 310, say, the short way is 40 degrees down; a turn the other way would at
            // once pass the upper bound.
            Assert.InRange(Eye.horizontalAngle, 269.5f, heading + 0.5f);
        }
        game.Wait(2);
        Assert.Equal(270, MathF.Round(Eye.horizontalAngle));
    }

    [Fact]
    public void One_thumb_steers_while_the_other_turns_the_camera_and_taps()
    {
        const ulong Left = 7;
        const ulong Right = 3;
        // Fingers are fed in directly so that two can be down at once, each followed by its own
        // number.
        var feed = game.Run.Shared<InputFeed>();
        feed.PressFinger(Right, RightHalf);
        Slide(Right, RightHalf, new(0, -100));
        feed.LiftFinger(Right);
        game.WaitFrames(2);
        Assert.InRange(Eye.initialAngle, 20, 27);

        feed.PressFinger(Left, new(500, 500));
        game.WaitFrames();
        // The steering thumb turns nothing, even when it strays into the camera's half.
        Slide(Left, new(500, 500), new(200, 0));
        // The heading is compared without tolerance: any turn at all means that the steering thumb
        // reached the camera.
        Assert.Equal((270, true), (Eye.horizontalAngle, Position.X > 0.5f));
        // Leaves the left thumb 80 pixels below where it was pressed, so the avatar keeps walking
        // during all that the right thumb does next.
        feed.MoveFinger(Left, new(500, 580));

        feed.PressFinger(Right, RightHalf);
        Slide(Right, RightHalf, new(-150, 0));
        // Together the two slides go 350 pixels left. From 260 right of the middle, the finger
        // ends 90 pixels inside the stick's half, where it is then lifted.
        Slide(Right, RightHalf - new Vector2(150, 0), new(-200, 0));
        Assert.InRange(Eye.horizontalAngle, 280, 330);
        // Lifted over the stick's half, it must not leave the camera spinning.
        feed.LiftFinger(Right);
        game.Wait(0.3f);
        var heading = Eye.horizontalAngle;
        game.Wait(0.3f);
        Assert.Equal(heading, Eye.horizontalAngle, 0.01f);

        feed.PressFinger(Right, game.Reach("lockBtn"));
        Slide(Left, new(500, 580), new(-60, 0));
        feed.LiftFinger(Right);
        game.WaitFrames(2);
        // The tap on the lock has to count while the other thumb is down, and it must not
        // interrupt the walk.
        Assert.True(Eye.Regain && game.Avatar.isMoveing);
        feed.LiftFinger(Left);
        game.WaitFrames(2);
        Assert.False(game.Avatar.isMoveing);

        void Slide(ulong finger, Vector2 from, Vector2 by)
        {
            // Sixteen moves, one a frame, the first at the starting point itself. A slide of 150
            // pixels thus goes 10 at a time, as a real finger would, and not in one jump.
            for (var step = 0; step <= 15; step++)
            {
                feed.MoveFinger(finger, from + by * step / 15);
                game.WaitFrames();
            }
        }
    }

    [Fact]
    public void A_tap_circles_an_npc_and_the_end_of_a_stick_drag_does_not()
    {
        var grocer = game.Nearest("Grocer")!;
        // The drag starts 40 pixels below the grocer and is released on him, so only the way it
        // was made tells it from a tap on him.
        game.Drag(game.PointOnModel(grocer.Placement) + new Vector2(0, 40), game.PointOnModel(grocer.Placement));
        Assert.Null(Circle());

        game.Hold(Key.W, 0.1f);
        game.TapAt(game.PointOnModel(grocer.Placement));
        Assert.Equal(grocer, Circle()?.Parent);
        Assert.Equal("Grocer Tam", game.Text("npcNameText"));
        game.Look("npc-selected");

        // Below the avatar there is open ground, and a tap there gives up the chosen villager.
        game.TapAt(game.PointOnModel(game.Avatar.Placement) + new Vector2(20, 90));
        Assert.Null(Circle());
    }

    [Fact]
    public void A_tap_picks_the_villager_drawn_under_the_pointer_also_from_within_another_ones_reach()
    {
        var (safir, brenna) = (game.Nearest("Jeweller")!.Placement, game.Nearest("Armourer")!.Placement);
        // Just behind the jeweller, turned towards the armourer: every ray to the middle of the window passes
        // through the reach in which the jeweller notices the player.
        game.WalkTo(new Vector3(11.7f, 0, -4.5f));
        var ground = new Vector2(Screen.Size.X * 0.6f, Screen.Size.Y * 0.8f);
        // Turns the camera towards the armourer by a drag that begins on the lower right, in the
        // camera's half.
        game.Drag(ground, ground + new Vector2(140, 0));
        game.Wait(1);

        game.TapAt(game.PointAt(brenna.Position + Vector3.UnitY * 1.6f));
        Assert.Equal(brenna.Owner, Circle()?.Parent);
        Assert.Equal("Armourer Brenna", game.Text("npcNameText"));
        game.Look("tap-past-a-near-villager");

        // Open ground beside the jeweller, within her reach, selects nobody.
        var aside = Vector3.Normalize(Vector3.Cross(safir.Position - Position, Vector3.UnitY));
        game.TapAt(game.PointAt(safir.Position + aside * 1.2f));
        Assert.False(game.Shows("npcNameText"));
        Assert.Null(Circle());

        // The jeweller herself can still be chosen from here, so it is her reach that is ignored
        // and not her figure.
        game.TapAt(game.PointOnModel(safir));
        Assert.Equal(safir.Owner, Circle()?.Parent);
        Assert.Equal("Jeweller Safir", game.Text("npcNameText"));
    }

    [Fact]
    public void A_tap_on_a_villager_seen_above_the_hat_of_one_in_front_picks_her()
    {
        game.WalkTo(new Vector3(0, 0, -9), within: 0.2f);
        // The herbalist stands two units behind the grocer and slightly to one side, so from the
        // camera her head shows above his hat.
        game.Receive("2002|1||tam 1~npc_grocer~grocer~31~0~0*0*-5^wren 1~npc_herbalist~herbalist~31~0~0.2*0*-3");
        // From higher up, a box round the grocer would stand out well above his hat.
        game.Wheel(RightHalf, -30);
        game.Wait(1);
        var (tam, wren) = (Villager("tam 1"), Villager("wren 1"));
        var hat = new Vector2(game.PointAt(tam.Placement.Position).X, DrawnTop(tam));
        // Window rows count downwards, so a smaller number is higher. She must rise at least 30
        // pixels over the hat for the taps 10 and 20 above it to land on her, and not leave the
        // window at the top.
        Assert.InRange(DrawnTop(wren), 0, hat.Y - 30);

        foreach (var above in (float[])[10, 20])
        {
            game.TapAt(hat - new Vector2(0, above));
            Assert.Equal(wren, Circle()?.Parent);
            Assert.Equal("Herbalist Wren", game.Text("npcNameText"));
        }
        game.Look("tap-above-a-hat");
        game.TapAt(hat + new Vector2(0, 10));
        Assert.Equal(tam, Circle()?.Parent);
        Assert.Equal("Grocer Tam", game.Text("npcNameText"));

        static SceneObject Villager(string id) =>
            Stage.FindComponents<NPCTrigger>().Single(npc => npc.NpcID == id).Owner;

        // The highest row of the window that the figure's faces reach, in their present pose.
        float DrawnTop(SceneObject figure) =>
            figure
                .GetAllInChildren<Model>()
                .SelectMany(model =>
                {
                    // Slot 0 stays the identity for corners that follow no joint, and the joints'
                    // matrices fill the slots from 1. A corner's joint number can then be used as
                    // the index directly.
                    var skin = new Matrix4x4[model.Mesh.Joints.Length + 1];
                    skin[0] = Matrix4x4.Identity;
                    model.Skin(skin.AsSpan(1));
                    // The corner is moved by its joint first and then placed in the world;
                    // `System.Numerics` applies the left matrix first, so the factors cannot be
                    // swapped.
                    return model
                        .Mesh.Vertices.ToArray()
                        .Select(corner =>
                            Vector3.Transform(corner.Position, skin[(int)corner.Joint] * model.Placement.Matrix)
                        );
                })
                .Min(corner => game.PointAt(corner).Y);
    }

    // The ring that the pool lays under a chosen villager is no part of her, and a glow, or what has faded away, lets
    // her be seen through it.
    [Theory]
    [InlineData("on her ring", null)]
    [InlineData("through a glow", "Herbalist Wren")]
    [InlineData("through a box faded away", "Herbalist Wren")]
    public void A_tap_reaches_the_figure_drawn_under_it_and_nothing_that_is_laid_on_it(string where, string? chosen)
    {
        game.WalkTo(new Vector3(0, 0, -9), within: 0.2f);
        game.Receive("2002|1||wren 1~npc_herbalist~herbalist~31~0~3*0*-4");
        game.Wait(1);
        var wren = Stage.FindComponents<NPCTrigger>().Single(npc => npc.NpcID == "wren 1").Placement;
        var eye = Camera.Main!.Placement.Position;
        // Level and at right angles to the line of sight, so a step along it moves sideways in the
        // window, clear of her figure.
        var aside = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, wren.Position - eye).Flat());
        Vector3 point;
        if (where == "on her ring")
        {
            // The ring lies only under a chosen villager, so she has to be chosen first. The later
            // tap on the rim must then give her up.
            game.TapAt(game.PointOnModel(wren));
            game.WaitUntil(() => Circle()?.Parent == wren.Owner);
            // The rim beside her feet, where nothing of her is drawn.
            point = wren.Position + aside * 1.1f + Vector3.UnitY * 0.1f;
        }
        else
        {
            point = wren.Position + Vector3.UnitY;
            var glow = Assets.Instantiate("Samples/Glow")!;
            // A fifth of the way from her to the camera, on the very line that the tap follows, so
            // the tap cannot miss the glow.
            glow.Placement.Position = Vector3.Lerp(point, eye, 0.2f);
            // Here the blend is solid, so nothing but the opacity of 0 tells that she can be seen
            // through it.
            if (where.EndsWith("faded away"))
                (glow.Require<Model>().Blend, glow.Require<Model>().Opacity) = (Blend.Solid, 0);
        }
        game.WaitFrames(2);
        game.Look($"tap-{where.Replace(' ', '-')}");

        game.TapAt(game.PointAt(point));
        game.WaitFrames(3);
        // Without a chosen villager there is no circle at all, so both sides are null.
        Assert.Equal(chosen is null ? null : wren.Owner, Circle()?.Parent);
        Assert.Equal(chosen is not null, game.Shows("npcNameText"));
        if (chosen is not null)
            Assert.Equal(chosen, game.Text("npcNameText"));
    }

    /// <summary>
    /// The circle hangs under the villager it marks, so its parent tells who is chosen. Null means
    /// nobody.
    /// </summary>
    static SceneObject? Circle() => Stage.Find("Circle_Target(Clone)");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_that_wanders_past_the_slop_turns_the_camera_and_selects_nothing(bool finger)
    {
        var feed = game.Run.Shared<InputFeed>();
        var grocer = game.Nearest("Grocer")!;
        // From here the grocer stands on the camera's side of the window.
        game.WalkTo(new Vector3(-16, 0, -7.5f));
        // Worked out anew at each call, because every turn of the camera moves him in the window.
        Vector2 Grocer() => game.PointOnModel(grocer.Placement);
        // The slop grows with the screen's scale, so distances in this test are scaled alike to
        // stay on the intended side of it.
        var slop = Contact.Slop * Screen.Scale;

        // A press that trembles a little short of the slop is still a tap.
        Press(Grocer());
        Move(Grocer() + new Vector2(slop * 0.8f, 0));
        Lift();
        Assert.Equal(grocer, Circle()?.Parent);

        // Dragged over open ground, the camera turns and the target and its panel stay.
        Press(RightHalf);
        for (var step = 1; step <= 10; step++)
            Move(RightHalf + new Vector2(30 * step, 0));
        Lift();
        Assert.NotEqual(270, Eye.horizontalAngle);
        // Unlike a tap on open ground, a drag over it keeps the choice made before.
        Assert.Equal((grocer, true), (Circle()?.Parent, game.Shows("npcNameText")));

        // Nor does a drag that comes back to end on an NPC choose it.
        GameEventType.GAME_RESET_TARGET_EVENT.Raise();
        // With the earlier choice cleared, a circle seen at the end could only come from the drag.
        game.WaitFrames();
        var start = Grocer();
        Assert.True(start.X > Screen.Size.X / 2, "The grocer stands on the stick's side.");
        Press(start);
        // Goes down 12, 24, 36 and 48 and back over 36, 24 and 12 to 0, so the press ends where it
        // began although it went past the slop on the way.
        for (var step = 1; step <= 8; step++)
            Move(start + new Vector2(0, 12 * (step <= 4 ? step : 8 - step)) * Screen.Scale);
        // The drag has turned the camera and so shifted the grocer. The pointer follows him until
        // both have settled.
        for (var settle = 0; settle < 4; settle++)
            Move(Grocer());
        // Makes sure that the release really happens over an NPC; otherwise the missing circle
        // would prove nothing.
        Assert.Equal(ConstValue.CityNpc, TaggedUnder(Grocer()));
        Lift();
        Assert.Null(Circle());

        void Press(Vector2 point)
        {
            if (finger)
                feed.PressFinger(1, point);
            else
            {
                feed.MovePointer(point);
                feed.PressPointer();
            }
            game.WaitFrames();
        }

        void Move(Vector2 point)
        {
            if (finger)
                feed.MoveFinger(1, point);
            else
                feed.MovePointer(point);
            game.WaitFrames(2);
        }

        void Lift()
        {
            if (finger)
                feed.LiftFinger(1);
            else
                feed.ReleasePointer();
            game.Wait(0.2f);
        }

        // Passes over hits without one of the three tags, such as ground or walls. Gives null if
        // the point has no ray or nothing tagged lies along it.
        static string? TaggedUnder(Vector2 point) =>
            Camera.Main!.ScreenRay(Screen.Flip(point)) is var (origin, direction)
                ? Rays.All(origin, direction, 2000)
                    .Select(hit => hit.Object.Tag)
                    .FirstOrDefault(tag => tag is ConstValue.EnemyTag or ConstValue.NetPlayer or ConstValue.CityNpc)
                : null;
    }

    [Theory]
    [InlineData(OperationState.CantMoveState, 90)]
    [InlineData(OperationState.CantMoveCantOperationCantRotation, 0)]
    public void A_freeze_holds_the_avatar_and_leaves_it_standing(OperationState state, float heading)
    {
        Freeze(state);
        game.Hold(Key.D, 0.5f);
        // Both states keep x at 0, but the first lets the avatar turn to 90, the way D points,
        // while the second forbids turning too.
        Assert.Equal(
            (0, heading, false),
            (Position.X, MathF.Round(game.Avatar.Placement.Angles.Y), game.Avatar.isMoveing)
        );
        // With the half second of the key, 1.1 seconds have gone by and the freeze is over. The
        // avatar must be idle by itself, before any new key.
        game.Wait(0.6f);
        Assert.Equal("Idle", game.Avatar.playerAnimator!.StateName);
        game.Hold(Key.D, 0.5f);
        Assert.True(Position.X > 1);
    }

    [Fact]
    public void The_dead_stay_put_even_when_a_freeze_ends_and_return_to_the_first_room()
    {
        // Away from the first room, so that the return to w1/n1 below is a real change.
        game.WalkTo(new Vector3(27, 0, 1));
        Freeze(OperationState.CantMoveState);
        game.Role.Life = 0;
        game.Avatar.PlayDieAction();
        // Longer than the freeze, whose end must not give a dead avatar its movement back.
        game.Wait(1.5f);
        var fell = Position;
        game.Hold(Key.D, 0.5f);
        Assert.Equal((fell, ActionParamEnum.DIE), (Position, game.Avatar.paramType));

        GameEventType.GAME_HANDLE_TMP_PLAYER_DIEAD_EVENT.Raise();
        game.Wait(1);
        // Client and server are compared together: the avatar stands again at the starting place,
        // and the server's role is alive and in the first room.
        Assert.Equal(
            (new Vector3(0, 0, -5), false, "w1/n1", true),
            (Position, game.Avatar.isDie, game.Role.Room, game.Role.IsAlive)
        );
        game.Hold(Key.D, 0.5f);
        Assert.True(Position.X > 1);
    }

    [Fact]
    public void A_freeze_that_ends_under_the_reconnect_dialog_leaves_the_stick_off_until_it_closes()
    {
        Freeze(OperationState.CantMoveState);
        GameEventType.BUSI_SERVER_DROP_LINE_EVENT.Raise();
        // The freeze runs out while the dialog is up. Its end must not switch the stick on, since
        // the dropped connection still holds it off.
        game.Wait(1.5f);
        game.Hold(Key.D, 0.5f);
        Assert.Equal(0, Position.X, 0.01f);

        GameEventType.CLOSE_RELOGIN_TIP_UI_EVENT.Raise();
        game.Hold(Key.D, 0.5f);
        Assert.True(Position.X > 1);
    }

    [Fact]
    public void Residents_and_a_second_player_are_seen_to_walk_and_to_leave()
    {
        using var friend = game.AnotherInVillage();
        friend.WalkTo(new Vector3(-3, 0, -2));
        // The client shows other players from reports, so the place seen may trail the server's by
        // up to 0.6.
        game.WaitUntil(() => Seen(friend.Role) is { } place && Vector3.Distance(place, friend.Role.Position) < 0.6f);
        game.Look("other-players");

        var rowan = game.Realm.FindRoleNamed("Rowan")!;
        // Rowan must already be on the stage, or reading the value throws.
        var before = Seen(rowan)!.Value;
        game.WaitUntil(() => Seen(rowan) is { } place && Vector3.Distance(place, before) > 3, 12);

        friend.WalkTo("To the Amber Fields");
        game.WaitUntil(() => Seen(friend.Role) is null);

        Vector3? Seen(PracticeServer.Role role)
        {
            // Two games run in this test and the stage is reached through static calls, so this
            // game is entered first; otherwise the lookup might search the friend's stage.
            using var scope = game.Run.Enter();
            return Stage.FindComponents<NetPlayer>().Find(player => player.NpcID == role.UniqueId)?.Placement.Position;
        }
    }

    /// <summary>
    /// The D format writes the state as its number, which is what the message carries, and not as
    /// its name.
    /// </summary>
    void Freeze(OperationState state) => game.Receive($"97|1||1|{state:D}");
}
