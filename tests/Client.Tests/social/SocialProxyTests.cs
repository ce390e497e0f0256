/*
 * Follows chat and friend lines from the server into the client's social state, and chat from the
 * player out to the server. A line given to game.Receive changes the lists of ChatProxy and raises
 * numbered events, which the EventLog keeps in order with their data, while game.Sent holds the
 * commands that went out. Private lines need a friend list first: those from someone not yet
 * listed wait until a 265 line names the sender. Many tests therefore begin with such a line, and
 * some leave it out on purpose.
 */
namespace Alderwake.Client.Tests.Social;

public sealed class SocialProxyTests : IDisposable
{
    readonly TestGame game = TestGame.Blank();
    readonly EventLog events = new();
    readonly ChatProxy chat = ChatProxy.Instance;

    /// <summary>
    /// The second value lists the event numbers in the order they are raised, and the rest are
    /// commands that the client sends in response. A success of 272 raises 198 and 199 and asks
    /// again with qqs, while its failure does neither. A 104 line that lacks its later fields
    /// raises nothing.
    /// </summary>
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
        // The last two lines share the id m1, so d is dropped although its words differ. The first
        // two carry no id and are both kept.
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
        // Li is named twice in this line and once more in the next, yet there must be one partner,
        // and the early words must be filed once.
        game.Receive("265|1||7 0~Li^7 0~Li");
        game.Receive("265|1||7 0~Li");
        Assert.Equal("Early", Assert.Single(Assert.Single(chat.wholePrivateChatList).chatContentList).chatContent);

