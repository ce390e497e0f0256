/*
 * Plays whole fights and compares what the player sees with what the server holds: blows, deaths,
 * chases, team healing, fights between players, followers and shared spoils. Most tests start in
 * the field at Fighting.Arena, meet creatures at given offsets from the avatar, act through keys,
 * and wait for a change in the server's creature or in the client's model of it. Those two can
 * differ for a while, which is why many checks wait for a condition instead of asserting at once.
 * Some tests join a second client to the same realm, and the last two check the server's rules and
 * the data tables directly.
 */
using Alderwake.Playthroughs.Core;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Combat;

public sealed class FightTests
{
    [Fact]
    public void A_wolf_attacks_and_is_slain_for_a_level()
    {
        // With 90 experience this one wolf is enough to reach level 2.
        using var game = Fighting.InField(arrange: role => role.Experience = 90);
        var wolf = game.Meet("wolf", ahead: 3.5f, right: -4);
        game.Select(wolf);
        // In Chinese the wolf's name is also the word for wolves, which reads back as either.
        Assert.Equal(Localization.Instance["monster_wolf"], game.Find<Text>("otherNameText").Value);
        Assert.Equal("LV2", game.Text("lvText"));

        game.WaitUntil(() => game.Role.LifeShare < 1);
        game.Wait(0.15f);
        game.Look("fight-bitten");
        game.UseKey("Attack");
        // The floating text is the loss as a negative number: a wolf with 30 of 40 life left shows
        // "-10". It is worked out anew on each try, because life changes when the blow lands.
        game.WaitUntil(() => game.Floating.Contains($"{wolf.Life - wolf.Breed.Life}"));
        game.Wait(0.12f);
        game.Look("fight");
        Assert.Contains("Sounds/be_hitted", game.Sounds);

        game.Slay(wolf);
        // This is the player's new level; the "LV2" above belonged to the wolf. The name plate and
        // the target must go together with the wolf.
        Assert.Equal("2", game.Text("levelText"));
        Assert.False(game.Shows("otherNameText"));
        Assert.Null(game.Avatar.TargetNpc);
        game.Look("fight-won");
    }

    /// <summary>
    /// No target is chosen beforehand, so the attack has to pick one itself. The sent lines must be
    /// exactly one announcement and one hit, both for the near boar, and the far one keeps its full
    /// life.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void Each_class_strikes_the_nearest_monster_unasked(int hero)
    {
        using var game = Fighting.InField(hero);
        var (far, near) = (game.Meet("strayBoar", ahead: 0, right: -2.8f), game.Meet("strayBoar"));
        game.UseKey("Attack");
        game.WaitUntil(() => near.LifeShare < 1);
        Assert.Equal(
            [$"nk {near}", $"nak {near}"],
            game.Sent.Where(line => line.StartsWith('n') && line.Contains(' '))
        );
        Assert.Equal(1, far.LifeShare);
    }

    /// <summary>
    /// The player's life is still full after the kill, which shows that the boar did not strike
    /// back. Within 21 s the village must show three monsters again.
    /// </summary>
    [Fact]
    public void The_stray_boars_of_the_village_never_fight_back_and_return()
    {
        using var game = TestGame.InVillage();
        var dwellers = game.Realm.Feature<Wilds>().In(game.Role.Room);
        var boar = dwellers[1];
        game.WalkTo(boar.Home, within: 1.8f);
        game.Select(boar);
        game.Look("village-boars");
        game.Slay(boar);
        Assert.Equal(1, game.Role.LifeShare);
        game.WaitUntil(() => game.Actors.monsterDic.Shown.Count() == 3, 21);
    }

    [Theory]
    [InlineData(0), InlineData(1)]
    public void An_attack_on_the_run_lands_and_the_run_goes_on(int hero)
    {
        using var game = Fighting.InField(hero);
        var boar = game.Meet("strayBoar", ahead: 1, right: -2.5f);
        // The key is pressed and not released, so the run must outlast the attack without a new
        // press.
        game.Run.Shared<InputFeed>().PressKey(Key.A);
        game.Wait(0.2f);
        game.UseKey("Attack");
        game.WaitUntil(() => boar.LifeShare < 1, 1.5f);
        game.WaitUntil(() => game.Avatar.Placement.Position.X < Fighting.Arena.X - 6, 3);
    }

