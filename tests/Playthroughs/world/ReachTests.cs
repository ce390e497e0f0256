using System.Globalization;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.World;

/// <summary>Every villager answers a player who walks up to them, and the buttons shown are those of the nearest.</summary>
public sealed class ReachTests
{
    const float SidesRound = 16;
    const float StartAway = 4;

    /// <summary>The buttons on the screen, by whose they are.</summary>
    static string? MenuOf => Inspector.Visible<NpcStateView1>().SingleOrDefault()?.npcID;

    /// <summary>Where the villager of this id stands, or the one who stands among the monsters, as the treant does.</summary>
    static Placement? Villager(string id) =>
        Stage.FindComponents<NPCTrigger>().FirstOrDefault(npc => npc.NpcID == id)?.Placement
        ?? Stage.FindComponents<Monster>().FirstOrDefault(monster => monster.NpcID == id)?.Placement;

    static void Teleport(TestGame game, Vector3 place)
    {
        game.Enter();
        game.Avatar.Owner.Require<Walker>().Teleport(place);
        game.Wait(0.5f);
    }

    // Sides are in degrees from the scene's z towards its x. Those left out are closed: a building, a gate or the
    // fence stands there, or the way leads into a doorway first. A counter, stall or anvil is no closed side: the
    // player deals across it, and is walked at across its middle too, from the side that the last figure names.
    // The crypt has no villagers.
    [Theory]
    [InlineData("w1/n1", "qiudeluo 1", "")]
    [InlineData("w1/n1", "priestess 1", "")]
    [InlineData("w1/n1", "xueli 1", "270 292.5 315 337.5 0 22.5")] // her inn, and the barrels at its corner
    [InlineData("w1/n1", "banker 1", "0 22.5 45")] // his house
    [InlineData("w1/n1", "smith 1", "22.5 45 67.5", 330)] // the smithy; the anvil
    [InlineData("w1/n1", "armourer 1", "112.5 135 157.5", 21)] // the way into the market; the rack
    [InlineData("w1/n1", "grocer 1", "", 306)] // her stall
    [InlineData("w1/n1", "herbalist 1", "")]
    [InlineData("w1/n1", "jeweller 1", "", 44)] // her stall
    [InlineData("w1/n1", "trainer 1", "")]
    [InlineData("w1/n1", "guard 1", "225 247.5 270")] // the gate
    [InlineData("w1/n1", "ferryman 1", "67.5 90 157.5 180 202.5")] // the transit point, and the fence
    [InlineData("w1/n2", "auctioneer 1", "337.5 0 22.5")] // the hall
    [InlineData("w1/n2", "quartermaster 1", "45 67.5")] // the tent
    [InlineData("w1/n2", "warden 1", "90 112.5 135")] // the gate
    [InlineData("w2/field", "scout 1", "")]
    [InlineData("w2/field", "treant 1", "")]
    public void A_villager_walked_straight_at_from_any_open_side_shows_their_own_buttons(
        string room,
        string id,
        string closed,
        float counter = float.NaN
    )
    {
        using var game = TestGame.InVillage(arrange: role => role.Room = room);
        game.WaitUntil(() => Villager(id) is not null);
        // Where the player comes in stands out of everyone's reach.
        var away = game.Avatar.Placement.Position;
        var shut = closed
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(side => float.Parse(side, CultureInfo.InvariantCulture))
            .ToHashSet();
        var failed = new List<string>();
        var sides = Enumerable.Range(0, (int)SidesRound).Select(side => side * 360 / SidesRound).Except(shut);
        foreach (var degrees in float.IsNaN(counter) ? sides : sides.Append(counter))
        {
            game.Enter();
            var at = Villager(id)!.Position;
            var (x, z) = MathF.SinCos(float.DegreesToRadians(degrees));
            var way = new Vector3(x, 0, z);
            Teleport(game, at + way * StartAway);
            if (!game.WalkStraightAt(at, () => MenuOf == id))
                failed.Add(
                    FormattableString.Invariant(
                        $"from {degrees}°: stopped {(game.Avatar.Placement.Position - at).Flat().Length():F2} away, showing {MenuOf ?? "nothing"}"
                    )
                );
            Teleport(game, away);
        }
        Assert.True(failed.Count == 0, $"{id} did not answer {string.Join("; ", failed)}");
    }

