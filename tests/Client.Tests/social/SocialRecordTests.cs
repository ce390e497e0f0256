/*
 * Feeds raw chat, notice, ranking, team and mail lines through Decode, inherited from RecordTest,
 * and compares the typed record that comes out. A line starts with its number and a flag; | parts
 * its fields, and ^, ~ or * the pieces inside them. In the expected values a text key such as axe
 * appears as AXE, and the keys one, two and three wrap their arguments in brackets.
 */
namespace Alderwake.Client.Tests.Social;

public sealed class SocialRecordTests : RecordTest
{
    /// <summary>
    /// A &lt; that would open a tag becomes ‹, so typed links and quads turn into plain text, while
    /// &lt; before a space or a digit, or with no &gt; after it, stays. The template three looks up
    /// its second argument and keeps the others as typed; five parts give null.
    /// </summary>
    [Theory]
    [InlineData("axe", "axe")]
    [InlineData("one~axe", "(axe)")]
    [InlineData("three~axe~axe~axe", "(axe,AXE,axe)")]
    [InlineData("a~b~c~d~e", null)]
    [InlineData("1 < 2 <3 <and more", "1 < 2 <3 <and more")]
    [InlineData("<a href=dq 7>gift</a>", "‹a href=dq 7>gift‹/a>")]
    [InlineData("two~<~a href=x>", "(<,a href=x>)")]
    [InlineData("<quad name=x />", "‹quad name=x />")]
    public void Both_channels_word_a_line_alike_and_carry_no_typed_link(string sent, string? shown)
    {
        Assert.Equal(shown, Decode<NotifyChatMessageMsg>($"274|1||7^Ann^1^2^{sent}").chatInfo!.chatContent);
        Assert.Equal(shown, Decode<NotifyChatMsg>($"276|1||7^Ann^{sent}").chatInfo!.chatContent);
    }

    [Theory]
    [InlineData("7^Ann^1^0", ChatNameType.playerName, "ICON/mofashi", true)]
    [InlineData("7^Ann^^2", ChatNameType.playerName, "UI/chatbutton", false)]
    [InlineData("7^ ^ ^ ", ChatNameType.systemName, "UI/chatbutton", false)]
    [InlineData("7^", ChatNameType.systemName, null, false)]
    public void A_world_line_shows_who_spoke(string text, ChatNameType speaker, string? icon, bool inTeam)
    {
        var line = new SingleChatInfo(text);
        Assert.Equal((speaker, icon, inTeam), (line.chatNameType, line.iconPath, line.isTeam));
    }

    [Theory]
    [InlineData("104|1||7 0|Ann|3|axe|9", "<color=#3fbdff>Ann</color> post <a href=ltzb 3>[AXE]</a>")]
    [InlineData("141|1||7 0|<a href=x>|3|axe", "<color=#3fbdff>‹a href=x></color> Selling <a href=igs 7 0 3>[AXE]</a>")]
    [InlineData("141|1||7 0|Ann|3", null)]
    public void A_goods_notice_has_one_live_link(string line, string? content) =>
        Assert.Equal(content, Decode<ServerNotifyChatMessageMsg>(line).chatInfo?.chatContent);

    /// <summary>
    /// The verb ltzb and its space take five characters, so an index of Longest - 5 digits makes a
    /// command of exactly Longest. One digit more overruns it, and the goods appear as bare [AXE].
    /// </summary>
    [Theory]
    [InlineData(TextLayout.Longest - 5, true)]
    [InlineData(TextLayout.Longest - 4, false)]
    public void A_goods_link_sends_its_command_whole_or_is_no_link(int length, bool linked)
    {
        var index = new string('7', length);
        var notice = Decode<ServerNotifyChatMessageMsg>($"104|1||7 0|Ann|{index}|axe|9").chatInfo!.chatContent;
        var goods = linked ? $"<a href=ltzb {index}>[AXE]</a>" : "[AXE]";
        Assert.Equal($"<color=#3fbdff>Ann</color> post {goods}", notice);
    }

    /// <summary>
    /// A ~ starts another player, but a tail of zeros adds none, so the list has one entry.
    /// Removing that tail must not eat into the score: 100 keeps both its zeros.
    /// </summary>
    [Theory]
    [InlineData("7^Ann^1^9^1^100~0")]
    [InlineData("7^Ann^1^9^1^100~00")]
    [InlineData("7^Ann^1^9^1^100")]
    public void The_last_in_a_ranking_keeps_their_zeros(string list)
    {
        var player = Assert.Single(Decode<RankListMsg>($"365|1||level|{list}").playerList);
        Assert.Equal(("7 0", "<color=#D7851EFF>100</color>", "level"), (player.playerID, player.num, player.ranktype));
    }

    [Theory]
    [InlineData("ds", "7^Ann^1^9^1^95", "ds")]
    [InlineData("level", "7^Ann^1^9^1^95^zj", "zj")]
    [InlineData("zj", "7^Ann^1^9^1^95^level", "level")]
    public void A_ranked_player_is_counted_in_their_own_category_if_they_name_one(
        string list,
        string player,
        string category
    ) => Assert.Equal(category, Decode<RankListMsg>($"365|1||{list}|{player}").playerList.Single().ranktype);

    [Fact]
    public void Team_records_read_their_flags_each_in_its_own_way()
    {
        // A position takes the first three numbers of 1*2*3*4, while 1*2 is too short and becomes
        // zero.
        var mates = Decode<TeamListMsg>("409|1||7~Ann~1~9~0.5~axe~2~1*2*3*4~t1^8~~~~~~~1*2").teamMateList;
        var member = Decode<TeamManagerViewMsg>("413|1||7~Ann~1~9~0.5~w1_2_axe~2|t1|2");
        var invitation = Decode<InviteViewMsg>("403|1||Ann||yes~7^no");

        Assert.Equal([new(1, 2, 3), Vector3.Zero], mates.Select(mate => mate.teamMatePos));
        Assert.Equal(
            (true, true, "Member", false),
            (mates[0].isHeader, member.isHeader, member.rightState, member.isFriend)
        );
        Assert.Equal(("AXE", "yes 7", "no"), (member.roomName, invitation.acceptcmd, invitation.refusecmd));
    }

    /// <summary>
    /// Without a command of its own, a pm mail builds one from its kind, its number and the amount
    /// that ends its description: getem pm 7, 100. A command in the last field replaces it and gets
    /// the mail's number added.
    /// </summary>
    [Theory]
    [InlineData("pm|two^axe^100", "getem pm 7, 100", "delm 7", true)]
    [InlineData("pm|two^axe^100|1|take", "take 7", "delm 7", true)]
    [InlineData("tz|axe", null, "delm 7,", false)]
    public void A_mail_brings_the_commands_of_its_kind(string mail, string? take, string delete, bool gold)
    {
        var msg = Decode<EmailDetailMsg>($"362|1||7|{mail}");
        Assert.Equal((take, delete, gold), (msg.getcmd, msg.delcmd, msg.hasgold));
    }

    /// <summary>
    /// One bad player spoils a whole ranking: 8^Bo is too short, so the good entry before it is
    /// lost as well.
    /// </summary>
    [Theory]
    [InlineData("362|1||7|letter")]
    [InlineData("362|1||7|pm|two^axe")]
    [InlineData("265|1||7~Ann~mage")]
    [InlineData("409|1||7~Ann~1~9~half")]
    // The list's category stands where the hero's number should.
    [InlineData("365|1||level|7^Ann")]
    [InlineData("365|1||level|7^Ann^1^9^1^95~8^Bo")]
    public void A_malformed_line_is_dropped(string line) => AssertDropped(line);
}
