/*
 * Plays the banker's warehouse window and checks it against the server's vault and bag. The tests
 * open the window in the village, store goods by tapping them and typing a count, and take them
 * out again. A shared check compares the space shown, the stored goods and the purse with the
 * role's own data, so a window that falls out of step with the server fails.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Items;

public sealed class WarehouseTests
{
    static TestGame AtTheBank(Action<Role>? arrange = null)
    {
        var game = TestGame.InVillage(arrange: arrange);
        game.Visit("Banker", "Warehouse");
        return game;
    }

    /// <summary>
    /// The good has to be tapped first, as that chooses what the count and the Store button apply
    /// to.
    /// </summary>
    static void Store(TestGame game, string key, string count)
    {
        game.TapCarried(key);
        game.Type("countInput", count);
        game.Tap("Store");
    }

    static void AssertWindowIsTrue(TestGame game)
    {
        var vault = game.Role.Get<Vault>();
        game.AssertListIsTheBag("packageMultiScroller");
        Assert.Equal($"{vault.Items.Count}/{vault.Slots}", game.Text("describe"));
        // Ids and counts are compared in order, one cell for each good, so this suits lists short
        // enough to have all their cells at once.
        Assert.Equal(
            vault.Items.Select(item => $"{item.Id} x{item.Count}"),
            game.Find<UIMultiScroller>("shopMultiScroller")
                .Cells.Cast<ShopItem>()
                .Select(cell => $"{cell.Item.ID} x{cell.Item.number}")
        );
        game.AssertPurseIsTrue();
    }

    [Fact]
    public void Goods_are_stored_in_parts_and_fetched_whole()
    {
        using var game = AtTheBank();
        game.Look("warehouse-empty");
        game.Do("Store", "Steel Sword");
        Store(game, "lifePotion", "4");
        Store(game, "lifePotion", "6");
        Store(game, "ruby1", "2");
        // The two parts of 4 and 6 add up to 10 in the vault and leave none in the bag.
        Assert.Equal((10, 0), (game.Role.Get<Vault>().CountOf("lifePotion"), game.Role.Bag.CountOf("lifePotion")));
        AssertWindowIsTrue(game);
        game.LookWithoutTips("warehouse");

        game.Do("Take out", "Life Potion");
        game.Do("Take out", "Steel Sword");
        Assert.Equal(10, game.Role.Bag.CountOf("lifePotion"));
        AssertWindowIsTrue(game);
    }

    [Fact]
    public void A_warehouse_of_thousands_of_goods_shows_them_all_in_a_few_cells_and_gives_back_the_last()
    {
        const int Stored = 3_000;
        using var game = AtTheBank(role =>
        {
            var vault = role.Get<Vault>();
            vault.Slots = Stored;
            // Serials run from 900001 to 902999, so the 2999 helms stay distinct, and the gloves
            // fill the last of the 3000 slots.
            vault.Items.AddRange(
                Enumerable.Range(1, Stored - 1).Select(i => new Item("steelHelm") { Serial = 900_000 + i })
            );
            vault.Items.Add(new Item("wardenGloves") { Serial = 999_999 });
        });
        var stored = game.Find<UIMultiScroller>("shopMultiScroller");
        Assert.Equal((Stored, $"{Stored}/{Stored}"), (stored.DataCount, game.Text("describe")));
        // The upper bound is far below 3000, so a list that made a cell for each good would fail
        // here.
        Assert.InRange(stored.Content.Owner.Children.Count, 1, 60);

        game.Do("Take out", "Warden's Gloves");
        Assert.Equal((1, Stored - 1), (game.Role.Bag.CountOf("wardenGloves"), game.Role.Get<Vault>().Items.Count));
    }

    [Fact]
    public void The_count_to_store_is_checked_before_it_is_sent()
    {
        using var game = AtTheBank();
        game.Tap("Life Potion");
        // Ten are carried and the count begins at 1, which leaves 9.
        Assert.Equal("9 left in your bag", game.Text("packageCount"));
        game.Look("warehouse-count");
        foreach (
            var (typed, tip) in new[]
            {
                ("11", "You do not have that many."),
                ("0", "The quantity must be at least 1."),
                ("", "Enter a whole number."),
            }
        )
        {
            game.Type("countInput", typed);
            game.Tap("Store");
            game.WaitFor(tip);
        }
        // No such command went out, so the three tips came from the game's own check and not from
        // the server.
        Assert.Empty(game.SentWith("fr"));
    }

    [Fact]
    public void A_full_warehouse_refuses_until_it_is_expanded()
    {
        // A single slot is filled by the first potion, so the second kind has no room.
        using var game = AtTheBank(role => role.Get<Vault>().Slots = 1);
        Store(game, "lifePotion", "1");
        Store(game, "manaPotion", "1");
        game.WaitFor("The warehouse is full.");
        game.Tap("Expand");
        game.Tap("Confirm");
        Store(game, "manaPotion", "1");
        // The refused potion was stored anew after the expansion, which added five slots: 1 + 5 =
        // 6, with two in use.
        Assert.Equal("2/6", game.Text("describe"));
        AssertWindowIsTrue(game);
    }
}
