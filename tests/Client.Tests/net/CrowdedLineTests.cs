/*
 * Sends lines with far too many entries, or far too long texts, through the message readers and
 * checks how much of them each record keeps. Crowded repeats one item and Distinct makes copies
 * that differ; both give the line along with its number of entries. Row adds the way to count the
 * record's list and the bound that holds for it, and Read makes the record. The remaining tests
 * check the warning that a cut list logs, the cut of long texts, what is stored for the next
 * scene, the memory that empty items cost and the buttons of a command row.
 */
namespace Alderwake.Client.Tests.Net;

/// <summary>A faulty or hostile server may crowd a list into one line: the game reads only what it can show.</summary>
public sealed class CrowdedLineTests : RecordTest
{
    /// <summary>
    /// Has to be at least Most.Entries + 1 and at most Most.Whole, because the range check on the
    /// table below holds for the lines made by Crowded too.
    /// </summary>
    const int Crowd = 20_000;

    /// <summary>Copies of one item, as many as <see cref="Crowd"/>.</summary>
    static (string Line, int Entries) Crowded(string head, string item) =>
        (head + string.Concat(Enumerable.Repeat(item, Crowd)), Crowd);

    /// <summary>
    /// A list that a window scrolls or pages is read whole, however long; one that fills a fixed number of places, or
    /// that stands in the world, is read as far as those go.
    /// </summary>
    [Fact]
    public void A_crowded_list_is_read_whole_where_its_window_scrolls_and_as_far_as_its_places_elsewhere()
    {
        // Ten cells, each a number, so records that read different cells as numbers can share this
        // one entry.
        const string Entry = "1001~1001~1~10~2~3~100~0~1~1";
        // The empty cells hold the later ones in their places: the command to look at the goods is
        // the seventh cell and the 200 the ninth.
        const string Goods = "lifePotion 100~0~~lifePotion~~~shoplook grocer~~200";
        (string Line, int Entries, Func<IMsg, int> Listed, int Most)[] lists =
        [
            // Scrolled or paged: the shops, the stalls, the auction and the warehouse, and every other window's list.
            Row<CommonShopMsg>(Distinct("6300|1||48050^500|", Goods), msg => msg.shopGoodsList.Count, Most.Whole),
            Row<CommonShopMsg>(Distinct("341|1||48050^500|", Goods), msg => msg.shopGoodsList.Count, Most.Whole),
            Row<AuctionShopMsg>(Distinct("352|1||", Goods), msg => msg.shopGoodsList.Count, Most.Whole),
            Row<PrestageShopMsg>(Distinct("255|1||1^2|||", Goods), msg => msg.goodsList.Count, Most.Whole),
            Row<ShopCityMsg>(Distinct("279|1||1|1^2|", Entry), msg => msg.shopGooodsList.Count, Most.Whole),
            Row<LifeSkillListMsg>(Distinct("3007|1||", Entry), msg => msg.skillList.Count, Most.Whole),
            Row<LifeSkillGatherMadeMsg>(Distinct("289|1|||", Entry), msg => msg.skillList.Count, Most.Whole),
            Row<IntroSkillDetailMsg>(Distinct("291|1|||", Goods), msg => msg.goodsList.Count, Most.Whole),
            Row<ForgeMsg>(Distinct("3003|1||1^2|1^1^^1|", Entry), msg => msg.forgeSkillList.Count, Most.Whole),
            Row<SkillShowLearnMsg>(
                Distinct("218|1||", "skill100^1^20^learn 100~Learn", '|'),
                msg => msg.skillList.Count,
                Most.Whole
            ),
            Row<TaskListMsg>(
                Distinct("20040|1|1^2|3|", "100~1~elder~elder~task100~one boar 1/3~talk"),
                msg => msg.taskList.Count,
                Most.Whole
            ),
            Row<AchievementMsg>(
                Distinct("366|1||", "200~feat_level~1~200~feat"),
                msg => msg.taskList.Count,
                Most.Whole
            ),
            Row<RewarsViewMsg>(Distinct("367|1|||", Entry), msg => msg.boxList.Count, Most.Whole),
            Row<TaskDetailMsg>(
                Distinct("20042|1||2^feat_level|^200|", "lifePotion 0~0~~lifePotion~~~sample~3~"),
                msg => msg.detailInfo.rewardList.Count,
                Most.Whole
            ),
            Row<NpcTalkMsg>(
                Distinct("20021|1||elder~greet|", "talk elder 100~Hello"),
                msg => msg.cmdList!.Count,
                Most.Whole
            ),
            Row<NpcTaskTalkMsg>(
                Distinct("20022|1||elder~greet||||||", "talk elder 100~Hello"),
                msg => msg.cmdList!.Count,
                Most.Whole
            ),
            Row<EmailListMsg>(
                Distinct("360|1||48544^510|", "3001~tz~0~readmail 3001"),
                msg => msg.mailList.Count,
                Most.Whole
            ),
            Row<RankListMsg>(
                Distinct("365|1||level|", "10000002^Isolde^1^180^1^180", '~'),
                msg => msg.playerList.Count,
                Most.Whole
            ),
            Row<FriendListMsg>(
                Distinct("265|1||", "7000000 0~Friend100~1~10~~1~"),
                msg => msg.friendList.Count,
                Most.Whole
            ),
            Row<InviteViewMsg>(
                Distinct("403|1||inviteDesc|", "10000001 0~Rowan~120~team 10000001"),
                msg => msg.inviterList.Count,
                Most.Whole
            ),
            Row<QuickOptionsMsg>(
                Distinct("226|1||", "100~lifePotion~quick 100~3"),
                msg => msg.options.Count,
                Most.Whole
            ),
            Row<FuMoWeaponListMsg>(
                Distinct("330|1||||", "1001~1~1~~axe~10~50/100~~~fumo 1001"),
                msg => msg.weaponList.Count,
                Most.Whole
            ),
            Row<VulcanFixMsg>(
                Distinct("245|1||||", "1001~1~1~~axe~10~50/100~20~~fix 1001"),
                msg => msg.fixCellList.Count,
                Most.Whole
            ),
            Row<GoodsOpenBoxMsg>(Distinct("20082|1||", Entry), msg => msg.goodsList.Count, Most.Whole),
            Row<TriggerHotPointMsg>(Distinct("6500|1||", "go w2 100~Field100"), msg => msg.copyList.Count, Most.Whole),
            Row<TriggerCopyRoomMsg>(Distinct("6501|1||10|", Entry), msg => msg.copyRoomList.Count, Most.Whole),
            // A fixed number of places.
            Row<NpcTriggerkMsg>(
                Crowded("20020|1||smith 1|", "0~talk smith~^"),
                msg => msg.stateList.Count,
                NpcStateInfo.MostListed
            ),
            Row<GoodsTriggerMsg>(
                Crowded("20071|1||14~pick a box12 7", "^0~talk"),
                msg => msg.stateList.Count,
                NpcStateInfo.MostListed
            ),
            Row<PrestageIntroMsg>(
                Crowded("287|1|||wudang||", "csw wudang~1~0.35^"),
                msg => msg.kindsList.Count,
                PrestageIntroMsg.MostKinds
            ),
            Row<JinglianMsg>(Crowded("4003|1|||", "^"), msg => msg.packageGoodsList.Count, PackageMsg.MostSlots),
            Row<PropDetailMsg>(
                Distinct("37|1||bread 0~0~bread~10~bread~bread_desc~5~1~1|", "use 100~use"),
                msg => msg.cmdList!.Count,
                Most.Commands
            ),
            Row<JinglianDetailMsg>(Distinct("4004|1|||", Entry), msg => msg.materialList.Count, Most.Materials),
            Row<ForgeSkillDetailMsg>(Distinct("3004|1|||||", Entry), msg => msg.materialList.Count, Most.Materials),
            Row<TeamListMsg>(Distinct("409|1||", Entry), msg => msg.teamMateList.Count, TeamProxy.MostListed),
            Row<PlayerInTeamMsg>(
                Distinct("0|1||", "10000001 0"),
                msg => msg.inOrOutTeamList!.Count,
                TeamProxy.MostListed
            ),
            Row<TaskTargetMsg>(
                Distinct("20043|1||", "w2^34.5^0^-180", '~'),
                msg => msg.taskTargetList!.Count,
                Most.Goals
            ),
            // What stands in the world.
            Row<SceneRoomsMsg>(Distinct("7000|1||", "m w1/n100~0"), msg => msg.sRoomInfos!.Length, Most.Places),
            Row<SceneDoorsMsg>(
                Distinct("2005|1||", "m w2/field100~0~portal~doorToField"),
                msg => msg.doorInfos.Count,
                Most.Places
            ),
            Row<SceneNpcsMsg>(
                Distinct("2002|1||", "a 1~A~elder~34~0~1*0*1~greet a"),
                msg => msg.SNpcList.Count,
                Most.Npcs
            ),
            Row<SceneGoodsMsg>(
                Distinct("2007|1||", "g 1~0~axe~1~Sack~1*0*1~uci g 1"),
                msg => msg.sGoodsInfos.Count,
                Most.GoodsOnGround
            ),
            Row<MonsterMsg>(
                Distinct("2003|1||", "m 1~Imp~imp~1~~9~1*0*1~~~12"),
                msg => msg.SMonsterList!.Count,
                Most.Monsters
            ),
            Row<NotifyNetPlayerMsg>(
                Distinct("53|1||", "w1~20000000 0~P~-5~0~-5~0~1~12~2~1"),
                msg => msg.otherPlayerDataList.Count,
                Most.Entries
            ),
            Row<TongbuFlushMsg>(
                Distinct("51|1||", "w1~20000000 0~P~-5~0~-5~0~1~12~2~1"),
                msg => msg.otherPlayerDataList.Count,
                Most.Players
            ),
        ];
        // Each line lists more than any bound but the whole, so that a list read to a bound of another kind shows.
        Assert.All(lists, list => Assert.InRange(list.Entries, Most.Entries + 1, Most.Whole));
        // What is expected is the smaller of the entries listed and the bound: 20,000 entries
        // against Most.Whole give 20,000, against a smaller bound just that bound. The first eight
        // characters stand beside each count, so that a failure names the message. The lines are
        // read only here, while the second sequence is walked.
        Assert.Equal(
            lists.Select(list => (list.Line[..8], Math.Min(list.Entries, list.Most))),
            lists.Select(list => (list.Line[..8], list.Listed(Read(list.Line))))
        );
    }

