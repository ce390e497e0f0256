/*
 * Checks the fight bar as a player uses it: changing keys, rests after use, lack of mana, locks,
 * the target button, the guide arrows and jumping. The tests tap or hold controls by name, or feed
 * the client raw server lines with Receive, then read the OperateIcon and Button state and the
 * commands in game.Sent. On the wire the keys count from zero, so Key4 appears as 3 and Key5 as 4.
 * Targets are compared by NpcID, which equals the text form of the server's creature.
 */
namespace Alderwake.Playthroughs.Combat;

public sealed class FightBarTests
{
    /// <summary>
    /// A skill is chosen first and a potion after it, and the last choice before Confirm is what
    /// gets sent. Key6 must stay empty, and the attack key offers no change however long it is
    /// held.
    /// </summary>
    [Fact]
    public void A_key_is_changed_by_holding_it()
    {
        using var game = Fighting.InField();
        game.Hold("Key4", 0.5f);
        var holyLight = DataManager.Instance.RetriveSkillByID("holylight")!.skillName;
        game.WaitFor(holyLight);
        game.Tap(holyLight);
        game.Look("quick-key-skills");
        game.Tap("Potions");
        game.Tap("Mana Potion");
        game.Look("quick-key-potions");
        game.Tap("Confirm");

        game.WaitUntil(() => game.Find<OperateIcon>("Key4").HoldsPotion);
        // Skips all that was sent before the change, then demands that "fm" follow it directly.
        Assert.Equal(["smt 3 manaPotion other", "fm"], game.Sent.SkipWhile(line => !line.StartsWith("smt")).Take(2));
        Assert.Null(game.Find<OperateIcon>("Key6").oInfo!.keyID);
        game.Hold("Attack", 0.5f);
        Assert.False(game.Sees("Change button"));
    }

    /// <summary>
    /// The potion is used while the swing is under way. The order of the lines shows that the swing
    /// still lands after the drink, and life goes from 20 to 140, the gain of one potion.
    /// </summary>
    [Fact]
    public void A_potion_drunk_during_a_swing_costs_one_potion_and_no_hit()
    {
        using var game = Fighting.InField(arrange: role => role.Life = 20);
        var boar = game.Meet("strayBoar");
        game.UseKey("Attack");
        game.UseKey("Key5");
        game.WaitUntil(() => boar.LifeShare < 1);
        game.Wait(0.3f);
        game.Look("fight-potion");

        Assert.Equal(["uncork 0", "et 4", $"nak {boar}"], game.Sent.SkipWhile(line => line != "uncork 0").Take(3));
        Assert.Equal(140, game.Role.Life);
        Assert.Equal("9", game.Find<OperateIcon>("Key5").Owner.GetInChildren<Text>()!.Value);
        // The drink makes Key5 rest but not its neighbour Key6.
        Assert.Equal([true, false], new[] { "Key5", "Key6" }.Select(key => game.Find<OperateIcon>(key).timer > 0));
    }

    [Fact]
    public void A_skill_rests_long_and_its_neighbours_briefly()
    {
        using var game = Fighting.InField();
        // Rounds the remaining seconds up, so a timer with any time left reads at least 1, and 0
        // means that the key is ready.
        int[] Cooldowns() =>
            [
                .. new[] { "Attack", "Key1", "Key2", "Key5" }.Select(key =>
                    (int)Math.Ceiling(game.Find<OperateIcon>(key).timer)
                ),
            ];
        // Key1 takes the 4.5 s of its own skill, read as 5, while Attack and Key2 get a brief rest
        // of at most a second and the potion key none. The second message, with 2 s, does not cut
        // Key1's longer rest short: it still reads 5.
        game.Receive("93|1||4.5^shieldbash2");
        Assert.Equal([1, 5, 1, 0], Cooldowns());
        game.Receive("93|1||2^shieldbash");
        Assert.Equal([1, 5, 1, 0], Cooldowns());

        // The server's answer to "fm" ends the rests. The covers that wind back over the icons
        // must be emptied along with the timers, or a ready key would still look as if it rested.
        game.Send("fm");
        Assert.Equal([0, 0, 0, 0], Cooldowns());
        Assert.All(
            Inspector.Visible<Image>().Where(image => image.FillDirection == FillDirection.Anticlockwise),
            cover => Assert.Equal(0, cover.Fill)
        );
    }

