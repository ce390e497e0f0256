namespace Alderwake.Playthroughs.World;

public sealed class FolkTests
{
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
        Assert.Equal(3, Stage.FindComponents<NpcStateView1>().Single().Owner.Children.Count);

        game.WalkTo(new Vector3(0, 0, -5));
        Assert.False(game.Shows("funcButton"));
        Assert.Single(Marks);
        Assert.All(hints, hint => Assert.True(StoredSettings.HasKey(hint)));
    }

    [Fact]
    public void A_head_mark_sits_above_the_name_and_never_over_it()
    {
        using var game = TestGame.InVillage();
        game.Wait(2);
        Assert.NotEmpty(Marks);
        foreach (var mark in Marks)
        {
            var icon = mark.Rectangle.WindowRect;
            var (plate, name) = Stage
                .FindComponents<ModelNameView>()
                .Select(plate => (plate, at: Screen.Flip(game.PointAt(plate.Placement.Position))))
                .MinBy(each => Math.Abs(each.at.X - icon.Centre.X));
            var nameTop = Screen.Size.Y - (name.Y + plate.NameTop * Screen.Scale);
            Assert.True(icon.Max.Y <= nameTop + 1, $"The mark over {plate.npcId} covers its name.");
        }
        game.Look("npc-marks-over-names");
    }

    [Fact]
    public void Two_npcs_of_one_model_keep_their_own_commands_through_every_refresh()
    {
        using var game = TestGame.InVillage();
        const string Twins = "2002|1||a 1~Ada~guard~31~0~-3*0*-5~greet a^b 1~Bea~guard~31~0~3*0*-5~greet b";
        game.Receive("62|1");
        game.Receive(Twins);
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
        game.Wait(7);

        Assert.Equal(2, Inspector.Visible<ChatContentView>().Count);
        Assert.True(game.Sees("Potions!"));
        game.Look("speech-bubbles");
        game.Wait(1.1f);
        Assert.Empty(Inspector.Visible<ChatContentView>());
    }
}