    [Fact]
    public void A_stun_cuts_a_swing_short_and_gives_the_stick_back()
    {
        using var game = Fighting.InField();
        var boar = game.Meet("strayBoar");
        game.UseKey("Attack");
        game.WaitUntil(() => game.Avatar.OnAction);
        // The boar strikes through the server, since stray boars do not attack by themselves.
        game.Realm.Feature<Wounds>().Strike(boar, game.Role, Blow.Of(Skill.Find("gwtz")!));
        game.WaitUntil(() => !game.Avatar.OnAction, 0.1f);
        // While the stun lasts, the held key must not move the avatar at all, and the swing that
        // was cut short must not have hurt the boar. The second hold comes after the stun has worn
        // off and must carry the avatar more than 2 away.
        game.Hold(Key.A, 0.8f);
        Assert.Equal((1, Fighting.Arena), (boar.LifeShare, game.Avatar.Placement.Position));
        game.Hold(Key.A, 1);
        Assert.True(game.Avatar.Placement.Position.X < Fighting.Arena.X - 2);
    }

    [Fact]
    public void The_fallen_rise_at_the_spawn_point_and_fight_on()
    {
        using var game = Fighting.InField();
        // Walks 4 away from the arena's centre first; otherwise rising at the spawn point would
        // look the same as rising on the spot.
        game.WalkTo(Fighting.Arena - new Vector3(4, 0, 0));
        game.Role.Life = 1;
        var wolf = game.Meet("wolf");
        game.WaitFor("Rise again");
        game.Wait(1);
        game.Look("fight-fallen");
        // The wolf gives up its prey as soon as the player has fallen, and the stick is locked
        // until they rise.
        Assert.Null(wolf.Prey);
        Assert.False(game.Avatar.stick!.canMove);

        game.Tap("Rise again");
        game.WaitUntil(() => game.Role.IsAlive);
        Assert.False(game.Avatar.isDie);
        Assert.Equal(Fighting.Arena.X, game.Avatar.Placement.Position.X, 0.1);
        game.Wait(1.5f);
        Assert.StartsWith("<color=#92FF00F0>", PlateTests.Over<CityPlayer>());
        // The player rises away from the wolf and has to come within reach before striking again.
        game.WalkTo(wolf.Position, within: 2);
        game.Slay(wolf);
    }

    /// <summary>
    /// The blow makes the wolf hostile, and the first walk shows that it follows to within 3. The
    /// second walk leads past its leash: it first drops its prey, then walks home, and only there
    /// is its life compared with full.
    /// </summary>
    [Fact]
    public void A_monster_chases_to_the_end_of_its_leash_and_goes_home_healed()
    {
        using var game = Fighting.InField();
        var wolf = game.Meet("wolf");
        game.UseKey("Attack");
        game.WaitUntil(() => wolf.LifeShare < 1);
        game.WalkTo(new Vector3(17, 0, -18));
        game.WaitUntil(() => Vector3.Distance(game.ModelOf(wolf)!.Position, game.Avatar.Placement.Position) < 3);

        game.WalkTo(new Vector3(5, 0, -28));
        game.WaitUntil(() => wolf.Prey is null);
        game.WaitUntil(() => Vector3.Distance(game.ModelOf(wolf)!.Position, wolf.Home) < 1);
        Assert.Equal(1, wolf.LifeShare);
    }

    [Fact]
    public void A_monster_that_has_strayed_comes_back_within_a_swords_length()
    {
        using var game = Fighting.InField(level: 9);
        var wolf = game.Meet("wolf", ahead: 0, right: -2.2f);
        // Moves just the client's model, from 2.2 to 5.2 away, so that it no longer stands where
        // it was met. Once the wolf bites, it must really be near enough for the sword, or the
        // last wait would run out.
        game.ModelOf(wolf)!.Position += new Vector3(-3, 0, 0);
        game.Realm.Feature<Hunts>().Provoke(wolf, game.Role);
        game.WaitUntil(() => game.Role.LifeShare < 1);
        game.Wait(1);
        Assert.Contains($"cc {wolf}", game.Sent);
        game.UseKey("Attack");
        game.WaitUntil(() => wolf.LifeShare < 1, 1);
    }

