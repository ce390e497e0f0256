/*
 * Plays fights in a test game and checks what statuses and skill effects do: how long they hold,
 * what they look like, and which targets the client reports as hit. Boar sets up an idle monster
 * and returns both its server creature and its client actor. Afflict then strikes on the server
 * side, and the assertions read the client's models or, through Hits, the lines it sent. Game time
 * moves with the waits, including the one inside Afflict, so the sums of those waits decide which
 * side of an effect's end an assertion falls on.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Combat;

public sealed class EffectTests
{
    /// <summary>A boar that stays where it is and can take some hits.</summary>
    static (Creature, Monster) Boar(TestGame game, float left = 3, float ahead = 0.5f)
    {
        // Meet takes a distance to the right, so the sign is turned: left = 3 places the boar at
        // right = -3.
        var boar = game.Meet("strayBoar", ahead, -left);
        boar.BusyUntil = DateTimeOffset.MaxValue;
        return (boar, game.ModelOf(boar)!.Owner.Require<Monster>());
    }

    /// <summary>
    /// Puts a status on the victim through the server's own Strike, with damage kept to 0.01 so
    /// that repeated afflictions do not kill it. The closing 0.1 s lets the client show the result
    /// and counts towards the timings of the tests: four calls in a row take 0.4 s.
    /// </summary>
    static void Afflict(TestGame game, IFighter victim, Status status, int seconds)
    {
        game.Realm.Feature<Wounds>().Strike(game.Role, victim, new Blow(0.01f, status, seconds, BySkill: true));
        game.Wait(0.1f);
    }

    /// <summary>
    /// Sorted by text, so the order of arrival does not matter, but expected lists must be written
    /// in sorted order too. The lines pile up over the whole game and are not cleared between
    /// casts.
    /// </summary>
    static List<string> Hits(TestGame game) => [.. game.SentWith("sak").Order()];

    /// <summary>
    /// The second hold replaces the end of the first instead of adding an effect. The first begins
    /// at 0 s for 1 s, the second at 0.6 s for 2 s, so the end is due at 2.6 s. The checks fall at
    /// 2.4 s (still held, long after the first would have ended) and 2.7 s (free).
    /// </summary>
    [Theory]
    [InlineData(Status.Stun), InlineData(Status.Freeze)]
    public void A_held_monster_stands_for_the_time_of_the_latest_hold_and_ends_upright(Status status)
    {
        using var game = Fighting.InField();
        var (boar, actor) = Boar(game);
        Afflict(game, boar, status, 1);
        game.Wait(0.5f);
        Afflict(game, boar, status, 2);
        Assert.Single(actor.Owner.GetAllInChildren<Yunxuan>());
        game.Wait(1.7f);
        Assert.True(actor.navAgent!.IsStopped);
        game.Wait(0.3f);
        Assert.False(actor.navAgent.IsStopped);
        // The stars and the tilt are given another half second to go, since they may outlast the
        // hold itself.
        game.Wait(0.5f);
        Assert.Null(actor.Owner.GetInChildren<Yunxuan>());
        Assert.Equal(1, actor.Placement.Up.Y, 1e-6);
    }

    /// <summary>
    /// Poison runs from 0 to 3 s and chill from 0.1 to 1.1 s. At 0.2 s the frost covers the poison
    /// and halves both speeds, at 1.8 s the poison's material is back at full speed, and at 3.8 s
    /// nothing is left.
    /// </summary>
    [Fact]
    public void Poison_shows_again_when_a_frost_over_it_has_thawed()
    {
        using var game = Fighting.InField();
        var (boar, actor) = Boar(game);
        var body = actor.Owner.Child("Body")!.Require<Model>();
        (Material?, float, float) State() =>
            (body.Overlay, actor.navAgent!.Speed / actor.moveSpeed, actor.attakerSpeed);

        Afflict(game, boar, Status.Poison, 3);
        Afflict(game, boar, Status.Chill, 1);
        Assert.Equal((Assets.Load<Material>("Materials/FrozendamageMat"), 0.5f, 0.5f), State());
        game.Wait(1.6f);
        Assert.Equal((Assets.Load<Material>("Materials/PoisoningMat"), 1, 1), State());
        game.Wait(2);
        Assert.Equal((null, 1, 1), State());
    }

    [Fact]
    public void The_countdowns_of_several_statuses_stand_one_above_another()
    {
        using var game = Fighting.InField();
        var ogre = game.Meet("ogre", ahead: 2, right: -4);
        foreach (var status in new[] { Status.Stun, Status.Poison, Status.Chill, Status.Confusion })
            Afflict(game, ogre, status, 9);
        game.Wait(2.4f);
        game.Look("fight-statuses");
        // Turns each label's place into a height on a screen 1080 units tall and adds the offset
        // of its text, because the labels may share a position and differ only in that offset.
        var heights = game.ModelOf(ogre)!
            .Owner.GetAllInChildren<HeadShowEffect>()
            .Select(label => Camera.Main!.WorldToViewport(label.Placement.Position).Y * 1080 + label.timeText.Offset.Y)
            .Order()
            .ToList();
        Assert.Equal(4, heights.Count);
        // Pairs each height with the next one up: four labels give three gaps. Below 22 the texts
        // would run into each other, above 48 the stack would fall apart.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 22, 48));
    }

    [Fact]
    public void A_blade_spares_the_team_and_its_followers()
    {
        // The level and difficulty set here let the client treat other players as enemies; with
        // lower ones foe 0 would be spared as well and the test would prove less.
        using var game = SkillTests.Trained(hero: 4);
        (UserData.Instance.Level, UserData.Instance.CurrentGameLevel) = (9, 2);
        game.Receive("53|1||w2~mate 0~Ann~27~0~-17~4~1~7~1~2^w2~foe 0~Bob~29~0~-17~4~1~7~2~2");
        TeamProxy.Instance.teamInfoList.Add(new TeamInfo("mate 0"));
        // Gives a fox to the team-mate (f 0), to the stranger (f 1) and to the own role (f 2).
        // Only f 1 may be cut, since a follower is judged by its master.
        foreach (var (serial, master) in new[] { "mate 0", "foe 0", $"{game.Role}" }.Index())
            game.Receive($"2039|1||f {serial}~Pet~fox~1~~3~0*0*0~~{master}~18");
        var (boar, _) = Boar(game, left: 1.5f, ahead: -1);
        SkillTests.Use(game, "whirlwind");
        game.Wait(0.8f);
        Assert.Equal(["sak f 1|whirlwind", "sak foe 0|whirlwind", $"sak {boar}|whirlwind"], Hits(game));
    }

    /// <summary>
    /// The message brings the caster down between the cast and the taunt's report. The report then
    /// names the caster alone, without monsters, and the effect must have removed its "jjzs" child
    /// from the avatar.
    /// </summary>
    [Fact]
    public void A_taunt_whose_caster_falls_first_reports_no_monsters_and_leaves_nothing()
    {
        using var game = SkillTests.Trained(hero: 0);
        var taunt = SkillTests.Use(game, "challenge");
        game.Receive("20|1||0");
        game.Wait(0.5f);
        Assert.False(taunt.IsRunning);
        Assert.DoesNotContain(game.Avatar.Owner.Children, child => child.Name.StartsWith("jjzs"));
        Assert.Equal([$"sak {game.Role}|challenge"], Hits(game));
    }

    [Fact]
    public void A_model_comes_back_from_the_pool_without_its_afflictions()
    {
        using var game = SkillTests.Trained(hero: 1);
        var (boar, actor) = Boar(game);
        foreach (var status in new[] { Status.Stun, Status.Chill, Status.Confusion })
            Afflict(game, boar, status, 9);
        game.Wait(0.5f);
        SkillTests.Use(game, "polymorph");
        game.Wait(0.1f);
        // Three afflictions and the sheep make four effects on one actor, so the clearing below
        // has something of each kind to undo.
        Assert.Equal(4, actor.Owner.GetAllInChildren<AbstractVfx>().Count);

        // Clearing sends the models back to the pool while their effects are still running.
        // Finding the same Placement among the newly met boars proves that this very model was
        // reused; without that, the checks after it could pass on an untouched one.
        GameEventType.GAME_CLEAR_ALL_MONSTER_EVENT.Raise();
        // The field's own boars are ahead of it in the pool.
        Assert.Contains(actor.Placement, Enumerable.Range(0, 9).Select(_ => game.ModelOf(game.Meet("strayBoar"))));
        Assert.Null(Stage.FindComponent<AbstractVfx>());
        Assert.True(actor.Owner.Child("Body")!.Require<Model>() is { IsRunning: true, Overlay: null });
        Assert.Equal((false, actor.moveSpeed), (actor.navAgent!.IsStopped, actor.navAgent.Speed));
    }

    /// <summary>
    /// The body is still hidden at 5.8 s and visible at 6.2 s, so the change back falls between
    /// them. The effect itself runs on a little after the body returns and has ended by 7.2 s.
    /// </summary>
    [Fact]
    public void An_unharmed_sheep_turns_back_by_itself()
    {
        using var game = SkillTests.Trained(hero: 1);
        var body = Boar(game).Item2.Owner.Child("Body")!;
        var sheep = SkillTests.Use(game, "polymorph");
        game.Wait(5.8f);
        Assert.False(body.Active);
        game.Wait(0.4f);
        Assert.Equal((true, true), (body.Active, sheep.IsRunning));
        game.Wait(1);
        Assert.False(sheep.IsRunning);
    }

    [Theory]
    [InlineData(1, "frostbolt"), InlineData(1, "meteor"), InlineData(2, "volley")]
    public void A_hit_names_its_own_skill_whatever_key_was_tapped_since(int hero, string skill)
    {
        using var game = SkillTests.Trained(hero);
        // Far enough away that the missile is still flying when the key is changed below.
        var (boar, _) = Boar(game, left: 7, ahead: 2);
        SkillTests.Use(game, skill);
        // Overwrites both records of the last used key with a potion, as a tap during the flight
        // would. A hit that took its name from either would now report the wrong thing.
        UserData.Instance.currentQuickKey = game.Avatar.currentSlot = new("4~lifePotion~uncork~0~9");
        game.WaitUntil(() => boar.LifeShare < 1, 1);
        Assert.EndsWith($"|{skill}", Assert.Single(Hits(game)));
    }

    [Fact]
    public void A_volley_pierces_one_enemy_after_another_and_again_at_its_next_use()
    {
        using var game = SkillTests.Trained(hero: 2);
        // Both boars lie in one line from the avatar: 0.4 / 1.5 and 1.6 / 6 are both about 0.27.
        // The volley therefore reaches the far one only by passing through the near one.
        var (near, far) = (Boar(game, left: 1.5f, ahead: 0.4f).Item1, Boar(game, left: 6, ahead: 1.6f).Item1);
        SkillTests.Use(game, "volley");
        game.Wait(0.6f);
        Assert.Equal([$"sak {near}|volley", $"sak {far}|volley"], Hits(game));

        SkillTests.Use(game, "volley");
        game.Wait(0.6f);
        // Two lines in all, one from each use: an effect that remembered whom it had already hit
        // would leave the count at 1.
        Assert.Equal(2, Hits(game).Count(line => line == $"sak {far}|volley"));
    }

    /// <summary>
    /// The other player is cut only in the first row. Each further row changes one value, the own
    /// difficulty, the own level (4 instead of 5) or the other's difficulty, and that alone is
    /// enough to spare them.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 2, true), InlineData(1, 5, 2, false), InlineData(2, 4, 2, false), InlineData(2, 5, 1, false)]
    public void A_blade_that_two_players_share_reports_for_its_caster_and_spares_the_peaceful(
        int difficulty,
        int level,
        int otherDifficulty,
        bool cutsOther
    )
    {
        using var game = Fighting.InField(hero: 4, level, role => role.Difficulty = difficulty);
        using var other = game.AnotherInVillage(hero: 4, level: 9, arrange: role =>
        {
            Fighting.ToField(role);
            role.Difficulty = otherDifficulty;
        });
        other.WalkTo(Fighting.Arena + new Vector3(0, 0, -1.5f));
        var (boar, _) = Boar(game, left: 1.5f, ahead: 0);

        // Only the sight of the other's cast, which leaves nobody hurt or confused.
        game.Role.Send(Fights.Casting(other.Role, Skill.Find("whirlwind")!, boar));
        var blade = SkillTests.EffectOf(game, "whirlwind");
        game.Wait(1.2f);
        // The other's whirlwind has spun beside the boar, yet this client reports nothing, since
        // hits are reported by the caster's own client.
        Assert.Empty(Hits(game));

        // The same effect object must come back for the own cast; otherwise the test would not
        // show that it has let go of its former caster.
        Assert.Same(blade, SkillTests.Use(game, "whirlwind"));
        game.Wait(0.8f);
        Assert.Equal(
            (true, cutsOther, cutsOther ? 2 : 1),
            (
                Hits(game).Contains($"sak {boar}|whirlwind"),
                Hits(game).Contains($"sak {other.Role}|whirlwind"),
                Hits(game).Count
            )
        );
    }
}
