/*
 * Checks what hangs over and beside villagers, namely marks, names, buttons and bubbles, and the
 * talks that start from them. Many tests place folk with 2002 lines, move the hero and then read
 * the components on the stage. Whether a picture hides a name is judged from the drawing itself:
 * LettersUnder takes the frame's quads in drawing order and returns the letters that lie beneath
 * the picture, so an empty list means that it hides none. GrocerBeforeHerbalist sets the scene
 * where one villager stands almost behind the other.
 */
namespace Alderwake.Playthroughs.World;

public sealed class FolkTests
{
    /// <summary>
    /// The same component serves the buttons beside a villager. Those carry a Button, and what has
    /// none is a mark over a head.
    /// </summary>
    static List<NpcFuncButton> Marks =>
        Stage.FindComponents<NpcFuncButton>().FindAll(mark => mark.Owner.Get<Button>() is null);

    [Fact]
    public void An_npc_shows_its_mark_from_afar_and_its_buttons_from_near()
    {
        using var game = TestGame.InVillage();
        // A new role is pointed to two talks; the grocer's mark and buttons lead to neither.
        string[] hints = [StoredSettings.OfAccount("NpcFuncButton2 "), StoredSettings.OfAccount("NpcFuncButton3 ")];
        foreach (var hint in hints)
            StoredSettings.SetString(hint, "enable");
        game.Look("village-arrival");
        // After 62 the village's own folk are gone, so the single mark counted below can only be
        // this grocer's.
        game.Receive("62|1");
        game.Receive("2002|1||grocer 1~npc_grocer~grocer~34~0~-8.8*0*-3~greet grocer");
        Assert.Single(Marks);
        game.Look("npc-mark");

        game.WalkTo("Grocer");
        game.WaitFor("Talk");
        Assert.Empty(Marks);
        game.Look("npc-buttons");
        // Buttons without a command, or with a single word, are no guided talk either.
        game.Receive("20020|1||grocer 1|35^14~shop~Shop^34~~Talk");
        // Three entries, 35 alone, 14 with a command and 34 without one, give three children.
        Assert.Equal(3, Stage.FindComponents<NpcStateView1>().Single().Owner.Children.Count);

        game.WalkTo(new Vector3(0, 0, -5));
        Assert.False(game.Shows("funcButton"));
        Assert.Single(Marks);
        // Both keys must outlast the visit, which shows that no button here used up a hint.
        Assert.All(hints, hint => Assert.True(StoredSettings.HasKey(hint)));
    }

    [Fact]
    public void A_head_mark_sits_above_the_name_and_never_over_it()
    {
        using var game = TestGame.InVillage();
        game.Wait(2);
        // Assert.All passes on an empty list, so the marks must be known to exist first.
        Assert.NotEmpty(Marks);
        Assert.All(Marks, mark => Assert.Empty(LettersUnder(game, mark)));
        game.Look("npc-marks-over-names");

        // A plate made anew, not one passed on by the pool, is found as soon as it is there.
        var mark = Marks[0];
        var npc = mark.Owner.Parent!.Require<NpcStateView>().followTransform!.Owner.Require<NPCTrigger>();
        Stage.FindComponent<HeroTopViews>()!.PlateOf(npc.NpcID)!.Owner.Destroy();
        var height = DataManager.Instance.RetriveNpcByModelKey(npc.sNpcInfo!.ModelIDKey)!.ModelHeigh;
        ViewUtil.ShowMonsterName(npc.Placement, npc.sNpcInfo.NpcName, height, npc.NpcID, false, 0, -1, null, false);
        game.WaitFrames(3);
        Assert.Empty(LettersUnder(game, mark));
    }

    // The grocer stands in front of the herbalist, and his mark would lie on her name.
    [Theory]
    [InlineData(0)]
    [InlineData(-30)]
    public void A_mark_keeps_off_the_name_of_a_villager_further_away_and_beside_its_own(float wheel)
    {
        using var game = GrocerBeforeHerbalist(36, 34);
        game.Wheel(new Vector2(Screen.Size.X / 2 + 260, Screen.Size.Y * 7 / 12), wheel);
        game.Wait(1);
        game.Look($"mark-beside-its-name{wheel}");

        var plates = Stage.FindComponent<HeroTopViews>()!;
        foreach (var own in (string[])["tam 1", "wren 1"])
        {
            var bearer = Stage.FindComponents<NPCTrigger>().Single(npc => npc.NpcID == own).Placement;
            var mark = Marks.Single(mark => mark.Owner.Parent!.Get<NpcStateView>()!.followTransform == bearer);
            Assert.Empty(LettersUnder(game, mark));
            // It stays by its own name, above it or beside it.
            var drawn = mark.Rectangle.WindowRect;
            var name = game.PointAt(plates.PlateOf(own)!.Placement.Position);
            // The limit grows with the mark: one that is 40 high may have its centre up to 80 from
            // the name's point.
            Assert.InRange(Vector2.Distance(drawn.Centre, name), 0, 2 * drawn.Height);
        }
    }

