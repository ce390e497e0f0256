/*
 * Plays through the bag page: identifying, wearing, using, breaking down, discarding, enchanting
 * and mending. Each test starts a village game of its own, arranges the role beforehand where the
 * usual one will not do, opens the bag, and then taps and reads the page. Most numbers rest on
 * what the village gives a role, such as 5000 gold, eight ruby1 and four topaz1, so a change to
 * that stock changes what is expected here. Figures that an action should move are read just
 * before it.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Items;

public sealed class BagTests
{
    [Fact]
    public void Gear_is_identified_compared_worn_and_taken_off()
    {
        using var game = TestGame.InVillage();
        game.OpenBag();
        game.AssertPageIsTrue();
        game.Look("bag");

        game.Tap("Steel Helm");
        // The price of identifying ends this text, and the same 24 must leave the purse: 5000
        // becomes 4976.
        Assert.EndsWith("24", game.Text("midContentText3"));
        game.Look("equip-unidentified");
        game.Tap("Identify");
        Assert.Equal(5000 - 24, game.Role.Gold);
        game.Tap("Wear");
        Assert.False(game.Shows("EquipDetailView"));
        game.AssertPageIsTrue();

        var attack = game.Role.Strength.Attack;
        game.Tap("Steel Sword");
        // The worn sword is shown beside the new one for comparison, before anything is put on.
        Assert.True(game.Sees("Rustic Sword"));
        game.LookWithoutTips("equip-compare");
        game.Tap("Wear");
        Assert.True(game.Role.Strength.Attack > attack);
        game.AssertPageIsTrue();

        game.Do("Take off", "equips[0]");
        Assert.Null(game.Role.Bag.WornAt(BodyPlace.Head));
        game.AssertPageIsTrue();
    }

    [Fact]
    public void The_bag_opened_again_in_a_window_made_small_meanwhile_has_room_for_its_grown_words()
    {
        using var game = TestGame.InVillage();
        game.OpenBag();
        game.CloseWindows();
        // A closed window waits to be shown again, its words measured at the size that they had then.
        game.Run.Shared<InputFeed>().WindowSize = new(960, 540);
        // The new size needs frames to take effect before the bag is shown again.
        game.WaitFrames(2);
        game.OpenBag();
        game.Look("bag-reopened-small");
    }

    [Theory]
    [InlineData("Steel Staff", "mfs", "That is made for another class.")]
    [InlineData("Warden's Ring", "5", "Your level is too low for that.")]
    public void Gear_that_does_not_fit_is_marked_red_and_refused(string item, string requirement, string refusal)
    {
        using var game = TestGame.InVillage();
        game.OpenBag();
        game.Tap(item);
        // Red comes in two ways: as the colour of the whole text, or as a tag inside it. The query
        // is lazy and searches the stage anew at each assertion, so both must come before the tap
        // on Wear.
        var marked = Stage
            .FindComponents<Text>()
            .Where(text => text.Colour == Colour.Red || text.Value.Contains("#FF0000"));
        Assert.Contains(marked, text => ColourTags.Strip(text.Value) == Localization.IfKey(requirement));
        // A requirement that anyone meets must not be marked.
        Assert.DoesNotContain(marked, text => text.Value.Contains(Localization.Text("any")));
        game.Tap("Wear");
        game.WaitFor(refusal);
        // The village role wears four pieces, so a refused one has neither been added nor taken
        // another's place.
        Assert.Equal(4, game.Role.Bag.Worn.Count);
    }

    [Fact]
    public void Fine_gear_binds_after_a_question_and_a_suit_adds_its_bonus()
    {
        // Level 5 is enough for the ring, which the role's usual level is not. The belt is
        // received so that a second piece of the suit is at hand.
        using var game = TestGame.InVillage(level: 5, arrange: role => role.Receive("wardenBelt"));
        game.OpenBag();
        game.Tap("Warden's Ring");
        game.Look("equip-suit");
        game.Tap("Wear");
        // The tap on Wear only raises the question; the ring stays unbound until Confirm.
        Assert.False(game.Owned("wardenRing").IsBound);
        game.Tap("Confirm");
        Assert.True(game.Owned("wardenRing").IsBound);

        // Read with the ring already on, so the rise of 3 + 10 is what the belt brings, the suit's
        // bonus included.
        var defence = game.Role.Strength.Defence;
        game.Do("Wear", "Warden's Belt");
        game.Tap("Confirm");
        Assert.Equal(defence + 3 + 10, game.Role.Strength.Defence);
        game.AssertPageIsTrue();
    }

    [Fact]
    public void A_filter_shows_one_page_and_wearing_from_it_returns_to_all()
    {
        using var game = TestGame.InVillage();
        game.OpenBag();
        game.Tap("Gems");
        Assert.Equal([("ruby1 0", 8), ("sapphire2 0", 3), ("topaz1 0", 4)], game.Slots());
        game.Tap("Scrolls");
        Assert.Equal([("flameScroll 0", 2), ("homeScroll 0", 3), ("repairScroll 0", 2)], game.Slots());

        game.Tap("Gear");
        game.Tap("Break down off-class");
        // The count is of the whole bag and not of the filtered page: 20 items are held while only
        // 5 are shown as gear.
        Assert.Equal(("20/50", 5), (game.Text("hangSaleCount"), game.Slots().Count()));
        game.Do("Wear", "Steel Armour");
        // Wearing has to lead back to the first tab, as the check of the whole page compares the
        // list with the entire bag.
        Assert.Equal(0, game.Find<TabGroup>("RoleEquipView.tabs").Chosen);
        game.AssertPageIsTrue();
    }

    [Fact]
    public void Goods_are_used_up_opened_discarded_and_broken_down()
    {
        // Giving up eight leaves two potions: the first use shows a count of 1, and the second
        // uses up the last and closes the details.
        using var game = TestGame.InVillage(arrange: role => role.GiveUp(new("lifePotion", 0), 8));
        game.Role.Life = 10;
        game.OpenBag();
        game.Tap("Life Potion");
        game.Look("prop-detail");
        game.Tap("Use");
        // One potion restores 120, so life goes from 10 to 130.
        Assert.Equal(130, game.Role.Life);
        Assert.Equal(("1", "5"), (game.Text("goodValue"), game.Text("priceValue")));
        game.Wait(1);
        game.Tap("Use");
        Assert.False(game.Shows("PropGoodsDetailView"));
        game.AssertPageIsTrue();

        game.Do("Open", "Welcome Gift");
        // The gift adds one cloak and two topaz1 to the four already there, which makes 6.
        Assert.Equal((1, 6), (game.Role.Bag.CountOf("steelCloak"), game.Role.Bag.CountOf("topaz1")));
        game.Do("Discard", "Barley Bread");
        game.Tap("Confirm");
        game.Do("Break down", "Steel Armour");
        game.Tap("Confirm");
        Assert.Equal((0, 7), (game.Role.Bag.CountOf("bread"), game.Role.Bag.CountOf("magicDust")));
        game.AssertPageIsTrue();
    }

    [Fact]
    public void Opening_a_box_and_breaking_gear_down_name_all_that_came_of_them()
    {
        using var game = TestGame.InVillage();
        game.OpenBag();
        game.Do("Open", "Welcome Gift");
        Assert.True(Tells("giftBox", "steelCloak", "topaz1"));
        game.Look("box-opened");

        game.Do("Break down", "Steel Armour");
        game.Tap("Confirm");
        Assert.True(Tells("steelArmour", "magicDust", "ironOre"));
        game.Look("gear-broken-down");

        // One tip must hold all the names; names spread over several tips do not count. Only the
        // first text under each tip's owner is read, and a missing one counts as empty.
        static bool Tells(params string[] names) =>
            Stage
                .FindComponents<FloatingText>()
                .Select(tip => tip.Owner.GetAllInChildren<Text>().First().Value ?? "")
                .Any(said => names.All(name => said.Contains(Localization.Text(name))));
    }

    [Theory]
    [InlineData("Discard unidentified", "dq", "steelHelm starlitNecklace")]
    [InlineData("Discard off-class", "dq", "steelStaff rusticAxes")]
    [InlineData("Break down off-class", "fj", "steelStaff rusticAxes")]
    public void A_bulk_button_takes_only_what_it_names(string button, string word, string taken)
    {
        using var game = TestGame.InVillage(arrange: role => role.Receive("rusticAxes"));
        game.OpenBag();
        // Written down before the tap, as the pieces are gone from the bag afterwards. Each entry
        // is the command word and the item, in the order in which they must be sent.
        var expected = taken.Split(' ').Select(key => $"{word} {game.Owned(key)}").ToList();
        game.Tap(button);
        // Both words are collected whichever button is tapped, so a discard sent in place of a
        // breakdown fails too. The slice throws on a command shorter than two characters.
        Assert.Equal(expected, game.Sent.FindAll(command => command[..2] is "dq" or "fj"));
        game.AssertPageIsTrue();
    }

    [Fact]
    public void A_full_bag_refuses_until_it_is_expanded()
    {
        // As many slots as items leaves no room for a piece that is taken off.
        using var game = TestGame.InVillage(arrange: role => role.Bag.Slots = role.Bag.Items.Count);
        var slots = game.Role.Bag.Slots;
        game.OpenBag();
        game.Do("Take off", "equips[1]");
        game.WaitFor("Your bag is full.");
        game.Tap("Close");

        game.Tap("Expand");
        game.LookWithoutTips("expand");
        game.Tap("Confirm");
        // Expanding adds five slots and costs 20 gold for each slot held before: from 30 slots it
        // would be 600 gold, leaving 4400. The limit is read from PackageMsg and the gold from the
        // role.
        Assert.Equal((slots + 5, 5000 - 20 * slots), (PackageMsg.packageGoodsLimit, game.Role.Gold));
        game.Do("Take off", "equips[1]");
        Assert.Equal(slots + 1, game.Role.Bag.Items.Count);
        game.AssertPageIsTrue();
    }

    [Fact]
    public void Scrolls_mend_what_is_worn_and_enchant_a_weapon()
    {
        using var game = TestGame.InVillage();
        game.OpenBag();
        Assert.True(game.Sees("25%"));
        game.Do("Use", "Mending Scroll");
        Assert.False(game.Sees("25%"));
        Assert.All(game.Role.Bag.Worn, item => Assert.Equal(Item.FullDurability, item.Durability));

        game.Do("Use", "Scroll of Flame");
        // The list of weapons is open now, so this taps the sword there and then its Enchant
        // button.
        game.Do("Enchant", "Rustic Sword");
        Assert.Equal("flameScroll", game.Owned("rusticSword").Enchantment);
        Assert.False(game.Shows("weaponScroller") || game.Shows("EquipDetailView"));
        game.AssertPageIsTrue();

        // The second of the two scrolls only opens the list of weapons again, to show the
        // enchantment that the first one left on the sword.
        game.Do("Use", "Scroll of Flame");
        Assert.True(game.Sees("Flame: Attack +8"));
        game.LookWithoutTips("enchant");
    }

    [Fact]
    public void A_mending_reply_that_names_no_scroll_of_the_bag_uses_none_up()
    {
        using var game = TestGame.InVillage();
        game.OpenBag();
        // This reply comes without any scroll being used. The ~x after the id keeps it from
        // matching an item, so the page must take nothing off its list, which still has to equal
        // the untouched bag.
        game.Receive($"5002|1|repairedAll|{game.Owned("repairScroll").Id}~x");
        game.WaitFor("Your gear is as good as new.");
        game.AssertListIsTheBag("PackageView.multiScroller");
    }

    [Fact]
    public void Broken_gear_counts_again_once_a_scroll_has_mended_it()
    {
        using var game = TestGame.InVillage(arrange: role => role.Bag.WornAt(BodyPlace.Weapon)!.Durability = 0);
        game.OpenBag();
        // Read while the weapon stands at no durability and adds nothing; mending brings its 7
        // points back.
        var attack = game.Role.Strength.Attack;
        game.Do("Use", "Mending Scroll");
        Assert.Equal(attack + 7, game.Role.Strength.Attack);
        game.AssertPageIsTrue();
    }

    [Fact]
    public void Identifying_shows_a_weapons_holes_and_wearing_leaves_it_bound()
    {
        // The first item of the bag must be the steel sword, as the rest of the test looks for
        // that one.
        using var game = TestGame.InVillage(arrange: role =>
            (role.Bag.Items[0].IsIdentified, role.Bag.Items[0].IsBound) = (false, true)
        );
        // Counts the active children under the sword's cell, so holes that are there but hidden
        // count as none. Single throws unless exactly one cell shows the sword.
        int HolesShown() =>
            Stage
                .FindComponents<PackageItem>()
                .Single(cell => cell.Item.goodsID == "steelSword")
                .Owner.GetInChildren<GemHoles>()!
                .Owner.Children.Count(hole => hole.Active);
        game.OpenBag();
        Assert.Equal(0, HolesShown());
        game.Do("Identify", "Steel Sword");
        Assert.Equal(3, HolesShown());
        game.Tap("Wear");
        Assert.True(game.Role.Bag.WornAt(BodyPlace.Weapon) is { Key: "steelSword", IsBound: true });
    }

    [Theory]
    [InlineData(1, "Mage")]
    [InlineData(2, "Hunter")]
    [InlineData(3, "Greatsword")]
    [InlineData(4, "Berserker")]
    public void Each_class_stands_on_the_page_under_its_name(int hero, string name)
    {
        using var game = TestGame.InVillage(hero: hero);
        game.OpenBag();
        Assert.Equal(name, game.Text("RoleHasEquiped.jobText"));
        game.Look($"bag-class-{hero}");
    }

    [Fact]
    public void The_first_tasks_point_at_their_item_and_then_at_its_button()
    {
        using var game = TestGame.InVillage();
        var key = StoredSettings.OfAccount("10001 ");
        // Stored before the bag opens, so that the page finds which item to point at. Tapping that
        // item must move the hint to its button and remove the key.
        StoredSettings.SetString(key, "giftBox");
        game.OpenBag();
        Assert.Equal(
            "giftBox",
            game.Find<Image>("PackageItem.tips15001").Owner.GetInAncestors<PackageItem>()!.Item.goodsID
        );
        game.Wheel(game.PointOn("Welcome Gift"), 0);
        game.Look("bag-hint");

        game.Tap("Welcome Gift");
        Assert.True(game.Shows("OperateButton.tips15001"));
        Assert.False(StoredSettings.HasKey(key));
    }

    [Fact]
    public void The_stall_button_asks_for_the_stall_and_puts_the_role_panel_away()
    {
        using var game = TestGame.InVillage();
        game.OpenBag();
        game.Tap("Selling");
        Assert.Contains("sv", game.Sent);
        // The panel is given a second to go away before it is looked for.
        game.Wait(1);
        Assert.Null(Stage.FindComponent<RoleAttriView>());
    }

    [Fact]
    public void A_scroll_brings_the_player_home_from_the_fields()
    {
        // The role has to start outside its home, or the scroll would have nowhere to bring it
        // from. One of three scrolls is used up, which leaves 2.
        using var game = TestGame.InVillage(arrange: role => role.Room = "w2/field");
        game.OpenBag();
        game.Do("Use", "Homeward Scroll");
        game.WaitForScene("w1");
        Assert.Equal((Room.Home, 2), (game.Role.Room, game.Role.Bag.CountOf("homeScroll")));
    }
}