    // A counter as the scene has it: its middle, the way its front faces (degrees as above), and how far it reaches
    // to each end and to its front. The player comes from where they came in, past other folk, to the middle of the
    // front, walks along it and stops just before one end.
    [Theory]
    [InlineData("grocer 1", -10.4f, -1.5f, 330, 1.09f, 0.68f)] // her stall
    [InlineData("jeweller 1", 14.4f, -1.7f, 30, 1.09f, 0.68f)] // her stall
    [InlineData("armourer 1", 17.4f, 7.4f, 45, 1, 0.25f)] // the rack
    [InlineData("smith 1", 10.4f, 9.4f, 330, 0.45f, 0.45f)] // the anvil
    public void A_villager_answers_at_either_end_of_the_front_of_their_counter(
        string id,
        float x,
        float z,
        float faces,
        float toEnd,
        float toFront
    )
    {
        using var game = TestGame.InVillage();
        game.WaitUntil(() => Villager(id) is not null);
        var away = game.Avatar.Placement.Position;
        var (ahead, across) = MathF.SinCos(float.DegreesToRadians(faces));
        var (front, side) = (new Vector3(ahead, 0, across), new Vector3(across, 0, -ahead));
        var failed = new List<string>();
        var before = new Vector3(x, 0, z) + front * (toFront + 0.6f);
        foreach (var end in new[] { -1, 1 })
        {
            var spot = before + side * end * (toEnd - 0.05f);
            game.WalkTo(before);
            game.WalkStraightAt(spot, () => false);
            game.Wait(1);
            if (MenuOf != id || (game.Avatar.Placement.Position - spot).Flat().Length() > 0.25f)
                failed.Add(
                    FormattableString.Invariant(
                        $"by {spot.X:F2}, {spot.Z:F2}: stopped at {game.Avatar.Placement.Position.X:F2}, {game.Avatar.Placement.Position.Z:F2}, {(game.Avatar.Placement.Position - Villager(id)!.Position).Flat().Length():F2} away, showing {MenuOf ?? "nothing"}"
                    )
                );
            Teleport(game, away);
        }
        Assert.True(failed.Count == 0, $"{id} did not answer {string.Join("; ", failed)}");
    }

    /// <summary>
    /// Ada and Bea stand 3.6 apart on the way south of the square, so close that their reaches meet. The test answers
    /// their greetings as a quick server would, each with a button of her own.
    /// </summary>
    sealed class TwoFolk : IDisposable
    {
        public readonly TestGame Game = TestGame.InVillage();

        public TwoFolk()
        {
            Game.Receive("2002|1||ada 1~Ada~guard~31~0~-1.8*0*-10~greet ada^bea 1~Bea~guard~31~0~1.8*0*-10~greet bea");
            // Out of both reaches, on Ada's side.
            Teleport(Game, new Vector3(-5, 0, -11));
            Game.Run.Shared<Connections>().Sending += command =>
            {
                if (command.TrimEnd('\n').Split(' ') is ["greet", var who])
                    UserData.Instance.myPlayer?.CallLater(0.05f, () =>
                        NetManager.Dispatch($"20020|1||{who} 1|0~talk {who}")
                    );
            };
        }

        /// <summary>Walks to a place, and tells whose buttons show there.</summary>
        public string? StandAt(float x, float z)
        {
            Game.WalkTo(new Vector3(x, 0, z), within: 0.1f);
            Game.Wait(0.5f);
            return MenuOf;
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void Where_two_reaches_meet_the_nearer_villager_answers()
    {
        using var two = new TwoFolk();
        Assert.Equal("ada 1", two.StandAt(-1.8f, -11.1f));
        // In both reaches, nearer Bea, and then nearer Ada.
        Assert.Equal("bea 1", two.StandAt(0.4f, -10.5f));
        two.Game.Look("nearer-of-two-villagers");
        Assert.Equal("ada 1", two.StandAt(-0.4f, -10.5f));
    }

    [Fact]
    public void Stepping_out_of_one_reach_leaves_the_buttons_of_another_who_still_holds_the_player()
    {
        using var two = new TwoFolk();
        Assert.Equal("ada 1", two.StandAt(-1.8f, -11.1f));
        // Past Bea, and out of Ada's reach: Bea's buttons, which came up on the way, stay.
        Assert.Equal("bea 1", two.StandAt(2.9f, -10.3f));
    }

    [Fact]
    public void Buttons_of_a_villager_whose_reach_no_longer_holds_the_player_are_not_shown()
    {
        using var game = TestGame.InVillage();
        game.WalkTo("Grocer");
        game.WaitUntil(() => MenuOf == "grocer 1");

        // The herbalist's answer, late: the player passed her on the way and has left her reach since.
        game.Receive("20020|1||herbalist 1|4~shop herbalist~Shop^0~talk herbalist herbalist~Talk");
        game.Wait(0.5f);
        Assert.Equal("grocer 1", MenuOf);
        game.Tap("Talk");
        Assert.Equal(["talk grocer grocer"], game.SentWith("talk"));
    }
}