    // What floats over a head keeps off the names of others further away, and never off its own, which it belongs by.
    [Theory]
    [InlineData("tam 1", false)]
    [InlineData("wren 1", true)]
    public void Only_the_names_of_others_further_away_are_kept_off(string under, bool kept)
    {
        using var game = TestGame.InVillage();
        game.WalkTo(new Vector3(0, 0, -9), within: 0.2f);
        game.Receive("2002|1||tam 1~npc_grocer~grocer~31~0~0*0*-5^wren 1~npc_herbalist~herbalist~31~0~3*0*-2");
        game.Wait(1);
        var plates = Stage.FindComponent<HeroTopViews>()!;
        var view = Camera.Main!.View;
        var (name, depth) = plates.PlateOf(under)!.Drawn(view)!.Value;
        // The two names must lie apart, or a hit meant for one could come from the other.
        Assert.True(
            plates
                .PlateOf("tam 1")!
                .Drawn(view)!
                .Value.Box.Intersect(plates.PlateOf("wren 1")!.Drawn(view)!.Value.Box)
                .IsEmpty
        );

        // Something of the grocer's, drawn a little nearer than that name and over it.
        var over = new Rect(name.Centre - new Vector2(20, 30), name.Centre + new Vector2(20, 0));
        // Half a unit nearer than the name, the box would hide it. The grocer's transform is
        // passed as the owner, so his own name gives null and the herbalist's gives a hit.
        Assert.Equal(
            kept,
            plates.InView(view).Covered(over, depth - 0.5f, plates.PlateOf("tam 1")!.followTransform) is not null
        );
    }

    [Fact]
    public void A_bubble_rises_over_the_name_of_a_villager_further_away()
    {
        using var game = GrocerBeforeHerbalist();
        game.Wait(0.5f);
        game.Receive("24|1||tam 1|call_grocer");
        game.Wait(0.5f);

        var bubble = Inspector.Visible<ChatContentView>().Single();
        Assert.Empty(LettersUnder(game, bubble.Owner.GetInChildren<Image>()!));
        game.Look("bubble-over-a-name");
    }

    /// <summary>The grocer in front of the herbalist as the hero sees them from the path, with marks of these states.</summary>
    /// <param name="standing">How high the herbalist stands.</param>
    static TestGame GrocerBeforeHerbalist(int grocer = 31, int herbalist = 31, string standing = "0")
    {
        // Seen from z -9, the grocer stands 4 ahead and the herbalist 6, only 0.2 to the side, so
        // what floats over the nearer one falls where the other's name is.
        var game = TestGame.InVillage();
        game.WalkTo(new Vector3(0, 0, -9), within: 0.2f);
        game.Receive(
            $"2002|1||tam 1~npc_grocer~grocer~{grocer}~0~0*0*-5^wren 1~npc_herbalist~herbalist~{herbalist}~0~0.2*{standing}*-3"
        );
        return game;
    }

    static List<Rect> LettersUnder(TestGame game, NpcFuncButton mark) =>
        LettersUnder(game, mark.Owner.Require<Image>());

    /// <summary>The boxes of the letters that a picture is drawn over, by the frame's own list of what it draws.</summary>
    static List<Rect> LettersUnder(TestGame game, Image image)
    {
        // Draws the canvases now and keeps the quads in drawing order, in which a later quad lies
        // over an earlier one. The search and the slice below both rest on that order.
        var quads = game.Run.Shared<Canvases>().Draw().Quads.ToArray();
        var place = image.Rectangle.WindowRect;
        // Several marks can share one picture, so the quad must also have its middle inside this
        // image's rectangle.
        var drawn = Array.FindLastIndex(quads, quad => quad.Picture == image.Picture && place.Contains(Middle(quad)));
        // Without this, a picture that is not drawn would give no letters and pass for one that
        // hides nothing.
        Assert.True(drawn >= 0, $"{image.Owner.Name} is not drawn.");
        var over = Box(quads[drawn]);
        // Takes the quads drawn before the picture, keeps the glyphs that have no outline, and of
        // those the boxes that overlap it. A letter drawn after the picture is not counted, even
        // in the same place, because it stays readable.
        return
        [
            .. quads[..drawn]
                .Where(quad => quad is { Kind: QuadKind.Glyph, Outline: 0 })
                .Select(Box)
                .Where(letter => !letter.Intersect(over).IsEmpty),
        ];
    }

