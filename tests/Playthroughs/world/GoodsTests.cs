/*
 * Plays the game against its practice server to check how goods in the world appear, are taken and
 * go. A test starts its own TestGame, puts the avatar near some goods or feeds in a message or
 * event, taps a button, and then reads the role, the commands sent and the components on the
 * Stage. Walking into reach brings up the button, so a tap has to follow the walk or message that
 * offers the goods. Waits are measured against the time gathering or opening takes, which makes
 * their lengths part of what is tested.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.World;

public sealed class GoodsTests
{
    [Fact]
    public void A_drop_is_picked_up_once_and_vanishes_for_everyone()
    {
        using var game = TestGame.InVillage(gold: 0);
        using var friend = game.AnotherInVillage();
        game.Realm.Feature<Finds>().Drop(Room.Home, new(3, 0, -5), new Loot(Loot.Gold, 25));
        game.WalkTo("Gold x25");
        game.Look("goods-button");
        // Seen by the friend before the pickup, so that the null below proves a removal and not a
        // heap that never reached the second player.
        Assert.NotNull(friend.Nearest("Gold x25"));

        game.Tap("funcButton");
        Assert.Equal(25, game.Role.Gold);
        Assert.False(game.Shows("funcButton"));
        Assert.Null(game.Nearest("Gold x25"));
        Assert.Null(friend.Nearest("Gold x25"));
    }

    [Fact]
    public void Heaps_that_lie_together_each_name_their_amount_and_give_it()
    {
        using var game = TestGame.InVillage(gold: 0);
        foreach (var amount in new[] { 13, 7, 5 })
            game.Realm.Feature<Finds>().Drop(Room.Home, new(3, 0, -5), new Loot(Loot.Gold, amount));
        game.WalkTo("Gold x13");
        // The walk only seeks the heap of 13, so the other two buttons are waited for before they
        // are compared.
        game.WaitUntil(() => Buttons().Count == 3);
        game.Look("goods-heaps");
        // Order sorts the labels as text, not by amount: "x13" comes before "x5" because 1 sorts
        // before 5.
        Assert.Equal(["Gold x13", "Gold x5", "Gold x7"], Buttons());

        game.Tap("Gold x7");
        Assert.Equal(7, game.Role.Gold);
        Assert.Equal(["Gold x13", "Gold x5"], Buttons());

        // Reads the labels afresh at each call, without their colour tags. The view must exist by
        // then, or the lookup of its Owner throws.
        List<string> Buttons()
        {
            game.Enter();
            return
            [
                .. Stage
                    .FindComponent<GoodStateView>()!
                    .Owner.GetAllInChildren<NpcFuncButton>()
                    .Select(button => ColourTags.Strip(button.Owner.GetInChildren<Text>()!.Shown))
                    .Order(),
            ];
        }
    }

    // A server may name goods by an id longer than the settings keep of it, and on walking in the game is told only
    // what the goods do: their button still comes and goes with the avatar.
    [Fact]
    public void The_button_of_goods_with_a_long_id_goes_when_the_avatar_walks_out()
    {
        using var game = TestGame.InVillage();
        var (from, at) = (game.Avatar.Placement.Position, game.Avatar.Placement.Position + new Vector3(3, 0, 0));
        var id = new string('g', Most.IdCharacters + 10);
        // Formatted invariantly because the position becomes part of the message: a culture with
        // decimal commas would write other text.
        game.Receive(FormattableString.Invariant($"2029|1||{id}~9~trout~1~Fish~{at.X}*0*{at.Z}~20071*14*take"));
        game.WalkTo(at, within: 1.3f);
        game.WaitUntil(() => game.Shows("funcButton"));

        game.WalkTo(from);
        game.Wait(0.5f);
        Assert.False(game.Shows("funcButton"));
    }

    /// <summary>
    /// Each row is a chest's x and z and the gold it yields. The second yields none, yet "You got"
    /// is awaited there too.
    /// </summary>
    [Theory]
    [InlineData(-12, -12, 300)]
    [InlineData(-15, -9, 0)]
    public void Of_two_chests_the_one_at_hand_opens_and_goes(float x, float z, int gold)
    {
        using var game = TestGame.InVillage(gold: 0);
        var chest = new Vector3(x, 0, z);
        game.WalkTo(new Vector3(-12, 0, -8));
        game.WalkTo(chest, within: 1.3f);
        game.Tap("Treasure Chest");
        game.WaitFor("You got");
        game.Look("chest-open");
        game.Wait(1.5f);

        Assert.Equal(gold, game.Role.Gold);
        // Single proves that one chest went, and the position that it was the opened one and not
        // its neighbour.
        Assert.NotEqual(chest, Assert.Single(Stage.FindComponents<Chest>()).Placement.Position);

        // It comes back out of the pool, and must not remember having been emptied.
        game.WalkTo(new Vector3(-12, 0, -8));
        game.WaitUntil(() => Stage.FindComponents<Chest>().Count == 2, 50);
        game.WalkTo(chest, within: 1.3f);
        game.Tap("Treasure Chest");
        // Steps away right after the tap, so that the opening is broken off. The wait of 2 then
        // gives an opening that went on regardless the time to show in the animation state.
        game.Hold(Key.W, 0.35f);
        game.Hold(Key.D, 0.5f);
        game.Wait(2);
        Assert.All(Stage.FindComponents<Chest>(), each =>
            Assert.Equal("shut", each.Owner.Require<AnimationPlayer>().StateName)
        );
    }

    [Fact]
    public void Mining_takes_two_seconds_of_standing_still()
    {
        using var game = TestGame.InVillage(arrange: role => role.Room = "w2/field");
        game.Look("field-arrival");
        game.Avatar.Owner.Require<Walker>().Teleport(new(-27, 0, -3));
        game.WalkTo(new Vector3(-30, 0, -3));
        game.Tap("Iron Vein");
        // Breaks off halfway: one second of the two has passed when the avatar walks away. With
        // the two seconds waited afterwards, a gathering that was not cancelled would have sent
        // its "take" by the time it is checked.
        game.Wait(1);
        game.Look("gathering");
        game.WalkTo(new Vector3(-27, 0, -3));
        game.Wait(2);
        Assert.Empty(game.SentWith("take"));

        game.WalkTo(new Vector3(-30, 0, -3));
        game.Tap("Iron Vein");
        game.WaitFor("You got Iron Ore ×2");
        Assert.Equal(2, Stage.FindComponents<GoodsGatherOreMsg>().Count);
    }

    [Fact]
    public void Two_gatherings_fill_a_bar_each_and_a_step_cancels_them_both()
    {
        using var game = TestGame.InVillage();
        // Raises the event directly, so the bars are tested without any goods or walking. The
        // middle field is the command that is sent once the bar is full.
        static void Gather(string command) =>
            GameEventType.GAME_SHOW_DIG_COURSE_VIEW_EVENT.Raise(new NpcStateInfo($"50~{command}~Vein"));
        Gather("dig first");
        game.Wait(0.5f);
        Gather("dig second");
        game.Wait(0.5f);
        // The first bar has run for 1 second and the second for 0.5, so both are still up. Two
        // seconds later they stand at 3 and 2.5, past the 2 they need, and have sent their
        // commands in the order they began.
        Assert.Equal(2, Stage.FindComponents<DigCourseView>().Count);
        game.Wait(2);
        Assert.Equal(["dig first", "dig second"], game.SentWith("dig"));

        // Without this the two commands sent above would still be found by the last check on
        // "dig".
        game.Sent.Clear();
        Gather("dig third");
        game.Wait(0.5f);
        Gather("dig fourth");
        // The step comes 0.5 seconds after the third gathering began and at once after the fourth,
        // before either is full. The wait of 3 outlasts both.
        game.Hold(Key.W, 0.3f);
        game.Wait(3);
        Assert.Empty(game.SentWith("dig"));
        Assert.Empty(Stage.FindComponents<DigCourseView>());
    }

    [Theory]
    [InlineData("Silverleaf Patch", 12, -10, "silverleaf", 2)]
    [InlineData("Fishing Spot", 20, -7, "trout", 1)]
    public void What_is_gathered_lands_in_the_bag(string find, float x, float z, string goods, int count)
    {
        using var game = TestGame.InVillage(arrange: role => role.Room = "w2/field");
        // The bag may already hold some of these goods, so only the increase is compared.
        var had = game.Role.Bag.CountOf(goods);
        game.Avatar.Owner.Require<Walker>().Teleport(new(x, 0, z));
        game.Wait(2);
        // Kept from before the gathering, because a search by name afterwards could not tell this
        // spot from another of the same name.
        var spot = game.Nearest(find)!;
        game.WalkTo(find);
        game.Tap(find);
        game.WaitFor("You got");
        game.Look($"gathered-{goods}");

        Assert.Equal(had + count, game.Role.Bag.CountOf(goods));
        Assert.False(spot.ActiveInScene || game.Shows("funcButton"));
        game.Hold(Key.S, 0.5f);
        Assert.True(game.Avatar.Placement.Position.Z < z + 1);
    }

    [Fact]
    public void The_patch_north_of_the_pond_is_gathered_by_walking_up_from_the_shore()
    {
        using var game = TestGame.InVillage(arrange: role => role.Room = "w2/field");
        var (patch, shore) = (new Vector3(9, 0, 8), new Vector3(11.9f, 0, 2.1f));
        game.Avatar.Owner.Require<Walker>().Teleport(shore);
        game.Wait(2);
        // Walks in a straight line and is true only if the button shows on the way, so anything
        // that blocks the line between shore and patch fails the test.
        Assert.True(game.WalkStraightAt(patch, () => game.Shows("funcButton")));
        game.Tap("Silverleaf Patch");
        game.Wait(1);
        game.Look("gathering-by-the-pond");
        game.WaitFor("You got Silverleaf ×2");
    }

    // Nothing that stands beside a vein, herb or fishing spot stops the avatar short of it: walked at straight from
    // every side, and from behind each trunk or stone near it, he hears it, unless something far out stops him at once.
    [Fact]
    public void Every_gathering_spot_is_reached_from_the_open_ground_round_it()
    {
        using var game = TestGame.InVillage(arrange: role => role.Room = "w2/field");
        game.Wait(2);
        // Held without end, since the many walks below take far longer than any passing hold would
        // last.
        foreach (var creature in game.Realm.Feature<Wilds>().In(game.Role.Room))
            creature.Condition.HeldUntil = DateTimeOffset.MaxValue;
        var walker = game.Avatar.Owner.Require<Walker>();
        var solids = Stage.FindComponents<Scenery>().SelectMany(scenery => scenery.Landscape?.Solids ?? []).ToList();
        var spots = Stage
            .FindComponents<GoodsTrigger>()
            .FindAll(spot => spot.ginfo?.modelPath is "3DItems/Ore" or "3DItems/Herb" or "3DItems/Fish");
        // With no spots the loop would check nothing and the test would pass.
        Assert.NotEmpty(spots);
        List<string> unreached = [];
        foreach (var spot in spots)
        {
            var at = spot.Placement.Position with { Y = 0 };
            // The collider's radius is in the spot's own units; the scale turns it into a distance
            // in the world.
            var reach = spot.Owner.Require<SphereCollider>().Radius * spot.Placement.Scale.X;
            var start = reach + 5;
            // Twenty-four directions 15 degrees apart, and one through each solid or other spot
            // closer than 5. The lower bound of 0.1 leaves out the spot itself, whose offset of
            // zero has no direction to normalize.
            IEnumerable<Vector3> ways =
            [
                .. Enumerable
                    .Range(0, 24)
                    .Select(side => MathF.SinCos(side * MathF.PI / 12))
                    .Select(way => new Vector3(way.Sin, 0, way.Cos)),
                .. solids
                    .Select(solid => solid.Foot)
                    .Concat(spots.Select(other => other.Placement.Position))
                    .Select(thing => (thing with { Y = 0 }) - at)
                    .Where(way => way.Length() is > 0.1f and < 5)
                    .Select(Vector3.Normalize),
            ];
            foreach (var way in ways)
            {
                var from = at + way * start;
                // CanStandAt also moves the avatar to the start, which the walk below relies on.
                // It goes first as the quicker check, 0.2 seconds against 1.
                if (!CanStandAt(from) || !LeadsTo(from, at, reach))
                    continue;
                // Cleared before each walk, or the id left by the previous one could end this walk
                // at once as a success.
                StoredSettings.SetString("GoodsTriggerID", "");
                if (game.WalkStraightAt(at, () => GoodsTrigger.GetTriggerGoodsID() == spot.ginfo!.goodsID))
                    continue;
                var stopped = game.Avatar.Placement.Position with { Y = 0 };
                // Counts only walks that got more than 1 nearer. With a reach of 1.5 the start is
                // 6.5 away: a stop at 6 is passed over, a stop at 3 is reported.
                if (Vector3.Distance(stopped, at) < start - 1)
                    unreached.Add($"{spot.ginfo!.goodsID} at {at}, from {from}: stopped at {stopped}");
            }
        }
        // Failures are gathered over all spots and shown together, each with its start and
        // stopping place.
        Assert.True(unreached is [], string.Join("\n", unreached));

        // Teleports the avatar and sees whether he stays. A place that shifts him by 0.05 or more
        // is refused, and height counts too, as the distance is not flattened.
        bool CanStandAt(Vector3 place)
        {
            game.Role.ChangeLife(game.Role.MaxLife);
            walker.Teleport(place);
            game.Wait(0.2f);
            return Vector3.Distance(game.Avatar.Placement.Position, place) < 0.05f;
        }

        // Whether the place lies on the ground that a player walks over, and not behind the world's walls.
        bool LeadsTo(Vector3 place, Vector3 spot, float near)
        {
            // Sends an agent of its own, so the avatar stays where CanStandAt put him. It is
            // placed while disabled and starts from there once enabled; at speed 30 one second is
            // ample for a start only 5 beyond the reach.
            var guide = new SceneObject("Guide").Add<Agent>();
            guide.Enabled = false;
            guide.Placement.Position = place;
            guide.Enabled = true;
            guide.Speed = 30;
            guide.GoTo(spot);
            game.Wait(1);
            var there = Vector3.Distance(guide.Placement.Position with { Y = 0 }, spot) < near;
            guide.Owner.Destroy();
            return there;
        }
    }

    // The grocer stands behind her counter; the fishing spot lies at the water's edge, and is reached from the bank.
    [Theory]
    [InlineData("", "Grocer Tam", -9.8f, -2.5f, 0, 2.3f)]
    [InlineData("", "Treasure Chest", -12, -12, 0, 1.9f)]
    [InlineData("w2/field", "Silverleaf Patch", 12, -7, 0, -1.9f)]
    [InlineData("w2/field", "Fishing Spot", 20, -3.8f, 0, -1.9f)]
    public void Standing_beside_a_villager_or_a_find_brings_up_its_buttons(
        string room,
        string name,
        float x,
        float z,
        float awayX,
        float awayZ
    )
    {
        // An empty room in a row keeps the room the role already has.
        using var game = TestGame.InVillage(arrange: role => role.Room = room is "" ? role.Room : room);
        var (there, away) = (new Vector3(x, 0, z), new Vector3(awayX, 0, awayZ));
        // Makes sure that the nearest thing of this name is the one whose place the row gives.
        game.WaitUntil(() =>
            game.Nearest(name)?.Placement.Position is { } found && Vector3.Distance(found, there) < 0.1f
        );
        var walker = game.Avatar.Owner.Require<Walker>();
        // Starts at three times the offset and then jumps to one, so that the reach is entered
        // anew. For the chest that is z -6.3, then -10.1.
        walker.Teleport(there + away * 3);
        game.Wait(0.5f);
        walker.Teleport(there + away);
        game.WaitFor("funcButton");
        // The buttons must come up at the full distance: with an offset of 1.9, an avatar that
        // slid to within 1.8 fails.
        Assert.True(Vector3.Distance(game.Avatar.Placement.Position with { Y = 0 }, there) > away.Length() - 0.1f);
        game.Look($"beside-{name.Split(' ')[0].ToLowerInvariant()}");
    }

    [Fact]
    public void The_warehouse_opens_from_its_strongbox_which_stays()
    {
        using var game = TestGame.InVillage();
        game.WalkTo("Warehouse");
        game.Look("warehouse-button");
        game.Tap("funcButton");
        Assert.NotNull(Stage.FindComponent<WareHouseView>());
        game.Tap("Close");
        game.Wait(1);
        // Uses the same button again without walking back in, which shows that opening the
        // warehouse did not use up the strongbox.
        game.Tap("funcButton");
        game.WaitUntil(() => Stage.FindComponent<WareHouseView>() is not null);
    }

    [Fact]
    public void Goods_that_are_taken_before_they_have_appeared_never_do()
    {
        using var game = TestGame.InVillage();
        // The serial is both part of the id and the x position, so the position tells which sack
        // appeared.
        string Sack(int serial) => $"s {serial}~0~trout~1~Fish~{serial}*0*0~uci s {serial}";
        // Sack 3 is announced twice and must still appear once. Sacks 1 and 2 are taken before any
        // wait, by both forms of the message, with and without a last field.
        NetManager.Dispatch($"2029|1||{Sack(1)}^{Sack(2)}^{Sack(3)}^{Sack(3)}");
        NetManager.Dispatch("2019|1||s 1");
        NetManager.Dispatch("2019|1||s 2|1");
        game.Wait(1);
        Assert.Equal(3, Assert.Single(Stage.FindComponents<GoodsFishMsg>()).Placement.Position.X);

        NetManager.Dispatch($"2029|1||{Sack(4)}^{Sack(5)}");
        // Must clear sack 3, which already stands there, as well as 4 and 5, which have only been
        // announced.
        game.Receive("62|1");
        game.Wait(1);
        Assert.Empty(Stage.FindComponents<GoodsTrigger>());
    }

    [Theory]
    [InlineData("20071|1||14~take it sack 99~trout^31^0~talk")]
    // Too short a command to name its goods: they are the goods last walked into.
    [InlineData("20071|1||14~take~trout^31^0~talk")]
    public void All_buttons_of_goods_go_when_they_are_offered_again(string offer)
    {
        using var game = TestGame.InVillage();
        game.Receive(offer);
        Assert.Equal(["Talk", "Trout"], game.Rows("goodsPanel"));
        // The same offer again empties the panel; it neither doubles the rows nor leaves them.
        game.Receive(offer);
        Assert.Empty(game.Rows("goodsPanel"));
    }

    [Fact]
    public void The_list_of_spoils_takes_its_chest_along()
    {
        using var game = TestGame.InVillage();
        // Walked to first, so that the potion is the goods at hand when the list opens; closing
        // the list then removes it.
        game.WalkTo("Life Potion");
        GameEventType.GAME_SHOW_GRAB_GOODS_LIST_VIEW.Raise(DeserializeMsg.Deserialize("20082|1||a~trout^b~ironOre"));
        Assert.Equal(["Trout", "Iron Ore"], game.Rows("ShowGrabGoodsView.multiScroller"));
        game.Look("spoils");
        game.Tap("Close");
        Assert.Null(game.Nearest("Life Potion"));

        // The second argument is the command of the goods; a tap on a row sends it with "ii" in
        // front.
        game.Find<SceneObject>("goodsPanel").Add<LookPickGoods>().GoodsInit(new NpcStateInfo("14~~trout", "caiyao 3"));
        game.Look("pick-list");
        game.Tap("Trout");
        Assert.Contains("ii caiyao 3", game.Sent);
    }
}
