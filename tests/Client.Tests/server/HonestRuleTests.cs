/*
 * Sends the practice server commands that an honest client would not send and checks that each is
 * refused with its reason and changes nothing. The constructor sets the scene on which the reasons
 * depend: a rich role with a full stack of salt, another with a stall, and a third that has not
 * entered the game. Standing takes a picture of the first two roles before and after the command.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Alderwake.PracticeServer;

namespace Alderwake.Client.Tests.PracticeServing;

public sealed class HonestRuleTests : IDisposable
{
    readonly TestGame game = TestGame.Blank();
    readonly Role cheat;
    readonly Role other;
    readonly Role unborn;

    public HonestRuleTests()
    {
        (cheat, other) = (game.NewRole("Cheat", gold: 1_000_000), game.NewRole("Other"));
        unborn = game.Realm.Feature<AccountService>().CreateRole(game.Realm.Saved.Accounts[0], 1, "Unborn", 0);
        // The stack is filled to its very limit, so that buying even one more salt meets bagFull.
        cheat.Receive("salt", Storage.MostInStack - cheat.Bag.CountOf("salt"));
        other.Receive("salt", 5);
        // Five salt go on the stall at 10 each. A buyer who names 1 as the total gets
        // listingChanged, while the true total of 50 passes that check and fails on the full bag.
        game.Realm.Run(other, "fgs salt 0 10 5 cfm");
    }

    /// <summary>
    /// The largest numbers are there for overflow: 2147483647 twice and 3 add up to 1 in wrapping
    /// 32-bit arithmetic, which would look affordable. Likewise 3e38 fits a float, but its square
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("buy grocer coal 0 -1", "practiceBadCommand")]
    [InlineData("buy grocer coal 0 0", "practiceBadCommand")]
    [InlineData("buy grocer coal 0 2147483647", "bagFull")]
    [InlineData("buy grocer salt 0", "bagFull")]
    [InlineData("buygold -100", "itemGone")]
    [InlineData("fr salt 0 0 -1", "itemTooFew")]
    [InlineData("fgs salt 0 -5 1 cfm", "prices3")]
    [InlineData("fgs salt 0 5 -1 cfm", "itemTooFew")]
    [InlineData("fgs salt 0 2147483647 2 cfm", "prices2")]
    [InlineData("addpoints 2147483647 2147483647 3 0", "pointsTooFew")]
    [InlineData("buylot Stall {other} 1 salt 0", "listingChanged")]
    [InlineData("buylot Stall {other} 50 salt 0", "bagFull")]
    [InlineData("unlist Stall salt 0", "itemGone")]
    [InlineData("sl {other's gear}", "itemGone")]
    [InlineData("takeoff {other's gear}", "itemGone")]
    [InlineData("tm_yes {other}", "teamNoInvitation")]
    [InlineData("addf {unborn}", "practiceNoSuchPlayer")]
    [InlineData("rename elder a^b", "talkNameUnfit")]
    [InlineData("rename elder <color=red>", "talkNameUnfit")]
    [InlineData("rename elder a\u3000b", "talkNameUnfit")]
    [InlineData("u NaN*0*0", "practiceBadCommand")]
    [InlineData("u 3e38*0*-3e38", "practiceBadCommand")]
    public void A_dishonest_command_is_refused_and_changes_nothing(string command, string reason)
    {
        var before = Standing();
        var reply = game.Realm.Run(
            cheat,
            command
                .Replace("{other}", $"{other}")
                .Replace("{other's gear}", $"{other.Bag.Worn[0]}")
                .Replace("{unborn}", $"{unborn}")
        );
        Assert.EndsWith($"|0|{reason}", $"{reply}");
        Assert.Equal(before, Standing());
    }

    [Fact]
    public void The_fallen_pick_nothing_up()
    {
        // The command is taken from a real list of goods while the role still lives, so that only
        // the fall can be the reason for the refusal.
        var take = Regex.Match($"{game.Realm.Run(cheat, "goods")}", @"take it sack \d+").Value;
        cheat.Life = 0;
        Assert.EndsWith("|0|practiceNotWhileFallen", $"{game.Realm.Run(cheat, take)}");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Text is compared because the roles are live objects, which would equal themselves whatever
    /// had changed. Both roles are in it, so harm to the other one shows as well.
    /// </summary>
    string Standing() =>
        JsonSerializer.Serialize(
            new[] { cheat, other }.Select(role => new
            {
                role.Name,
                role.Position,
                role.Gold,
                role.Diamonds,
                role.Strength,
                role.Bag,
                Vault = role.Get<Vault>(),
                Counters = role.Get<Counters>(),
                Friends = role.Get<Friends>(),
            }),
            PracticeServer.Data.Json
        );
}