    /// <summary>A line, how many entries it lists, how many the record that it makes lists, and its bound.</summary>
    static (string Line, int Entries, Func<IMsg, int> Listed, int Most) Row<TMsg>(
        (string Line, int Entries) crowd,
        Func<TMsg, int> listed,
        int most
    )
        where TMsg : IMsg => (crowd.Line, crowd.Entries, msg => listed((TMsg)msg), most);

    /// <summary>The record of the line; one that no number carries is read as the record that it was written for.</summary>
    static IMsg Read(string line) =>
        line.StartsWith("0|", StringComparison.Ordinal)
            ? new PlayerInTeamMsg(Fields.OfLine(line))
            : DeserializeMsg.Deserialize(line)!;

    /// <summary>Entries that differ in their ids and numbers, as many as fill about a mebibyte.</summary>
    static (string Line, int Entries) Distinct(string head, string entry, char separator = '^')
    {
        // Grown to a length, not to a count, so a short entry gives more copies than a long one.
        var entries = GrownLines.Copies(entry, separator, GrownLines.GrownLength);
        // Three copies have two separators between them, hence the 1 added. The entry must not
        // hold the separator itself, or the count comes out too high; that is why entries with '^'
        // inside are joined by '|' or '~' in the table above.
        return (head + entries, entries.Count(c => c == separator) + 1);
    }

