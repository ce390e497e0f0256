/*
 * Feeds single server lines to the record decoder and checks the typed message, the state it
 * leaves in UserData and what it writes to StoredSettings. A line is cut at bars into number,
 * flag, text and further fields, which are cut again at carets, tildes and stars. Decode and
 * AssertDropped come from RecordTest, the first for lines that must be read and the second for
 * lines that must be refused whole. Several records act while they are decoded, so some tests call
 * Decode only for its effect.
 */
namespace Alderwake.Client.Tests.Progression;

public sealed class ProgressionRecordTests : RecordTest
{
    /// <summary>
    /// The number decides how the flag reads: 2 is a failure for 225 but a success for 20040. It
    /// also decides whether an argument is translated, as one^axe becomes (AXE) under 220 and (axe)
    /// under 370.
    /// </summary>
    [Theory]
    [InlineData("225|2|one^axe", false, "(axe)")]
    [InlineData("225|1|Paid", true, "Paid")]
    [InlineData("218|2|axe", false, "axe")]
    [InlineData("220|1|one^axe", true, "(AXE)")]
    [InlineData("220|1|axe", true, "AXE")]
    [InlineData("20040|2|50^3", true, null)]
    [InlineData("20042|0|No such task", false, "No such task")]
    [InlineData("20035|1|one^axe~~one^7", true, "(AXE) (7) ")]
    [InlineData("20086|1|exp^12", true, "EXP +12")]
    [InlineData("20086|1|ore^2", true, "ORE+2")]
    [InlineData("13|1|one^axe", true, "(AXE)")]
    [InlineData("370|1|one^axe", true, "(axe)")]
    [InlineData("369|1|axe", true, null)]
    [InlineData("369|0|axe", false, "AXE")]
    public void Each_reply_has_its_own_flag_and_description(string line, bool success, string? description)
    {
        var msg = Decode<IMsg>(line);
        Assert.Equal((success, description), (msg.Succeed, msg.RetDesc));
    }

    [Theory]
    [InlineData("22|1||0.5")]
    [InlineData("20086|1|exp")]
    [InlineData("366|1||10~kill")]
    [InlineData("150|1||pm|some")]
    public void A_malformed_line_is_dropped(string line) => AssertDropped(line);

    [Fact]
    public void Life_becomes_a_fraction_once_whatever_the_flag()
    {
        var user = UserData.Instance;
        Decode<IMsg>("2001|0||Ann^2^9^50^200^5^10^33");
        // Empty and missing fields leave the stored values alone: the name stays Ann, only the
        // level goes from 9 to 10, and the life of 50/200 stays 0.25 and is not divided a second
        // time.
        Decode<IMsg>("2001|1||^^10");

        Assert.Equal(("Ann", 10, 0.25f, 33), (user.UserName, user.Level, user.CurrentHP, user.CurrentLan));
        // A greatest life of 0 gives 0 and not the infinity of a float division.
        Decode<IMsg>("2001|1||^^^50^0");
        Assert.Equal(0, user.CurrentHP);
    }

    [Fact]
    public void Unspent_points_are_stored_whenever_a_line_tells_them()
    {
        UserData.Instance.Account = "ann";
        Decode<IMsg>("214|0||4^100");
        // A line without points must not reset the 4 stored by the line before, which counted
        // although its flag was 0.
        Decode<IMsg>("214|1");
        Assert.Equal(4, StoredSettings.GetInt("hasAttPoint ann"));
    }

    [Fact]
    public void The_guide_is_stored_only_once_it_could_be_read()
    {
        UserData.Instance.SetUserUniqueID("7 0");
        Decode<IMsg>("20043|0||w1^1^2^3");
        // The second guide lacks coordinates, so it is dropped before it can overwrite the good
        // line in the settings.
        AssertDropped("20043|1||w1^1");
        Assert.Equal("20043|0||w1^1^2^3", StoredSettings.GetString("7 0"));
    }

    // The settings keep a role's id only so far: the guide of a role with a longer id still comes back in each scene.
    [Fact]
    public void The_guide_of_a_role_whose_id_is_cut_in_the_settings_is_taken_up_again()
    {
        var events = new EventLog();
        UserData.Instance.SetUserUniqueID(new string('7', Most.IdCharacters + 10));
        NetManager.Dispatch("20043|1||w1^1^2^3");

        GuideLookAt.Resume();
        Assert.Equal(0, events.CountOf(GameEventType.GAME_TASKGUIDE_HIDDEN_TALKVIEW_EVENT));
        Assert.Equal("20043|1||w1^1^2^3", StoredSettings.GetString(TaskTargetMsg.StoredKey!));
    }

