/*
 * Feeds server lines to a blank game and checks what follows from them: the events raised, the
 * commands sent back, the text shown and the team list. A line goes in through game.Receive and
 * reaches the proxies, SembleNotifyProxy and TeamProxy among them, while EventLog notes the events
 * in order. The proxies are reached through shared instances, and a line can leave state there
 * that the next line of the same test builds on.
 */
namespace Alderwake.Client.Tests.Net;

public sealed class HubTests : IDisposable
{
    readonly TestGame game = TestGame.Blank();
    readonly EventLog events = new();

    /// <summary>
    /// A row holds a line, the numbers of the events it must raise in that order, and the commands
    /// it must send. A row without commands gets an empty array, so it also checks that nothing is
    /// sent. The second field is the flag: "200|1" raises 82 and then 106, "200|0" nothing.
    /// </summary>
    [Theory]
    [InlineData("3|1", "")]
    [InlineData("3|0", "218")]
    [InlineData("19|0||5", "63")]
    [InlineData("33|1", "82")]
    [InlineData("200|1", "82 106")]
    [InlineData("200|0", "")]
    [InlineData("42|1", "90 104 106")]
    [InlineData("45|1", "106 90")]
    [InlineData("46|1", "90 106 139")]
    [InlineData("202|1", "106 139")]
    [InlineData("122|1", "105 106 101 102 90")]
    [InlineData("347|1", "105 103 102 90 108")]
    [InlineData("344|1", "101 105 100 108")]
    [InlineData("135|1", "77")]
    [InlineData("136|1", "78")]
    [InlineData("242|1", "90 96")]
    [InlineData("255|1", "110")]
    [InlineData("263|1", "96 90")]
    [InlineData("351|1", "125")]
    [InlineData("360|0", "132")]
    [InlineData("360|1|||a^b", "132 237")]
    [InlineData("368|0", "")]
    [InlineData("2019|0||box 1|1", "39 230")]
    [InlineData("2019|1||ore 1", "39 144")]
    // Only the buttons of the villager whom the player stands at show, and here there is none.
    [InlineData("20020|1||smith 1", "")]
    [InlineData("20021|0", "38")]
    [InlineData("20033|1", "41", "uvm", "uvn")]
    [InlineData("20037|1", "53 41", "uvm", "uvn")]
    [InlineData("20024|0", "10")]
    [InlineData("20043|1", "")]
    [InlineData("20072|0", "36")]
    [InlineData("20081|0||ore 1", "39 18")]
    public void A_reply_raises_its_events_in_order(string line, string raised, params string[] sent)
    {
        game.Receive(line);
        Assert.Equal(raised, events.Numbers);
        Assert.Equal(sent, game.Sent);
    }

    [Fact]
    public void The_hub_takes_its_own_numbers_whatever_their_flag_and_no_others()
    {
        foreach (var flag in new[] { 0, 1 })
        {
            var records = Enum.GetValues<NetMessageType>().Select(number => DecoderTests.Barest(number, flag));
            // HandleEvent returns true for a record that it takes, and OfType leaves out the
            // numbers that give no record. The count has to change when the hub gains or loses a
            // number.
            Assert.Equal(126, records.OfType<IMsg>().Count(SembleNotifyProxy.Instance.HandleEvent));
        }
    }

    /// <summary>
    /// The flag is 0 in all three rows, so the number alone decides whether the text is seen.
    /// </summary>
    [Theory]
    [InlineData("20082|0|Too far", true)]
    [InlineData("257|0|Too far", false)]
    [InlineData("4005|0|Too far", false)]
    public void A_failure_is_shown_unless_its_row_is_quiet(string line, bool shown)
    {
        game.Receive(line);
        Assert.Equal(shown, game.Sees("Too far"));
    }

    // Most failures show the text that the record holds; these rows look it up first, as a text key.
    [Theory]
    [InlineData("110|0|Tips", true)]
    [InlineData("351|0|Tips", true)]
    [InlineData("352|0|Tips", true)]
    [InlineData("6500|0|Tips", true)]
    [InlineData("6501|0|Tips", true)]
    [InlineData("6500|0|Too far", false)]
    [InlineData("135|0|Tips", false)]
    public void Some_failures_are_looked_up_before_they_are_shown(string line, bool lookedUp)
    {
        game.Receive(line);
        // The third field is the description. Looking up "Too far" is not expected to change it,
        // so under 6500 it has to appear as it stands.
        var said = line.Split('|')[2];
        Assert.True(game.Sees(lookedUp ? Localization.Text(said) : said));
    }

    [Fact]
    public void Each_message_releases_one_request_from_the_waiting_indicator()
    {
        // Messages are not matched to requests: 3 and 2017 each take one off the count, so two
        // requests outlast the first message and end with the second.
        SembleNotifyProxy.Instance.RequestCommond("a");
        SembleNotifyProxy.Instance.RequestCommond("b");
        game.Receive("3|1");
        Assert.NotNull(Stage.FindComponent<NetWaitingView>());
        game.Receive("2017|1");
        Assert.Null(Stage.FindComponent<NetWaitingView>());
    }

    /// <summary>
    /// The fourth field lists members, with '^' between them and '~' between id and name. The
    /// player, "me", is kept out of the list, and a known id is not added twice. A 409 that does
    /// not name the player leaves the list alone: after a 411 with b, one with b and c still gives
    /// "b".
    /// </summary>
    [Theory]
    [InlineData("407|1||b~Bo", "152 234 232 152", "b")]
    [InlineData("411|1||me^b~Bo^c~Cy", "234 232 152", "b c")]
    [InlineData("409|1||me^b~Bo", "234 152 232", "b")]
    [InlineData("409|0||b~Bo", "", "")]
    [InlineData("411|1||b~Bo;409|1||b~Bo^c~Cy", "234 232", "b")]
    [InlineData("411|1||b~Bo^c~Cy;417|1||b", "232", "c")]
    [InlineData("411|1||b~Bo;419|1||me", "232 234 152", "")]
    [InlineData("411|1||b~Bo;400|0", "232 234 152", "")]
    [InlineData("407|1||b~Bo;407|1||c~Cy^b~Bo;407|1||b~Bo", "152 234 232", "b c")]
    [InlineData("411|1||b~Bo^me^b~Bo^me", "234 232 152", "b")]
    public void Team_messages_keep_the_list_of_the_others(string lines, string raisedByLast, string members)
    {
        UserData.Instance.SetUserUniqueID("me");
        foreach (var line in lines.Split(';'))
        {
            // Cleared before each line, so that only the last line's events are compared, while
            // the list builds up over all of them.
            events.Raised.Clear();
            game.Receive(line);
        }
        Assert.Equal(raisedByLast, events.Numbers);
        Assert.Equal(members, string.Join(' ', TeamProxy.Instance.teamInfoList.Select(member => member.teamMateID)));
    }

    [Fact]
    public void A_team_list_holds_no_more_than_a_team()
    {
        UserData.Instance.SetUserUniqueID("me");
        var crowd = $"|1||{string.Join('^', Enumerable.Range(0, 100_000).Select(i => $"{i}~P"))}";
        game.Receive($"409{crowd}");
        game.Receive($"407{crowd}");
        // The bound has to hold in the proxy after two messages of 100,000 members, and also in a
        // record decoded without the proxy.
        Assert.Equal(TeamProxy.MostListed, TeamProxy.Instance.teamInfoList.Count);
        Assert.Equal(TeamProxy.MostListed, new TeamListMsg(Fields.OfLine($"409{crowd}")).teamMateList.Count);
    }

    public void Dispose() => game.Dispose();
}
