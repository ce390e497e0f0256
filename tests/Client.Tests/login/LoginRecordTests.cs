/*
 * Feeds single lines to the message readers and checks both the record that comes out and the
 * shared state that reading leaves behind. Fields are parted by '|', the message number first and
 * the success flag second. Some readers write to UserData while they decode, so those tests put a
 * known value there first and look at it afterwards. The heartbeat test goes through
 * NetManager.Dispatch instead, because it is about which listeners a message reaches.
 */
namespace Alderwake.Client.Tests.Login;

/// <summary>The business server's answers to a login, and the lines that lead a client elsewhere.</summary>
public sealed class LoginRecordTests : RecordTest
{
    /// <summary>
    /// What the lookup gives for plain, a key without a text. A row that expects this proves that
    /// the word was looked up; a row that expects the bare word proves that it was passed on as the
    /// server's own.
    /// </summary>
    const string Missing = "<color=red>***plain***</color>";

    // A returning role's refusal may be the server's own words; a new role's is always a text key.
    [Theory]
    [InlineData("10|0|axe", "AXE")]
    [InlineData("10|0|plain", "plain")]
    [InlineData("9|0|plain", "plain")]
    [InlineData("11|0|axe", "AXE")]
    [InlineData("11|0|plain", Missing)]
    [InlineData("12|0|plain", Missing)]
    [InlineData("10|0|", null)]
    public void A_refusal_is_worded_by_the_rule_of_its_number(string line, string? said) =>
        Assert.Equal(said, DeserializeMsg.Deserialize(line)!.RetDesc);

    /// <summary>
    /// The fourth field is the class and the fifth the way in, cut at '^' into command, title and
    /// extra. The extra goes through the text lookup, so axe becomes AXE. An empty class field, as
    /// in the last row, leaves the class at the 1 set before decoding.
    /// </summary>
    [Theory]
    [InlineData("10|1||3|enter^Go^axe", 3, "enter", "Go", "AXE")]
    [InlineData("11|0||4|enter", 4, "enter", null, null)]
    [InlineData("9|1||", 1, null, null, null)]
    public void A_reply_sets_the_class_at_once_and_carries_the_way_in(
        string line,
        int hero,
        string? command,
        string? title,
        string? extra
    )
    {
        UserData.Instance.SetHeroIndex = 1;
        var reply = Decode<LoginReply>(line);
        var way = reply.EnterGameCommond;
        Assert.Equal(
            (hero, command, title, extra),
            (UserData.Instance.HeroIndex, way?.Command, way?.CmdTitle, way?.extraDesc)
        );
    }

    // The new address is taken even from a refusal; the client only dials it on a success.
    [Theory]
    [InlineData("1001|0|axe|10.0.0.9|81", "10.0.0.9", 81, "axe")]
    [InlineData("1001|1|||", "10.0.0.1", 80, null)]
    public void A_hand_off_writes_the_new_server_whatever_its_flag(string line, string ip, int port, string? said)
    {
        (UserData.Instance.mSData.BusinessIP, UserData.Instance.mSData.BusinessPort) = ("10.0.0.1", 80);
        var reply = Decode<ChangeScenesMsg>(line);
        Assert.Equal(
            (ip, port, said),
            (UserData.Instance.mSData.BusinessIP, UserData.Instance.mSData.BusinessPort, reply.RetDesc)
        );
    }

    [Fact]
    public void A_hand_off_to_a_port_that_is_no_number_is_dropped() => AssertDropped("1001|1||10.0.0.9|eighty");

    [Fact]
    public void The_walk_heartbeat_reply_goes_on_past_the_login_proxy()
    {
        // Touching Instance makes sure that the proxy exists before the listener registers. The
        // listener comes second and hears the 6 only if the proxy lets the message go on.
        _ = LoginProxy.Instance;
        var later = new Listener();
        EventCenter.RegisterNetEventListener(later);
        UserData.Instance.IsCheckWalkHeart = false;
        NetManager.Dispatch("6|1");
        Assert.Equal((true, 6), (UserData.Instance.IsCheckWalkHeart, later.Heard));
    }

    [Fact]
    public void The_version_page_marks_the_lowest_version_it_accepts()
    {
        // The number field is empty, so the record has to supply its message number itself. Only
        // the last field, the lowest version, is wrapped in colour.
        var tip = new TipMsg(Fields.OfLine("|1|x|1.2|1.1"));
        Assert.Equal(
            (NetMessageType.REQ_SERVERTIP_ID, true, "1.2", "<color=#a223e3>1.1</color>"),
            (tip.MsgID, tip.Succeed, tip.version, tip.minVersion)
        );
    }

    sealed class Listener : INetEvent
    {
        public int Heard { get; private set; }

        public string Name => nameof(Listener);

        public bool HandleEvent(IMsg msg)
        {
            // Heard starts at 0, so a 6 can only have come from the dispatched line.
            Heard = (int)msg.MsgID;
            return true;
        }
    }
}