    /// <summary>
    /// Only the first two goals count: the bar shows the 3/4 of the second, and the third with its
    /// 0/4 is ignored. A goal of 1/0 measures 0.
    /// </summary>
    [Theory]
    [InlineData("two axe 1/4*two ore 3/4*two ore 0/4", "(AXE,1/4)(ORE,3/4)", 0.75f)]
    [InlineData("two axe 1/0", "(AXE,1/0)", 0)]
    [InlineData("", "", 0)]
    public void A_task_row_words_two_goals_and_measures_the_last(string goals, string text, float fraction)
    {
        var row = new TaskCellInfo($"t1~1~~~~{goals}");
        Assert.Equal((text, fraction), (row.taskDegree, row.DegreePercent));
    }

    [Fact]
    public void A_task_detail_keeps_gaps_for_the_guide_but_not_for_the_map()
    {
        var task = Decode<TaskDetailMsg>("20042|1||t1^axe|^30||drop t1^ore|~w1^1^2^3").detailInfo;

        Assert.Equal(("t1 axe", false, true), (task.achieveID, task.hasExp, task.hasGold));
        // The gap before the tilde stays as a null entry, so that the positions in the guide's
        // list still match the line, while the map's list below leaves it out.
        Assert.Equal([null, "w1"], task.taskTargetMsg!.taskTargetList!.Select(target => target.sceneID));
        // The map takes the first and third coordinates of w1^1^2^3.
        Assert.Equal(new(1, 3), Assert.Single(task.uiPositionList!).uiPos);
        Assert.Null(Decode<TaskDetailMsg>("20042|1||t1||||0").detailInfo.taskTargetMsg);
        Assert.Null(Decode<TaskDetailMsg>("20042|1||t1||||~").detailInfo.TaskName);
    }

    /// <summary>
    /// In 2^0^^1 the place tells which attribute is meant, so the zero and the empty gain are
    /// passed over without moving the last one.
    /// </summary>
    [Theory]
    [InlineData("20025|1||two^axe^1/4", "(AXE,1/4)")]
    [InlineData("20025|1||^axe", "")]
    [InlineData("20026|1||2^0^^1", "Strength+2 Stamina+1")]
    public void A_tip_words_progress_or_gains(string line, string content) =>
        Assert.Equal(content, Decode<TaskTipMsg>(line).content);

    [Theory]
    [InlineData("axe~one^ore~axe", "AXE(ORE)")]
    [InlineData("one^~two^ore^axe", "(ORE,axe)")]
    public void A_gift_box_tells_two_gains(string gains, string tip) =>
        Assert.Equal(tip, Decode<OpenGiftBoxMsg>($"45|1||||{gains}").tipDesc);

    [Fact]
    public void Reward_boxes_come_in_order_and_need_nine_fields_for_their_detail()
    {
        // The first number of a box sorts it, and b stays before c as both have 2. A box is locked
        // only by an explicit 0, so c, which has no third part, is not.
        var msg = Decode<RewarsViewMsg>("367|1|||2~b~0^1~a~1^2~c|1^axe^1^^^^90|gold~5||");

        Assert.Equal(
            [("a", true, false), ("b", false, true), ("c", false, false)],
            msg.boxList.Select(box => (box.boxID!, box.isNo1, box.haslock))
        );
        Assert.Equal((90, "UI/gold"), (msg.Box!.CDtimer, msg.Box.rewardgoldList[0].iconpath));
        // This line has eight fields between its bars where the one above has nine, so the boxes
        // are read without a detail.
        Assert.Null(Decode<RewarsViewMsg>("367|1|||^^|1^axe||").Box);
    }

    [Fact]
    public void An_achievement_is_asked_for_by_target_and_category()
    {
        // The category is the middle part of cj_kill_1, and the command joins the last field, the
        // target 10 and that category. The 0 beside 25 measures as a full bar.
        var tier = new AchieveCellInfo("10~cj_kill_1~0~25~la");
        Assert.Equal(("10 cj_kill_1", "la 10 kill", 1), (tier.achieveID, tier.command, tier.DegreePercent));
    }

    [Fact]
    public void The_state_sheet_marks_only_the_elements_of_a_group_that_was_sent()
    {
        // The empty elements of the group that was sent show the placeholder text, while an
        // element of a group that was not sent stays null.
        var sheet = Decode<PlayerStateMsg>("210|1||Ann^^^1~~~~~~~~~~~~8^~axe*90");

        Assert.Equal(("8", "暂未传值", null), (sheet.frozendamage, sheet.poisoningdamage, sheet.remofa));
        Assert.Equal((0, "AXE", 90), (sheet.shiwubuff.Time, sheet.yaojibuff.buffDesc, sheet.yaojibuff.Time));
        Assert.Null(Decode<PlayerStateMsg>("210|1||Ann").frozendamage);
    }
}
