/*
 * Plays through the prestige page and the medal shop against a practice server, checking the texts
 * on screen and what the role holds. Some tests let the server answer the taps; others hand in
 * server lines with Receive to reach states such as an empty faction list. InShop brings a game as
 * far as the open shop, and Medals turns the medal cells into one string, so that exchanges and
 * purchases can be compared as text.
 */
using Alderwake.Playthroughs.Items;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Trade;

public sealed class PrestigeTests
{
    static TestGame InShop()
    {
        var game = TestGame.InVillage(arrange: role => (role.Room, role.Position) = ("w1/n2", new(44, 0, 2)));
        game.Visit("Quartermaster", "Prestige");
        game.WaitFor("Prestige shop");
        return game;
    }

    /// <summary>
    /// Cells without a value still take their place in the string: one medal of 9 and three empty
    /// cells give "9" and three spaces.
    /// </summary>
    static string Medals(TestGame game) =>
        string.Join(' ', Inspector.Visible<PrestageGoldItem>().Select(cell => cell.Owner.GetInChildren<Text>()!.Value));

    [Fact]
    public void The_page_follows_the_standings_and_reopens_on_the_first_faction()
    {
        using var game = TestGame.InVillage();
        game.Tap("iconButton");
        game.Tap("Prestige");
        game.WaitFor("currentstate");
        game.Look("prestige");
        Assert.Equal("Friendly  [ 35% ]", game.Text("currentstate"));

        game.Role.Did(DeedKind.Killed, "skeleton");
        game.Tap("Stone Temple");
        game.WaitFor("Monks who shelter");
        Assert.Equal("Stranger  [ 65% ]", game.Text("currentstate"));

        // Stone Temple was chosen last, so leaving the tab and coming back shows whether that
        // choice is forgotten.
        game.Tap("Attributes");
        game.Tap("Prestige");
        game.WaitFor("Swordsmen who keep watch");
        Assert.Equal("Friendly  [ 35% ]", game.Text("currentstate"));

        game.Receive("287|1||1^2|nobody|zjs 12");
        Assert.Empty(Inspector.Visible<PrestageKindItem>());
        Assert.True(game.Sees("12"));
    }

    [Fact]
    public void The_journal_shows_the_page_with_no_tab_marked()
    {
        using var game = TestGame.InVillage();
        game.Tap("taskMenu");
        game.WaitFor("Life skills");
        Stage.FindComponent<CommunicationView>()!.ShowPrestageIntroAction();
        game.WaitFor("Swordsmen who keep watch");
        Assert.Equal(-1, game.Find<TabGroup>("tabs").Chosen);
    }

    [Fact]
    public void Medals_are_exchanged_and_buy_gear()
    {
        using var game = InShop();
        game.Look("prestige-shop");
        game.Tap("Valour Medal");
        game.WaitFor("1 Magic Crystal for 3 Valour Medals");
        game.Tap("Exchange");
        game.WaitFor("Exchanged Valour Medal ×3 for Magic Crystal ×1.");
        // From 30 6 2 0, the exchange takes 3 Valour Medals and adds 1 Magic Crystal: 6 - 3 = 3
        // and 2 + 1 = 3. The cloak then uses up those 3 crystals.
        Assert.Equal(("30 3 3 0", "Valour Medal"), (Medals(game), game.Text("medalTitle")));

        game.Tap("Warden's Cloak");
        game.WaitFor("Costs 3 Magic Crystals");
        game.LookWithoutTips("prestige-goods");
        game.Tap("Buy");
        game.WaitFor("You got");
        Assert.Equal("30 3 0 0", Medals(game));
        Assert.Equal(1, game.Role.Bag.CountOf("wardenCloak"));
    }

    [Theory]
    [InlineData("medalbuy wardenGreaves 0", "standing is too low")]
    [InlineData("medalbuy wardenCloak 0", "not have enough medals")]
    [InlineData("medalbuy steelCharm 0", "full")]
    [InlineData("swapmedals mj", "Not enough to exchange: Magic Crystal")]
    public void A_refusal_costs_no_medal(string command, string reason)
    {
        // With as many slots as items the bag is full in every row, so the greaves and the cloak
        // also show that standing and medals are refused ahead of room. The cloak costs 3 crystals
        // and the role has 2.
        using var game = TestGame.InVillage(arrange: role => role.Bag.Slots = role.Bag.Items.Count);
        game.Send(command);
        game.WaitFor(reason);
        Assert.Equal([30, 6, 2, 0], game.Role.Get<Standing>().Medals.Values);
    }

    [Fact]
    public void The_exchange_button_works_exactly_while_there_is_an_offer()
    {
        using var game = InShop();
        var button = game.Find<Button>("exchangeButton");
        game.Receive("255|1||1^2|nobody~2~0.35|mj 0~9");
        Assert.Equal((false, "0%", "9   "), (button.Interactable, game.Text("prestageMax"), Medals(game)));
        game.Receive("257|1||mj 0|prestigeOffer~prestigeOffer_mj~swapmedals mj");
        // This line brings no offer, yet the offer from the line before must keep the button
        // working.
        game.Receive("257|1||zjs 0");
        Assert.True(button.Interactable);
        Assert.False(
            Stage.FindComponent<PrestageShopView>()!.HandleEvent(GameEventType.GAME_REFRESH_PACKAGE_PANLE_EVENT, null)
        );
    }

    [Fact]
    public void An_offer_can_stand_on_a_card_of_its_own()
    {
        using var game = TestGame.Blank();
        game.Open<ExchangeButton>("Prefabs/Package/ExchangeButton", card =>
            card.Init(new("prestigeOffer~prestigeOffer_zjs~swapmedals zjs"))
        );
        Assert.Equal("1 Valour Medal for 5 Amethysts", game.Text("desc"));
        game.Look("prestige-offer");
    }
}