    /// <summary>
    /// Min and Max put the corners in order: (10, 40) and (30, 20) give a box from (10, 20) to (30,
    /// 40).
    /// </summary>
    static Rect Box(Quad quad) =>
        new(
            Vector2.Min(quad.Corners.TopLeft, quad.Corners.BottomRight),
            Vector2.Max(quad.Corners.TopLeft, quad.Corners.BottomRight)
        );

    static Vector2 Middle(Quad quad) => (quad.Corners.TopLeft + quad.Corners.BottomRight) / 2;

    [Fact]
    public void The_hero_in_front_of_a_villager_is_drawn_over_the_villagers_mark()
    {
        using var game = TestGame.InVillage();
        var elder = game.Nearest("Elder")!.Placement;
        game.WalkTo(elder.Position - new Vector3(0, 0, 3.1f), within: 0.1f);
        // Further down a slope, the mark behind comes down to the hero's name.
        game.Enter();
        elder.Position -= Vector3.UnitY * 1.8f;
        game.Wait(0.5f);

        game.Enter();
        var mark = Marks.MinBy(mark => Math.Abs(mark.Rectangle.WindowRect.Centre.X - game.PointAt(elder.Position).X))!;
        var own = Stage.FindComponents<ModelNameView>().Single(plate => plate.npcId == UserData.Instance.UserUniqueID);
        var at = game.PointAt(own.Placement.Position);
        // The box of the hero's name in the window: 300 wide, from NameTop above the plate's point
        // to 12 above it, all times Screen.Scale. A NameTop of 40 and a scale of 2 would give 600
        // by 56.
        var name = new Rect(
            at - new Vector2(150, own.NameTop) * Screen.Scale,
            at + new Vector2(150, -12) * Screen.Scale
        );
        // One drawing serves both the mark and the letters, as their indexes can be compared only
        // within the same list.
        var quads = game.Run.Shared<Canvases>().Draw().Quads.ToArray();
        var icon = mark.Owner.Require<Image>().Picture;
        var markDrawn = Array.FindLastIndex(quads, quad =>
            quad.Picture == icon && mark.Rectangle.WindowRect.Contains(Middle(quad))
        );
        // The hero's letters, in the green of a player's name, where the mark lies.
        var letters = quads
            .Index()
            .Where(each =>
                each.Item is { Kind: QuadKind.Glyph, Outline: 0, Top.B: < 0.3f } letter
                && name.Contains(Middle(letter))
                && mark.Rectangle.WindowRect.Contains(Middle(letter))
            )
            .Select(each => each.Index)
            .ToList();

        // Without a mark, or a letter where the two cross, the next check would pass with nothing
        // compared.
        Assert.True(markDrawn >= 0 && letters.Count > 0, "The mark does not lie over the hero's name.");
        Assert.All(letters, letter => Assert.True(letter > markDrawn, "The mark behind covers the hero's name."));
        game.Look("mark-behind-the-hero");
    }

    [Fact]
    public void Two_npcs_of_one_model_keep_their_own_commands_through_every_refresh()
    {
        using var game = TestGame.InVillage();
        const string Twins = "2002|1||a 1~Ada~guard~31~0~-3*0*-5~greet a^b 1~Bea~guard~31~0~3*0*-5~greet b";
        game.Receive("62|1");
        game.Receive(Twins);
        // The twins come a second time with two more: c stands, and d, whose model is nobody, does
        // not. The single greeting beside Ada then shows that the repeat neither doubled her nor
        // gave her Bea's command.
        game.Receive($"{Twins}^c 1~Cy~guard~31~0~0*0*-9~greet c^d 1~Di~nobody~31~0~0*0*0~greet d");

        Assert.Equal(["a 1", "b 1", "c 1"], Stage.FindComponents<NPCTrigger>().Select(npc => npc.NpcID).Order());
        game.WalkTo("Ada");
        Assert.Equal("greet a", Assert.Single(game.SentWith("greet")));
    }