    [Fact]
    public void A_normal_attack_rests_every_key_but_the_potions()
    {
        using var game = Fighting.InField();
        // Key4 has nothing on it, yet it must rest like the others; the event stands for a normal
        // attack.
        Assert.Null(game.Find<OperateIcon>("Key4").oInfo!.keyID);
        GameEventType.GAME_REFRESH_ONE_OPERATE_EVENT.Raise();
        Assert.Equal(
            [true, true, true, false, true],
            new[] { "Attack", "Key1", "Key2", "Key5", "Key4" }.Select(key => game.Find<OperateIcon>(key).timer > 0)
        );
    }

    /// <summary>
    /// One point of mana decides: at 13 the key works, at 12 it does not, so a skill may not use up
    /// the last of the mana.
    /// </summary>
    [Fact]
    public void A_key_is_grey_while_its_skill_would_take_all_the_mana()
    {
        using var game = Fighting.InField();
        var key = game.Find<Button>("Key1");
        game.Receive("22|1||0.13^13");
        Assert.True(key.Interactable);
        game.Receive("22|1||0.12^12");
        Assert.False(key.Interactable);
        Assert.Contains(key.Owner.GetAllInChildren<Image>(), image => image.Material is { Grey: true });
        game.Look("fight-no-mana");

        // A grey key must still answer to being held, or a player short of mana could not put
        // something else on it. With a potion there it no longer depends on mana.
        game.Hold("Key1", 0.5f);
        game.Tap("Potions");
        game.Tap("Confirm");
        game.WaitUntil(() => key.Interactable);
    }

    /// <summary>
    /// In the lines the first number is the time in seconds and the second the kind of lock. Kind 4
    /// for 2 s still blocks the potion at 1.5 s and has ended by 2.1 s; a time of 0, or kind 1,
    /// does not block it at all.
    /// </summary>
    [Theory]
    [InlineData("97|1||2|4", 1.5f, false)]
    [InlineData("97|1||2|4", 2.1f, true)]
    [InlineData("97|1||0|2", 0, true)]
    [InlineData("97|1||2|1", 0, true)]
    public void A_lock_lasts_its_time(string line, float waited, bool works)
    {
        using var game = Fighting.InField();
        game.Receive(line);
        game.Wait(waited);
        game.Tap("Key5");
        // Exactly one of the two must happen: the command goes out, or the refusal is shown.
        Assert.Equal((works, !works), (game.Sent.Contains("et 4"), game.Sees("You cannot act right now.")));
    }

    [Fact]
    public void The_target_button_goes_round_from_the_nearest_and_tips_say_why_a_blow_fails()
    {
        using var game = Fighting.InField();
        game.UseKey("Attack");
        game.WaitFor("There is no target within reach.");

        var (far, near) = (game.Meet("strayBoar", ahead: 0, right: -8), game.Meet("strayBoar", ahead: 0, right: -5));
        // The treant stands nearer than both boars, yet the round below never stops at it.
        game.Meet("treant", ahead: 3);
        foreach (var expected in new[] { near, far, near })
        {
            game.Tap("ChangeTarget");
            Assert.Equal($"{expected}", game.Avatar.TargetNpc?.NpcID);
        }
        // After three presses the target is the near boar, 5 away and out of reach of the sword.
        // The refusal comes from the client, before any "nk" is sent.
        for (var press = 0; press < 5; press++)
            game.UseKey("Attack");
        game.WaitFor("The target is too far away.");
        Assert.DoesNotContain($"nk {near}", game.Sent);
        // Each press starts the same tip again rather than adding one to a pile.
        Assert.Single(Stage.FindComponents<FloatingText>(), tip =>
            tip.Owner.GetInChildren<Text>()!.Value == Localization.Text("floatText4")
        );
    }

