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
            (
                Crowded("20020|1||smith 1|", "0~talk smith~^"),
                msg => ((NpcTriggerkMsg)msg).stateList.Count,
                NpcStateInfo.MostListed
            ),
            (
                Crowded("20071|1||14~pick a box12 7", "^0~talk"),
                msg => ((GoodsTriggerMsg)msg).stateList.Count,
                NpcStateInfo.MostListed
            ),
            (
                Crowded("20042|1||2^feat_level|^200|", "lifePotion 0~0~~lifePotion~~~sample~3~^"),
                msg => ((TaskDetailMsg)msg).detailInfo.rewardList.Count,
                RewardStrip.MostGoods
            ),
            (
                Crowded("287|1|||wudang||", "csw wudang~1~0.35^"),
                msg => ((PrestageIntroMsg)msg).kindsList.Count,
                PrestageIntroMsg.MostKinds
            ),
            (Crowded("4003|1|||", "^"), msg => ((JinglianMsg)msg).packageGoodsList.Count, PackageMsg.MostSlots),
            (
                Crowded("2002|1||", "a~A~elder~34~0~1*0*1~greet a^"),
                msg => ((SceneNpcsMsg)msg).SNpcList.Count,
                CityGame.MostNpcs
            ),
            (
                Crowded("2007|1||", "g~0~axe~1~Sack~1*0*1~uci g^"),
                msg => ((SceneGoodsMsg)msg).sGoodsInfos.Count,
                CityGame.MostGoods
            ),
            (
                Crowded("2003|1||", "m~Imp~imp~1~~9~1*0*1~~~12^"),
                msg => ((MonsterMsg)msg).SMonsterList!.Count,
                OtherNpcController.MostMonsters
            ),
        ];
        Assert.Equal(
            lists.Select(list => (list.Line[..8], list.Most)),
            lists.Select(list => (list.Line[..8], list.Listed(DeserializeMsg.Deserialize(list.Line)!)))
        );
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
    public void A_row_gives_buttons_only_to_the_commands_that_it_has_room_for()
    {
        var row = new SceneObject("Row").Add<CommandRow>();
        row.Show(Enumerable.Repeat(new CommandInfo("decompose 1", "decompose"), Crowd), places: Crowd);
        Assert.Equal(CommandRow.MostButtons, row.Owner.Children.Count);
    }
}