    [Fact]
    public void The_elder_tells_his_story_and_gives_a_new_name()
    {
        using var game = TestGame.InVillage();
        StoredSettings.SetString(StoredSettings.OfAccount("NpcFuncButton3 "), "enable");
        game.WalkTo("Elder");
        game.WaitFor("NpcFuncButton.tips15001");
        game.Look("npc-hint");
        game.Tap("Talk");
        game.Look("talk");
        game.Tap("What troubles the village?");
        game.WaitFor("Our founders planted alders");
        game.Tap("Something else…");
        game.Tap("I would like a new name.");

        // The bar separates the fields of a line, so a name that holds one must not be sent.
        game.Type("nameField", "Ann|1");
        game.Look("talk-naming");
        game.Tap("Confirm");
        Assert.Empty(game.SentWith("rename"));
        game.Type("nameField", "Rowan");
        game.Tap("Confirm");
        game.WaitFor("Someone already has that name.");
        game.Type("nameField", "Mary Ann");
        game.Tap("Confirm");
        Assert.Equal("MaryAnn", game.Text("PlayerHeadView.nameText"));

        game.Tap("Close");
        Assert.Contains("ugn qiudeluo 1", game.Sent);
        // The Talk button comes back once leave is taken, but the hint does not, because the talk
        // has used it up.
        game.WaitFor("Talk");
        Assert.False(game.Shows("NpcFuncButton.tips15001"));
    }

    [Fact]
    public void The_trainer_points_at_the_camera_button_until_it_is_tapped()
    {
        using var game = TestGame.InVillage();
        game.Visit("Trainer", "Talk");
        game.Tap("How do I look around?");
        game.Look("talk-lesson");
        game.Tap("Show me");

        // The arrow is a child of the button it points at. It is held in a variable because after
        // the tap the same arrow is checked for being inactive.
        var arrow = Stage.FindComponent<arrowTips>();
        Assert.Equal("lockBtn", arrow?.Owner.Parent?.Name);
        game.Look("camera-hint");
        game.Tap("lockBtn");
        Assert.False(arrow!.Owner.ActiveInScene);
    }

    [Fact]
    public void A_task_talk_that_is_closed_takes_leave_of_its_own_npc()
    {
        using var game = TestGame.InVillage();
        game.Receive("20021|1||guard 1^npc_guard^guard^talk_guard");
        // The second talk takes the place of the first, so Close must name the smith and say
        // nothing to the guard.
        game.Receive("20022|1||smith 1^npc_smith^smith^talk_smith|||||");
        game.Tap("Close");
        Assert.Equal("ugn smith 1", Assert.Single(game.SentWith("ugn")));
    }

    [Fact]
    public void Only_the_npc_who_speaks_gestures()
    {
        using var game = TestGame.InVillage();
        string Doing(string npc) => game.Nearest(npc)!.Require<AnimationPlayer>().StateName!;
        game.Receive("24|1||xueli 1|call_innkeeper");
        Assert.Equal(("Talking", "Idle"), (Doing("Innkeeper"), Doing("Elder")));
    }

    [Fact]
    public void A_bubble_lasts_eight_seconds_and_a_new_one_takes_its_place()
    {
        using var game = TestGame.InVillage();
        void Say(string id, string key) => game.Receive($"24|1||{id}|{key}");
        game.Receive("2002|1||tam 1~npc_grocer~grocer~31~0~-6*0*-4");
        Say("tam 1", "call_elder");
        game.Wait(2);
        Say("tam 1", "call_grocer");
        Say(game.Role.UniqueId, "askRumour");
        Say("nobody 1", "call_jeweller");
        // This is nine seconds after the grocer's first words and seven after his second, so his
        // bubble would be gone if it still ran on the first one's eight. Two are left, his and the
        // hero's, as nobody 1 is not there to speak. Another 1.1 seconds make 8.1 and end both.
        game.Wait(7);

        Assert.Equal(2, Inspector.Visible<ChatContentView>().Count);
        Assert.True(game.Sees("Potions!"));
        game.Look("speech-bubbles");
        game.Wait(1.1f);
        Assert.Empty(Inspector.Visible<ChatContentView>());
    }
}
