using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Core;

/// <summary>
/// Names in the world lie under the HUD as the world does: a control hides only what it paints, and a name is drawn
/// faint only where the ink of a nearer one lies on its own.
/// </summary>
public sealed class WorldWordsTests
{
    /// <summary>How far the first name stands from the camera; a name over it stands nearer.</summary>
    const float Far = 15;

    const float Near = 13;

    static readonly string[] Scenes = ["village", "field", "crypt"];

    static readonly DeviceLanguage[] Languages =
    [
        DeviceLanguage.English,
        DeviceLanguage.SimplifiedChinese,
        DeviceLanguage.TraditionalChinese,
    ];

    /// <summary>Each scene in each language.</summary>
    public static TheoryData<string, DeviceLanguage> Frames =>
        [.. from scene in Scenes from language in Languages select (scene, language)];

    [Theory]
    [MemberData(nameof(Frames))]
    public void Names_round_the_controls_and_under_nearer_names_read_whole(string scene, DeviceLanguage language)
    {
        using var game = Enter(scene, language);
        var (first, second) = TwoPlates(game);
        Hide(game, second);
        var joystick = game.AreaOf("Ring");
        var minimap = game.AreaOf("SideMenu");
        var button = game.AreaOf("taskMenu");
        var misread = new List<string>();
        See(game, $"{scene}-as-it-stands", misread);

        // Where the boxes of the old rule met a control's box, or its empty corners.
        Put(game, first, Far, box => new(joystick.Max.X - 0.4f * box.Width, joystick.Min.Y + 0.3f * box.Height));
        See(game, $"{scene}-beside-the-joystick", misread);
        Put(game, first, Far, box => new(minimap.Min.X - 0.85f * box.Width, minimap.Centre.Y));
        See(game, $"{scene}-beside-the-minimap", misread);
        Put(game, first, Far, box => new(button.Max.X - 0.2f * box.Width, button.Max.Y - 0.3f * box.Height));
        See(game, $"{scene}-under-a-round-button", misread);

        // One name over another, and one just above it, their letters only touching.
        var spot = new Vector2(game.Size.Width * 0.45f, game.Size.Height * 0.3f);
        var under = Put(game, first, Far, _ => spot);
        Put(game, second, Near, _ => spot + new Vector2(under.Width * 0.3f, under.Height * 0.15f));
        See(game, $"{scene}-a-name-over-a-name", misread);
        Assert.Contains(game.WorldLetters().Letters, letter => letter.Under > 0.2f);
        for (var step = 0; step < 4 && Touching(game, first, second) is var down && Math.Abs(down) >= 1; step++)
            Put(game, second, Near, box => box.Min + new Vector2(0, down));
        Assert.InRange(Touching(game, first, second), -1, 1);
        See(game, $"{scene}-a-name-just-above-a-name", misread);

        // A window: the bag, or in the village the trainer's words.
        Hide(game, second);
        var window = OpenWindow(game, scene);
        Put(game, first, Far, box => new(window.Centre.X - box.Width / 2, window.Max.Y - 0.25f * box.Height));
        See(game, $"{scene}-under-a-window", misread);
        Assert.True(misread.Count == 0, string.Join('\n', misread));
    }

    // The grocer's bark rises over the names in front of her and comes to lie under the target's frame.
    [Fact]
    public void A_bubble_lies_under_the_hud()
    {
        using var game = TestGame.InVillage(language: DeviceLanguage.SimplifiedChinese);
        game.Wait(1);
        game.Tap("ChangeTarget");
        var frame = game.AreaOf("otherNameText");
        game.Enter();
        var grocer = game.Nearest(Localization.Text("npc_grocer"))!.Placement;
        var (eye, sight) = Camera.Main!.ScreenRay(Screen.Flip(new Vector2(frame.Centre.X, frame.Max.Y + 230)));
        grocer.Position = eye + sight * 14;
        game.Wait(0.5f);
        game.Receive("24|1||grocer 1|call_jeweller");
        game.Wait(0.5f);
        game.Look("bubble-under-the-target");

        game.Enter();
        var bubble = Inspector.Visible<ChatContentView>().Single().Owner.GetInChildren<Image>()!;
        Assert.False(bubble.Rectangle.WindowRect.Intersect(frame).IsEmpty);
        var list = game.Run.Shared<Canvases>().Draw();
        var quads = list.Quads.ToArray();
        var (said, place) = (Localization.Text("call_jeweller"), bubble.Rectangle.WindowRect);
        var drawn = quads
            .Index()
            .Where(each =>
                each.Item.Picture == bubble.Picture
                || each.Item.Kind == QuadKind.Glyph
                    && said.Contains(char.ConvertFromUtf32(each.Item.CodePoint))
                    && place.Contains((each.Item.Corners.TopLeft + each.Item.Corners.BottomRight) / 2)
            )
            .Select(each => each.Index)
            .ToList();
        Assert.NotEmpty(drawn);
        Assert.All(drawn, at => Assert.True(at < list.InWorld, $"The bubble's quad {at} is drawn over the controls."));
    }