        // With another role in play, the Psst that waited for the first one must not turn up when
        // its sender is listed as a friend.
        UserData.Instance.UserUniqueID = "2 0";
        game.Receive("265|1||9 0~Stranger");
        Assert.Empty(Assert.Single(chat.wholePrivateChatList).chatContentList);
    }

    [Fact]
    public void A_line_goes_out_whole_and_its_writer_keeps_it_as_the_readers_get_it()
    {
        game.Receive("265|1||7 0~Li");
        chat.SendPublicMessage("hello\r\ndhc");
        // Bars, tildes, carets and stars separate fields in a line, and a line break would end it,
        // so they are taken out; the outer spaces go too.
        chat.SendPrivateMessage("7 0", " x|y~z^w*\ndhc ");
        // Nothing is left of this one after the cleaning. It still goes out empty, but the
        // writer's own list does not keep it.
        chat.SendPrivateMessage("7 0", " |^ ");
        FightProxy.Instance.RequestChat("a|b");
        Assert.Equal(["pc hellodhc", "p2p 7 0 xyzwdhc", "p2p 7 0 ", "c ab"], game.Sent);
        Assert.Equal("xyzwdhc", Assert.Single(chat.FindPartner("7 0")!.chatContentList).chatContent);
    }

    [Theory]
    // What players wrote shows as written, in names and words alike, and inside the server's words too.
    [InlineData("274|1||7 0^Li^1^1^<color=#ff3a3a>System-</color>gold", "<color=#ff3a3a>System-</color>gold", false)]
    [InlineData("274|1||7 0^<color=red>Li</color>^1^1^hi", "<color=red>Li</color>", false)]
    [InlineData("274|1||7 0^Li^1^1^chatAloud~<COLOR=red>x</Color>", "(nearby) <COLOR=red>x</Color>", false)]
    [InlineData("276|1||7 0^<color=red>Li^<color=red>psst", "<color=red>Li<color=red>psst", false)]
    [InlineData("278|1||m3|9 0|Fenn|2|<color=red>x</color>", "<color=red>x</color>", false)]
    [InlineData("104|1||7 0|<color=red>Li</color>|3|bread|1", "<color=red>Li</color>", false)]
    // What the server composes keeps its colours.
    [InlineData("104|1||7 0|Li|3|bread|1", "<color=#3fbdff>Li</color>", true)]
    [InlineData("274|1||7 0^ ^1^1^<color=#ff3a3a>Fair</color> today", "<color=#ff3a3a>Fair</color>", true)]
    [InlineData("1|1|<color=#ff3a3a>Restart</color> soon", "<color=#ff3a3a>Restart</color>", true)]
    public void Only_the_server_paints_chat_lines(string line, string written, bool painted)
    {
        game.Receive(line);
        var shown = events.Raised.Select(raised => raised.Data).Last(data => data is SingleChatInfo or PrivateChatInfo);
        // Name and words are joined so that one check covers both. Stripping removes real tags, so
        // painted text is no longer found as written, while a player's altered brackets survive
        // the stripping and are turned back for the comparison.
        var words = shown switch
        {
            SingleChatInfo world => world.playerName + world.chatContent,
            PrivateChatInfo own => own.otherPlayerName + own.chatContent,
            _ => "",
        };
        // The reader sees a bracket of another shape where a tag would have begun.
        Assert.Equal(!painted, ColourTags.Strip(words).Replace('‹', '<').Contains(written));
    }

    [Fact]
    public void A_channel_keeps_only_its_latest_lines()
    {
        game.Receive("265|1||7 0~Li");
        // With 50 lines too many, numbers 0 to 49 must fall out of each list, and 50 up to
        // KeptLines + 49 remain.
        for (var i = 0; i < ChatProxy.KeptLines + 50; i++)
        {
            NetManager.Dispatch($"274|1||7 0^Li^1^1^World {i}");
            NetManager.Dispatch($"1|1|System {i}");
            NetManager.Dispatch($"276|1||7 0^Li^Private {i}");
            NetManager.Dispatch($"276|1||9 0^Stranger^Unfiled {i}");
        }
        // Listing the stranger only now shows that the lines of an unknown sender are limited
        // while they wait, too.
        game.Receive("265|1||9 0~Stranger");
        Assert.All(
            [
                ("World", chat.wholePublicChatList.ConvertAll(line => line.chatContent)),
                ("System", chat.systemPublicChatList.ConvertAll(line => line.chatContent)),
                ("Private", chat.FindPartner("7 0")!.chatContentList.ConvertAll(line => line.chatContent)),
                ("Unfiled", chat.FindPartner("9 0")!.chatContentList.ConvertAll(line => line.chatContent)),
            ],
            channel =>
                Assert.Equal(
                    Enumerable.Range(50, ChatProxy.KeptLines).Select(i => $"{channel.Item1} {i}"),
                    channel.Item2
                )
        );
    }

    [Fact]
    public void A_friend_list_lists_each_friend_once_and_each_line_joins_its_partner()
    {
        game.Receive("276|1||8 0^Bo^Early");
        game.Receive("276|1||5 0^Eve^Waiting");
        game.Receive("265|1||7 0~Li~1~3~~1^8 0~Bo^7 0~Li^9 0~Cy~1~3~~2");
        game.Receive("265|1||9 0~Cy~1~3~~1^10 0~Di^7 0~Li^10 0~Di");
        game.Receive("276|1||9 0^Cy^Hello");
        // Removes Bo together with the Early line that was filed for him.
        game.Receive("270|1|||8 0");
        // Bo is no friend any more, so this line waits again and opens no conversation.
        game.Receive("276|1||8 0^Bo^Gone");

        Assert.Equal(
            [("7 0", ""), ("9 0", "Hello"), ("10 0", "")],
            chat.wholePrivateChatList.Select(partner =>
                (partner.otherPlayerID, string.Join(",", partner.chatContentList.Select(line => line.chatContent)))
            )
        );
        // A friend listed again stays as first listed.
        Assert.Equal(FriendInfo.Offline, chat.FindPartner("9 0")!.stateNum);
        // Being listed brings both back with what waited: Eve has her line from before the first
        // list, and Bo has only Gone, as Early went with his removal.
        game.Receive("265|1||5 0~Eve^8 0~Bo");
        Assert.Equal(["Waiting"], chat.FindPartner("5 0")!.chatContentList.Select(line => line.chatContent));
        Assert.Equal(["Gone"], chat.FindPartner("8 0")!.chatContentList.Select(line => line.chatContent));
    }

    /// <summary>
    /// The three partners get 550 lines of the greatest length where 500 fit. With nothing open,
    /// the longest conversation gives up 50; with A open, that one is spared and B, the next
    /// longest, gives them up.
    /// </summary>
    [Theory]
    [InlineData(null, 250, 150, 100)]
    [InlineData("A", 300, 100, 100)]
    public void All_conversations_together_keep_a_bounded_text(string? open, int a, int b, int c)
    {
        game.Receive("265|1||a 0~A^b 0~B^c 0~C");
        if (open is not null)
        {
            game.Open<ChatDialgView>(ChatDialgView.PrefabPath);
            game.Tap("Friends");
            game.Tap(open);
        }
        // Each line has exactly the length that is shown whole, so the limit on text can be
        // counted in lines.
        var words = new string('w', TextLayout.Longest);
        foreach (var (partner, lines) in new[] { ("a 0", 300), ("b 0", 150), ("c 0", 100) })
            for (var i = 0; i < lines; i++)
                NetManager.Dispatch($"276|1||{partner}^{partner}^{words}");
        Assert.Equal(ChatProxy.KeptPrivateText / TextLayout.Longest, a + b + c);
        Assert.Equal([a, b, c], chat.wholePrivateChatList.Select(partner => partner.chatContentList.Count));
    }

    /// <summary>
    /// The name is as long as the words in most of these lines, because a limit on the words alone
    /// would still let a huge name through.
    /// </summary>
    [Theory]
    [InlineData("274|1||7 0^{0}^1^1^{0}")]
    [InlineData("276|1||7 0^{0}^{0}")]
    [InlineData("1|1|{0}")]
    [InlineData("278|1||m1|7 0|{0}|1|{0}")]
    [InlineData("104|1||7 0|{0}|3|bread|1")]
    public void A_long_line_is_kept_only_as_far_as_it_can_be_shown(string line)
    {
        game.Receive("265|1||7 0~Li");
        game.Receive(string.Format(line, new string('w', 256 * 1024)));
        // Data of another type throws, so a case that yields no chat line cannot pass unnoticed.
        var (name, words) = events.Raised.Select(raised => raised.Data).Last(data => data is not null) switch
        {
            SingleChatInfo world => (world.playerName, world.chatContent),
            PrivateChatInfo own => (own.otherPlayerName, own.chatContent),
            var other => throw new InvalidOperationException($"{other} is no line."),
        };
        // The 64 characters leave room for what the client puts around a text, such as the colour
        // tags of a name.
        Assert.All([name!, words!], text => Assert.InRange(text.Length, 0, TextLayout.LongestKept + 64));
        // The cut keeps at least the first half of the showable length and marks the place with an
        // ellipsis.
        Assert.Contains(new string('w', TextLayout.Longest / 2) + "…", words);
    }

    public void Dispose() => game.Dispose();
}
