namespace Alderwake.Client.Tests.Net;

/// <summary>A faulty or hostile server may crowd a list into one line: the game reads only what it can show.</summary>
public sealed class CrowdedLineTests : RecordTest
{
    const int Crowd = 20_000;

    static string Crowded(string head, string item) => head + string.Concat(Enumerable.Repeat(item, Crowd));

    [Fact]
    public void A_crowded_list_is_read_as_far_as_a_window_can_show_it()
    {
        (string Line, Func<IMsg, int> Listed, int Most)[] lists =
        [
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
            Row<TaskDetailMsg>(
                Crowded("20042|1||2^feat_level|^200|", "lifePotion 0~0~~lifePotion~~~sample~3~^"),
                msg => msg.detailInfo.rewardList.Count,
                RewardStrip.MostGoods
            ),
            Row<PrestageIntroMsg>(
                Crowded("287|1|||wudang||", "csw wudang~1~0.35^"),
                msg => msg.kindsList.Count,
                PrestageIntroMsg.MostKinds
            ),
            Row<JinglianMsg>(Crowded("4003|1|||", "^"), msg => msg.packageGoodsList.Count, PackageMsg.MostSlots),
            Row<EmailListMsg>(
                Distinct("360|1||48544^510|", "3001~tz~0~readmail 3001"),
                msg => msg.mailList.Count,
                Most.Mails
            ),
            Row<RankListMsg>(
                Distinct("365|1||level|", "10000002^Isolde^1^180^1^180", '~'),
                msg => msg.playerList.Count,
                Most.Ranks
            ),
            Row<AchievementMsg>(
                Distinct("366|1||", "200~feat_level~1~200~feat"),
                msg => msg.taskList.Count,
                Most.Tasks
            ),
            Row<CommonShopMsg>(
                Distinct("6300|1||48050^500|", "lifePotion 100~0~~lifePotion~~~shoplook grocer~~200"),
                msg => msg.shopGoodsList.Count,
                Most.Goods
            ),
            Row<PropDetailMsg>(
                Distinct("37|1||bread 0~0~bread~10~bread~bread_desc~5~1~1|", "use 100~use"),
                msg => msg.cmdList!.Count,
                Most.Commands
            ),
            Row<SceneRoomsMsg>(Distinct("7000|1||", "m w1/n100~0"), msg => msg.sRoomInfos!.Length, Most.Places),
            Row<SceneDoorsMsg>(
                Distinct("2005|1||", "m w2/field100~0~portal~doorToField"),
                msg => msg.doorInfos.Count,
                Most.Places
            ),
            Row<InviteViewMsg>(
                Distinct("403|1||inviteDesc|", "10000001 0~Rowan~120~team 10000001"),
                msg => msg.inviterList.Count,
                Most.Players
            ),
            Row<TaskTargetMsg>(
                Distinct("20043|1||", "w2^34.5^0^-180", '~'),
                msg => msg.taskTargetList!.Count,
                Most.Tasks
            ),
            Row<QuickOptionsMsg>(
                Distinct("226|1||", "100~lifePotion~quick 100~3"),
                msg => msg.options.Count,
                Most.Entries
            ),
            Row<SceneNpcsMsg>(
                Distinct("2002|1||", "a 1~A~elder~34~0~1*0*1~greet a"),
                msg => msg.SNpcList.Count,
                CityGame.MostNpcs
            ),
            Row<SceneGoodsMsg>(
                Distinct("2007|1||", "g 1~0~axe~1~Sack~1*0*1~uci g 1"),
                msg => msg.sGoodsInfos.Count,
                CityGame.MostGoods
            ),
            Row<MonsterMsg>(
                Distinct("2003|1||", "m 1~Imp~imp~1~~9~1*0*1~~~12"),
                msg => msg.SMonsterList!.Count,
                OtherNpcController.MostMonsters
            ),
        ];
        Assert.Equal(
            lists.Select(list => (list.Line[..8], list.Most)),
            lists.Select(list => (list.Line[..8], list.Listed(DeserializeMsg.Deserialize(list.Line)!)))
        );
    }

    /// <summary>A line, how many entries the record that it makes lists, and how many it should.</summary>
    static (string Line, Func<IMsg, int> Listed, int Most) Row<TMsg>(string line, Func<TMsg, int> listed, int most)
        where TMsg : IMsg => (line, msg => listed((TMsg)msg), most);

    /// <summary>Entries that differ in their ids and numbers, as many as fill about a mebibyte.</summary>
    static string Distinct(string head, string entry, char separator = '^') =>
        head + GrownLines.Copies(entry, separator, GrownLines.GrownLength);

    [Fact]
    public void A_long_text_is_read_as_far_as_a_box_can_show_it()
    {
        var tip = Decode<CommonMsg>($"160|1|{new string('W', GrownLines.GrownLength)}");
        var ranks = Decode<RankListMsg>($"365|1||{new string('W', GrownLines.GrownLength)}|");
        Assert.Equal((Most.Characters, Most.Characters), (tip.RetDesc!.Length, ranks.rankType!.Length));
    }

    [Fact]
    public void A_long_part_of_a_field_costs_none_of_the_values_after_it()
    {
        var words = new string('W', GrownLines.GrownLength);
        var line = Decode<NotifyChatMsg>($"276|1||7 0^{words}^{words}^3");
        Assert.Equal(("7 0", 3), (line.chatInfo!.otherPlayerID, line.chatInfo.stateNum));
        Assert.All([line.chatInfo.otherPlayerName, line.chatInfo.chatContent], text => Assert.StartsWith("WWW", text));
    }

    [Fact]
    public void A_crowded_guide_is_kept_for_the_next_scene_only_as_far_as_it_was_read()
    {
        Game.Run.Shared<UserData>().UserUniqueID = "10000004 0";
        var line = Distinct("20043|1||", "w2^34.5^0^-180", '~');
        Decode<TaskTargetMsg>(line);
        var kept = StoredSettings.GetString("10000004 0");
        Assert.Equal(Most.Tasks, Assert.IsType<TaskTargetMsg>(DeserializeMsg.Deserialize(kept)).taskTargetList!.Count);
        Assert.True(kept.Length < line.Length / 20);
    }

    [Fact]
    public void A_list_of_a_million_empty_items_takes_no_room_for_them()
    {
        var line = $"247|1|repairedAll|10^5|{new string('^', 1_000_000)}";
        DeserializeMsg.Deserialize(line);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var repaired = Decode<FixEquipmentMsg>(line);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Assert.Empty(repaired.fixEveryInfo);
        // Cutting the field takes four bytes an item; a place for each item that is not there would take twenty times as many.
        Assert.InRange(allocated, 0, 8_000_000);
    }

    [Fact]
    public void A_row_gives_buttons_only_to_the_commands_that_a_record_keeps()
    {
        var row = new SceneObject("Row").Add<CommandRow>();
        row.Show(Enumerable.Repeat(new CommandInfo("decompose 1", "decompose"), Crowd), places: Crowd);
        Assert.Equal(Most.Commands, row.Owner.Children.Count);
    }
}