    /// <summary>
    /// The same blessing is cast twice at the same distance. Before the invitation the stranger's
    /// life must stay as it was, and after Accept it must rise, so being in the team makes the
    /// difference.
    /// </summary>
    [Fact]
    public void A_blessing_heals_the_team_and_no_stranger()
    {
        using var game = Fighting.InField();
        using var other = game.AnotherInVillage(arrange: Fighting.ToField);
        other.WalkTo(Fighting.Arena + new Vector3(-2.5f, 0, 0));
        // Half the life is taken away first, because healing at full life would not show.
        other.Role.ChangeLife(-other.Role.MaxLife / 2);
        var life = other.Role.Life;
        SkillTests.Use(game, "holylight");
        game.Wait(0.5f);
        Assert.Equal(life, other.Role.Life);

        game.Send($"tm_a {other.Role}");
        other.Tap("Accept");
        SkillTests.Use(game, "holylight");
        game.WaitUntil(() => other.Role.Life > life, 0.5f);
    }

    [Fact]
    public void A_charge_ends_inside_its_target_and_the_next_blow_still_finds_it()
    {
        using var game = Fighting.InField(hero: 4);
        var ogre = game.Meet("ogre", ahead: 0, right: -9);
        game.UseKey("Key1");
        game.WaitUntil(() => game.Floating.Contains("Stunned"));
        // Taken after the charge has landed, so that the loss awaited below can come only from the
        // next blow. The avatar then stands inside the ogre, where distance and direction are
        // close to nothing.
        var life = ogre.Life;
        game.UseKey("Attack");
        game.WaitUntil(() => ogre.Life < life, 1);
    }

    [Fact]
    public void A_second_player_sees_the_fight_and_shares_the_spoils()
    {
        using var game = Fighting.InField();
        using var friend = game.AnotherInVillage(hero: 3, arrange: Fighting.ToField);
        friend.WalkTo(Fighting.Arena + new Vector3(-2.5f, 0, 0));
        var wolf = game.Meet("wolf");
        // Reads the animation of a fighter as the friend's client shows it, not as the own client
        // does.
        AnimationPlayer Seen(object fighter) => friend.ModelOf(fighter)!.Owner.Require<AnimationPlayer>();

        game.Tap("Jump");
        friend.WaitUntil(() => Seen(game.Role).StateName == "Jump");
        game.UseKey("Attack");
        friend.WaitUntil(() => friend.Floating.Contains($"{wolf.Life - wolf.Breed.Life}"));
        friend.Wait(0.1f);
        friend.Look("fight-watched");
        Assert.NotEqual("Idle", Seen(game.Role).StateName);
        // The friend's client shows the blow but must not report it as its own, or one hit would
        // count twice.
        Assert.DoesNotContain($"nak {wolf}", friend.Sent);

        friend.WalkTo(wolf.Position, within: 2);
        // The friend has to take part before the wolf dies; both then receive 40.
        friend.UseKey("Attack");
        game.Slay(wolf);
        Assert.Null(friend.ModelOf(wolf));
        Assert.Equal([40, 40], new[] { game.Role.Experience, friend.Role.Experience });
    }

    /// <summary>
    /// The rows fail one after another on the own difficulty, the own level, the other's difficulty
    /// and the other's level. The last shows that level 5 is enough on both sides and that the two
    /// difficulties may differ, as long as neither is 1.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 2, 9, "You cannot fight other players on Normal difficulty.")]
    [InlineData(2, 4, 2, 9, "You are level 4.")]
    [InlineData(2, 9, 1, 9, "That player is on Normal difficulty")]
    [InlineData(2, 5, 3, 3, "That player is only level 3")]
    [InlineData(2, 5, 3, 5, null)]
    public void Players_fight_each_other_only_when_both_have_chosen_danger(
        int difficulty,
        int level,
        int otherDifficulty,
        int otherLevel,
        string? refusal
    )
    {
        using var game = TestGame.InVillage(level: level, arrange: role => role.Difficulty = difficulty);
        // With a life of 1 the other falls quickly in the row where fighting is allowed; the
        // refused rows do not depend on it.
        using var other = game.AnotherInVillage(level: otherLevel, arrange: role =>
            (role.Difficulty, role.Life) = (otherDifficulty, 1)
        );
        other.WalkTo(other.Avatar.Placement.Position + new Vector3(-2, 0, 0));
        game.Wait(1);
        game.Select(other.Role);
        if (refusal is not null)
        {
            game.UseKey("Attack");
            game.WaitFor(refusal);
            // The refusal must come before the attack is announced, so the server hears nothing of
            // it.
            Assert.DoesNotContain($"nk {other.Role}", game.Sent);
            return;
        }
        game.Slay(other.Role);
        other.WaitFor("Rise again");
        Assert.Null(game.ModelOf(other.Role));
        Assert.Null(game.Avatar.TargetNpc);
    }