    /// <summary>
    /// Imp 10 at x = 26 is the nearest and imp 0 at x = 16 the furthest. Eleven presses visit imps
    /// 10 to 1 and then 10 again, so imp 0, the eleventh, is left out.
    /// </summary>
    [Fact]
    public void The_target_button_goes_round_the_ten_nearest()
    {
        using var game = Fighting.InField();
        game.Receive(
            "2003|1||" + string.Join('^', Enumerable.Range(0, 11).Select(i => $"m {i}~M~imp~1~~1~{16 + i}*0*-18~~~12"))
        );
        // Lazy, so the presses happen as the Join below walks through the sequence. The range
        // drops the "m " in front of each number.
        var round = Enumerable
            .Range(0, 11)
            .Select(_ =>
            {
                game.Tap("ChangeTarget");
                return game.Avatar.TargetNpc!.NpcID![2..];
            });
        Assert.Equal("10 9 8 7 6 5 4 3 2 1 10", string.Join(' ', round));
    }

    // Where the own role plays on normal difficulty, or another below the fifth level, players are not fought.
    [Theory]
    [InlineData(1, 9, "a c b a c")]
    [InlineData(2, 4, "a c b a c")]
    [InlineData(2, 9, "foe 0 a c b foe 0")]
    public void The_target_button_steps_through_what_may_be_attacked_as_it_stands_at_each_press(
        int difficulty,
        int level,
        string expected
    )
    {
        using var game = Fighting.InField();
        (UserData.Instance.Level, UserData.Instance.CurrentGameLevel) = (level, difficulty);
        // A team-mate and a stranger, both at nightmare difficulty and past the fifth level, stand nearest.
        game.Receive("53|1||w2~mate 0~Ann~28~0~-19~4~1~9~1~2^w2~foe 0~Bob~28~0~-21~4~1~9~2~2");
        TeamProxy.Instance.teamInfoList.Add(new TeamInfo("mate 0"));
        var (a, b, c) = (
            game.Meet("strayBoar", ahead: 0, right: -4),
            game.Meet("strayBoar", ahead: 0, right: -6),
            game.Meet("strayBoar", ahead: 0, right: -8)
        );
        // Presses once and names the result by the boar's letter, by the raw id for anyone else,
        // or by an empty text when there is no target.
        string Press()
        {
            game.Tap("ChangeTarget");
            var chosen = game.Avatar.TargetNpc?.NpcID;
            return chosen == $"{a}" ? "a"
                : chosen == $"{b}" ? "b"
                : chosen == $"{c}" ? "c"
                : chosen ?? "";
        }

        // This press comes before the boar moves. Afterwards c stands at 4.5, between a at 4 and b
        // at 6, so the round goes a, c, b: the order is taken afresh at each press and not kept
        // from the first.
        var first = Press();
        // The furthest boar comes nearer than the middle one.
        game.ModelOf(c)!.Position = game.Avatar.Placement.Position + new Vector3(-4.5f, 0, 0);
        Assert.Equal(expected, string.Join(' ', [first, .. Enumerable.Range(0, 4).Select(_ => Press())]));
    }