    /// <summary>
    /// Each of the three lines lists more than its bound and must leave exactly one warning, in the
    /// order of reading, with the number kept and the number listed.
    /// </summary>
    [Fact]
    public void A_line_that_lists_more_than_is_kept_says_so_once()
    {
        ((string Line, int Entries) List, int Most)[] crowded =
        [
            (Distinct("2002|1||", "a 1~A~elder~34~0~1*0*1~greet a"), Most.Npcs),
            (Distinct("37|1||bread 0~0~bread~10~bread~bread_desc~5~1~1|", "use 100~use"), Most.Commands),
            (Distinct("7000|1||", "m w1/n100~0"), Most.Places),
        ];
        // The records are thrown away; reading is done for the warnings that it logs.
        foreach (var (list, _) in crowded)
            Read(list.Line);
        // A package padded with empty slots past its limit has nothing to tell.
        Read($"4003|1|||{new string('^', PackageMsg.MostSlots * 2)}");
        // All warnings are compared, not just looked for, so one from the padded package line
        // would fail the test as well. The message number is the text before the first '|': 2002,
        // 37 and 7000.
        Assert.Equal(
            crowded.Select(crowd =>
                $"A {crowd.List.Line[..crowd.List.Line.IndexOf('|')]} lists more than the game keeps: {crowd.Most} of its {crowd.List.Entries} entries are read, the rest left."
            ),
            Game.Logged.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Text)
        );
    }

    /// <summary>
    /// Counts belong to the line being read, so one reading inside another must give two separate
    /// warnings.
    /// </summary>
    [Fact]
    public void A_line_read_while_another_is_read_leaves_the_other_its_own_count()
    {
        var (inner, entries) = Distinct("7000|1||", "m w1/n100~0");
        // Called directly so that the reader can be a lambda that stops halfway to read another
        // line, which no line from the table would do.
        ListCuts.Read(2002, Fields.OfLine("2002|1"), line =>
        {
            // The notes of one line add up: 2 kept of 5 here and 3 kept of 4 below make the 5 of 9
            // in the warning.
            ListCuts.Note(2, 5);
            // Reads a crowded line between the two notes. With one shared count, its entries would
            // be mixed into those of 2002, or the first note would be lost.
            DeserializeMsg.Deserialize(inner);
            ListCuts.Note(3, 4);
            return new CommonMsg(line);
        });
        // The 7000 comes first because its reading ends first; the 2002 is reported only when its
        // own reader has returned.
        Assert.Equal(
            [
                $"A 7000 lists more than the game keeps: {Most.Places} of its {entries} entries are read, the rest left.",
                "A 2002 lists more than the game keeps: 5 of its 9 entries are read, the rest left.",
            ],
            Game.Logged.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Text)
        );
    }

    /// <summary>
    /// The same bound has to hold for a message's description and for a text field of a record, so
    /// one of each is tried.
    /// </summary>
    [Fact]
    public void A_long_text_is_read_as_far_as_a_box_can_show_it()
    {
        // One unbroken word with neither '^' nor '|', so nothing but the bound on characters can
        // shorten it.
        var tip = Decode<CommonMsg>($"160|1|{new string('W', GrownLines.GrownLength)}");
        var ranks = Decode<RankListMsg>($"365|1||{new string('W', GrownLines.GrownLength)}|");
        // Both lengths must equal the bound exactly, so a text dropped altogether fails just as
        // one kept whole does.
        Assert.Equal((Most.Characters, Most.Characters), (tip.RetDesc!.Length, ranks.rankType!.Length));
    }

    /// <summary>
    /// A bound on the whole field would cut away its end; here each part has to be cut by itself.
    /// </summary>
    [Fact]
    public void A_long_part_of_a_field_costs_none_of_the_values_after_it()
    {
        var words = new string('W', GrownLines.GrownLength);
        // Two long parts stand between the id and the 3. Cut as one text, the field would end
        // within the first run of W and the 3 would be lost.
        var line = Decode<NotifyChatMsg>($"276|1||7 0^{words}^{words}^3");
        Assert.Equal(("7 0", 3), (line.chatInfo!.otherPlayerID, line.chatInfo.stateNum));
        // Only the beginning is compared: the parts may be shortened, but they must not come out
        // empty.
        Assert.All([line.chatInfo.otherPlayerName, line.chatInfo.chatContent], text => Assert.StartsWith("WWW", text));
    }

    /// <summary>
    /// Reading a guide also stores it under the player's id. What is stored must be the cut guide,
    /// not the line as it came.
    /// </summary>
    [Fact]
    public void A_crowded_guide_is_kept_for_the_next_scene_only_as_far_as_it_was_read()
    {
        // Has to be set before the line is decoded, since this id is the key under which the guide
        // is stored and read back below.
        Game.Run.Shared<UserData>().UserUniqueID = "10000004 0";
        var (line, _) = Distinct("20043|1||", "w2^34.5^0^-180", '~');
        // The record is not needed; decoding is what writes the setting.
        Decode<TaskTargetMsg>(line);
        var kept = StoredSettings.GetString("10000004 0");
        // The stored text is itself a line that Deserialize takes, and it must give back as many
        // goals as were kept the first time.
        Assert.Equal(Most.Goals, Assert.IsType<TaskTargetMsg>(DeserializeMsg.Deserialize(kept)).taskTargetList!.Count);
        // For a line of about a mebibyte the limit is some 52,000 characters, so the raw line
        // could not pass.
        Assert.True(kept.Length < line.Length / 20);
    }

    /// <summary>
    /// A million empty items at four bytes each take 4,000,000 bytes, so the limit of 8,000,000
    /// leaves room for twice that, while a place for each item would need about 80,000,000.
    /// </summary>
    [Fact]
    public void A_list_of_a_million_empty_items_takes_no_room_for_them()
    {
        var line = $"247|1|repairedAll|10^5|{new string('^', 1_000_000)}";
        // Read once before measuring, so that what is set up only on first use is not counted.
        DeserializeMsg.Deserialize(line);
        // Counts this thread alone, so work on other threads does not disturb the figure. The
        // variable holds the starting value here and the difference after the reading.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var repaired = Decode<FixEquipmentMsg>(line);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Empty items are left out of the list, not kept as blank entries.
        Assert.Empty(repaired.fixEveryInfo);
        // Cutting the field takes four bytes an item; a place for each item that is not there would take twenty times as many.
        Assert.InRange(allocated, 0, 8_000_000);
    }

    /// <summary>
    /// A second guard behind the one in the records: the row holds to the bound even when it is
    /// handed more commands than a record would keep.
    /// </summary>
    [Fact]
    public void A_row_gives_buttons_only_to_the_commands_that_a_record_keeps()
    {
        var row = new SceneObject("Row").Add<CommandRow>();
        // Offers as many places as there are commands, so the argument cannot be what limits the
        // row.
        row.Show(Enumerable.Repeat(new CommandInfo("decompose 1", "decompose"), Crowd), places: Crowd);
        // Each button is a child of the row's object, so counting the children counts the buttons.
        Assert.Equal(Most.Commands, row.Owner.Children.Count);
    }
}
