namespace Alderwake.Client.Tests.Social;

public sealed class SocialProxyTests : IDisposable
{
    readonly TestGame game = TestGame.Blank();
    readonly EventLog events = new();
    readonly ChatProxy chat = ChatProxy.Instance;

    [Theory]
    [InlineData("265|1||7 0~Li", "200")]
    [InlineData("265|0", "")]
    [InlineData("270|1|||7 0", "198 199")]
    [InlineData("272|1", "198 199", "qqs")]
    [InlineData("272|0", "")]
    [InlineData("285|1", "28")]
    [InlineData("301|1", "213 220")]
    [InlineData("303|0", "220")]
    [InlineData("307|1", "221")]
    [InlineData("311|1", "221", "op bs")]
    [InlineData("313|1", "90 222")]
    [InlineData("323|1", "90 223")]
    [InlineData("365|0", "226")]
    [InlineData("20035|1", "65", "uvm", "uvn")]
    [InlineData("20035|0", "")]
    [InlineData("1|0|Hush", "203 205")]
    [InlineData("104|1||7 0|Li|3|bread|1", "90 201 205")]
    [InlineData("104|1||7 0|Li", "")]
    [InlineData("274|1", "")]
    [InlineData("276|1", "")]
    [InlineData("276|1||9 0^Stranger^Psst", "202 207")]
    public void A_line_raises_its_events_in_order(string line, string raised, params string[] sent)
    {
        game.Receive(line);
        Assert.Equal(raised, events.Numbers);
        Assert.Equal(sent, game.Sent);
    }

    [Fact]
    public void Only_lines_with_the_same_id_are_repeats()
    {
        string[] lines = ["274|1||7 0^Li^1^2^a", "278|1|||7 0|Li|1|b", "275|1||m1|7 0|Li|1|c", "280|1||m1|7 0|Li|1|d"];
        Array.ForEach(lines, game.Receive);
        Assert.Equal(["a", "b", "c"], chat.wholePublicChatList.Select(line => line.chatContent));
    }

    [Fact]
    public void Early_private_lines_are_filed_once_and_stay_with_their_role()
    {
        UserData.Instance.UserUniqueID = "1 0";
        game.Receive("276|1||7 0^Li^Early");
        game.Receive("276|1||9 0^Stranger^Psst");
        game.Receive("265|1||7 0~Li^7 0~Li");
        game.Receive("265|1||7 0~Li");
        Assert.Equal("Early", Assert.Single(Assert.Single(chat.wholePrivateChatList).chatContentList).chatContent);

        UserData.Instance.UserUniqueID = "2 0";
        game.Receive("265|1||9 0~Stranger");
        Assert.Empty(Assert.Single(chat.wholePrivateChatList).chatContentList);
    }

    [Fact]
    public void A_pasted_line_break_starts_no_second_command()
    {
        chat.SendPublicMessage("hello\r\ndhc");
        chat.SendPrivateMessage("7 0", "hello\ndhc");
        Assert.Equal(["pc hellodhc", "p2p 7 0 hellodhc"], game.Sent);
    }

    public void Dispose() => game.Dispose();
}