    // The wolf that bites is the nearest: a press with no target, or with one that the button did not choose last,
    // starts the round again there, whomever the button chose before.
    [Theory]
    [InlineData("", "a b c a")]
    [InlineData("let go", "a b a b")]
    [InlineData("slay b", "a b a c")]
    [InlineData("b falls", "a b a c")]
    [InlineData("choose a by hand", "a b b c")]
    [InlineData("choose c by hand", "a b a b")]
    public void The_target_button_goes_on_only_from_the_one_that_it_chose_last(string meanwhile, string expected)
    {
        // A hunter, whose arrows reach the boar that is to fall.
        using var game = Fighting.InField(hero: 2);
        // The array fixes the three boars; left lazy, the sequence would meet new ones each time
        // it was read.
        var boars = new[] { -4, -6, -8 }.Select(right => game.Meet("strayBoar", ahead: 0, right: right)).ToArray();
        string Press()
        {
            game.Tap("ChangeTarget");
            // Gives a, b or c by distance. When the target is none of the boars, FindIndex returns
            // -1 and the letter becomes the character before 'a', which matches no expected text.
            return $"{(char)('a' + Array.FindIndex(boars, boar => $"{boar}" == game.Avatar.TargetNpc?.NpcID))}";
        }

        List<string> chosen = [Press(), Press()];
        // Acts between the second and the third press, when b is the target. The empty case splits
        // into one empty word, matches no pattern and changes nothing, so the round simply goes on
        // to c.
        switch (meanwhile.Split(' '))
        {
            case ["let", "go"]:
                // Tapping open ground lets the target go.
                game.TapAt(game.PointAt(game.Avatar.Placement.Position + new Vector3(3, 0, 2)));
                Assert.Null(game.Avatar.TargetNpc);
                break;
            case ["slay", var name]:
                game.Slay(boars[name[0] - 'a']);
                // The next press must find the target already gone, so the test waits until the
                // client has dropped it.
                game.WaitUntil(() => game.Avatar.TargetNpc is null);
                break;
            // Before the server has said that it is gone, as every death is told now.
            case [var name, "falls"]:
                game.Actors.monsterDic[$"{boars[name[0] - 'a']}"]!.PlayDieAction();
                break;
            case ["choose", var name, ..]:
                // With a held by hand the next press gives b, since a is already the target; with
                // c held it gives a, and then b.
                game.Select(boars[name[0] - 'a']);
                break;
        }
        chosen.AddRange([Press(), Press()]);
        Assert.Equal(expected, string.Join(' ', chosen));
    }

    [Theory]
    [InlineData("toolbar"), InlineData("changeAim")]
    public void The_guide_points_at_the_bar_until_it_is_tried(string lesson)
    {
        using var game = Fighting.InField();
        // ToList takes the picture before the arrow appears; a lazy query would be read afterwards
        // and compare the screen with itself.
        var reachable = Inspector.WithinReach().Select(reached => reached.Listener).ToList();
        GameEventType.GAME_TOOLBAR_ARROW_TIP_EVENT.Raise(lesson);
        game.Wait(0.5f);
        game.Look($"guide-{lesson}");
        var arrow = Stage.FindComponent<arrowTips>()!;
        // It points at its control without hiding another, and takes no tap from any.
        var drawn = arrow.Owner.GetInChildren<Image>()!.Rectangle.WindowRect;
        Assert.Equal(reachable, Inspector.WithinReach().Select(reached => reached.Listener));
        Assert.DoesNotContain(Inspector.WithinReach(), reached =>
            reached.Listener != arrow.Owner.Parent && drawn.Contains(reached.Point)
        );
        // Each lesson ends with the action it teaches: holding a key, or pressing the target
        // button.
        if (lesson == "toolbar")
            game.Hold("Key3", 0.5f);
        else
            game.Tap("ChangeTarget");
        Assert.Null(Stage.FindComponent<arrowTips>());
    }

    [Fact]
    public void A_wall_spoils_a_shot()
    {
        using var game = TestGame.InVillage(hero: 2);
        game.WalkTo(new Vector3(0, 0, -1));
        var behindTheWell = game.Meet("strayBoar", ahead: 8.5f);
        // Sets the target directly, so that the well is the sole reason for the refusal and not a
        // missing target.
        game.Avatar.TargetNpc = game.Actors.monsterDic[$"{behindTheWell}"];
        game.UseKey("Attack");
        game.WaitFor("Something is in the way.");
        Assert.DoesNotContain($"nk {behindTheWell}", game.Sent);
    }

    /// <summary>
    /// The button is still off at 2.7 s and works at 3.1 s. Counting "jp" shows that the second tap
    /// really reached the server's side.
    /// </summary>
    [Fact]
    public void A_jump_needs_three_seconds_of_rest()
    {
        using var game = Fighting.InField();
        game.Tap("Jump");
        game.Wait(2.7f);
        Assert.False(game.Find<Button>("Jump").Interactable);
        game.Wait(0.4f);
        game.Tap("Jump");
        Assert.Equal(2, game.Sent.Count(line => line == "jp"));
    }
}