    [Fact]
    public void The_treant_lends_a_fox_that_follows_and_joins_in()
    {
        using var game = Fighting.InField();
        game.WalkTo(new Vector3(22, 0, 20.4f));
        game.WaitFor("Talk");
        game.Look("treant");
        game.Tap("Talk");
        game.Tap("Gladly");
        game.WaitFor("Go gently");
        game.Tap("Close");
        Assert.Equal("Fox", game.Text("followName"));

        game.WalkTo(new Vector3(19, 0, 17));
        // The server names a follower after its master's id, which gives the test the fox's name
        // without looking for it.
        var (fox, boar) = ($"fox {game.Role.Id}", game.Meet("strayBoar", ahead: 1, right: -2.2f));
        game.WaitUntil(() => Vector3.Distance(game.ModelOf(fox)!.Position, game.Avatar.Placement.Position) < 3);
        game.Select(boar);
        game.UseKey("Attack");
        // A message 80 that begins with the fox's name shows that the fox itself struck, not just
        // the player.
        game.WaitUntil(() => game.Received.Exists(line => line.StartsWith($"80|1||{fox}^")));
        game.Wait(0.1f);
        game.Look("fight-follower");

        // The fox has to come along to another scene, where models are set up anew.
        game.Send("m w1/n1");
        game.WaitForScene("w1");
        Assert.NotNull(game.ModelOf(fox));
    }

    [Fact]
    public void The_server_counts_only_the_hits_that_were_announced_and_each_once()
    {
        using var game = Fighting.InField();
        var ogre = game.Meet("ogre", ahead: 0, right: -2.5f);
        // Runs the commands on the server without the client and returns the life that the ogre
        // lost; 0 means that the server ignored them.
        int LossAfter(params string[] commands)
        {
            var life = ogre.Life;
            foreach (var command in commands)
                game.Realm.Run(game.Role, command);
            return life - ogre.Life;
        }
        // The third item of the answer carries the key of the refusal, or null when there is no
        // answer.
        string? Refusal(string command) => game.Realm.Run(game.Role, command)?[2]?.ToString();

        // Hits without an announcement count for nothing. After "nk" or "cast" one hit counts, and
        // that uses the announcement up: sending the same hits again costs the ogre no life, even
        // when one line names it twice.
        Assert.Equal(0, LossAfter($"nak {ogre}", $"sak {ogre}|shieldbash", "sak |shieldbash"));
        Assert.NotEqual(0, LossAfter($"nk {ogre}", $"nak {ogre}"));
        Assert.NotEqual(0, LossAfter($"cast shieldbash {ogre}", $"sak {ogre}|shieldbash"));
        Assert.Equal(0, LossAfter($"nak {ogre}", $"sak {ogre}*{ogre}*|shieldbash"));

        // Shieldbash was cast a moment ago and is still resting. The other refusals cover a skill
        // this class does not have, too little mana and a target that does not exist.
        Assert.Equal("fightNotReady", Refusal($"cast shieldbash {ogre}"));
        Assert.Equal("fightUnknownSkill", Refusal($"cast meteor {ogre}"));
        game.Role.Mana = 24;
        Assert.Equal("fightTooLittleMana", Refusal($"cast holylight {game.Role}"));
        Assert.Equal("fightTargetGone", Refusal("nk wolf 99"));
    }

    /// <summary>
    /// Client and server keep their own tables, and a difference would show up as refused casts or
    /// as models that drift away from the server's positions. This walks through all skills and
    /// breeds and compares the two.
    /// </summary>
    [Fact]
    public void Both_sides_agree_on_what_skills_cost_and_how_fast_monsters_walk()
    {
        using var game = TestGame.Blank();
        var tables = DataManager.Instance;
        Assert.All(Skill.All, skill =>
        {
            var row = tables.RetriveSkillByID(skill.Id)!;
            Assert.Equal((skill.Mana, skill.Aim != Aim.Enemy), (row.skillConsumeLan, row.isBuffSkill));
        });
        Assert.All(PracticeServer.Data.Load<Dictionary<string, Breed>>("breeds"), pair =>
        {
            // A breed without a model of its own is looked up by its key. The speeds may differ by
            // 0.01, to allow for rounding.
            Assert.Equal(pair.Value.Speed, tables.RetriveNpcByModelKey(pair.Value.Model ?? pair.Key)!.MoveSpeed, 0.01);
            Assert.True(Localization.IsKey($"monster_{pair.Key}"));
            Assert.All(pair.Value.Drops.Keys, goods => Catalogue.Named(goods));
        });
    }
}