    static TestGame Enter(string scene, DeviceLanguage language)
    {
        if (scene == "field")
            return TestGame.InVillage(language: language, arrange: Fighting.ToField);
        var game = TestGame.InVillage(language: language, level: 9);
        if (scene == "crypt")
        {
            game.Send("delve fb_sq1/crypt Alone");
            game.WaitForScene("crypt");
        }
        game.Wait(1);
        return game;
    }

    /// <summary>Takes a picture, and notes what a player would not read as it is.</summary>
    static void See(TestGame game, string what, List<string> misread)
    {
        game.Look(what);
        misread.AddRange(game.Misread().Select(fault => $"{what}: {fault}"));
    }

    /// <summary>The plates of the two nearest others, with every monster held still.</summary>
    static (ModelNameView First, ModelNameView Second) TwoPlates(TestGame game)
    {
        foreach (var creature in game.Realm.Feature<Wilds>().In(game.Role.Room))
            (creature.Prey, creature.Goal, creature.BusyUntil) = (null, null, DateTimeOffset.MaxValue);
        game.Wait(2);
        game.Enter();
        var own = game.Avatar.Placement.Position;
        var plates = Stage
            .FindComponents<ModelNameView>()
            .Where(plate =>
                plate.followTransform is { } bearer
                && plate.npcId != UserData.Instance.UserUniqueID
                && bearer.Owner.Get<NetPlayer>() is null
            )
            .OrderBy(plate => Vector3.Distance(plate.followTransform!.Position, own))
            .Take(2)
            .ToList();
        Assert.Equal(2, plates.Count);
        return (plates[0], plates[1]);
    }

    /// <summary>Moves a plate's bearer so that the top left of its drawn name lands where it is told, at a distance.</summary>
    static Rect Put(TestGame game, ModelNameView plate, float distance, Func<Rect, Vector2> where)
    {
        var bearer = plate.followTransform!;
        game.Enter();
        var target = where(plate.Drawn(Camera.Main!.View)?.Box ?? default);
        for (var step = 0; step < 3; step++)
        {
            game.Enter();
            var view = Camera.Main!.View;
            var drawn = plate.Drawn(view)?.Box ?? default;
            var anchor = game.PointAt(plate.Placement.Position);
            var goal = target + (anchor - drawn.Min);
            var (eye, sight) = Camera.Main.ScreenRay(Screen.Flip(goal));
            bearer.Position = eye + sight * distance - (plate.Placement.Position - bearer.Position);
            game.WaitFrames(2);
        }
        game.Enter();
        return plate.Drawn(Camera.Main!.View)!.Value.Box;
    }

    /// <summary>Puts a bearer far behind the camera, where its name is not in view.</summary>
    static void Hide(TestGame game, ModelNameView plate)
    {
        game.Enter();
        plate.followTransform!.Position = Camera.Main!.Placement.Position - Camera.Main.Placement.Forward * 50;
        game.WaitFrames(2);
    }

    /// <summary>How far down the second name must go for the lowest of its ink to touch the highest of the first's.</summary>
    static float Touching(TestGame game, ModelNameView first, ModelNameView second)
    {
        var letters = game.WorldLetters().Letters;
        return Ink(first).Min.Y - Ink(second).Max.Y + 1;

        Rect Ink(ModelNameView plate)
        {
            var inks = letters
                .Where(letter => letter.Label.Owner.IsWithin(plate.Owner))
                .Select(letter => letter.Ink)
                .ToList();
            return new(
                new(inks.Min(ink => ink.Min.X), inks.Min(ink => ink.Min.Y)),
                new(inks.Max(ink => ink.Max.X), inks.Max(ink => ink.Max.Y))
            );
        }
    }

    static Rect OpenWindow(TestGame game, string scene)
    {
        if (scene == "village")
        {
            game.WalkTo("Trainer");
            game.Tap("Talk");
            game.Wait(1);
            game.Look("village-talk");
        }
        else
        {
            game.Tap("PlayerHeadView.iconButton");
            game.WaitFor("Life Potion");
        }
        return game.AreaOf("Frame");
    }
}
