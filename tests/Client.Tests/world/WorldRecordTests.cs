/*
 * Checks the records that build the game world: entry, scene goods, characters, doors, rooms,
 * dungeons and confirmations. Decode, from RecordTest, turns a raw line into its record, and the
 * asserts read the record's fields. Two tests also involve shared state: entering the game fills
 * UserData.Instance only through WritePlayerState, while decoding a talk changes a character
 * already held by SceneInfoProxy.Instance. The AssertDropped cases at the end hold lines with a
 * missing part or a word in a number's place.
 */
namespace Alderwake.Client.Tests.World;

public sealed class WorldRecordTests : RecordTest
{
    [Fact]
    public void An_entry_is_read_without_a_change_and_then_written_into_the_players_state()
    {
        // The flag 0 marks a failure, yet the rest of the line is still read. The scene's name is
        // the middle piece of x-ore-y, looked up as ORE, and the room is what follows the slash in
        // w1/n1.
        var entry = Decode<EnterGameMsg>("2000|0|axe|7 0|350|0.5|x-ore-y^w1^tune^Village~r9~3~w1/n1^a1|head^^mobs");
        var (scene, user) = (entry.SInfo!, UserData.Instance);

        Assert.Equal((false, "AXE"), (entry.Succeed, entry.RetDesc));
        Assert.Equal(
            ("ORE", "w1", "Village", 3, "n1"),
            (scene.SceneName, scene.SceneID, scene.CurrentSceneName, scene.LastRoomIndex, scene.roomID)
        );
        // The second command is empty and the fourth is missing from head^^mobs; both give null,
        // and mobs keeps its place.
        Assert.Equal(
            ("head\n", null, "mobs\n", null),
            (
                entry.RefreshLeftPInfoCommond?.Command,
                entry.RefreshNpcsInfoCommond,
                entry.RefreshMonstorsInfoCommond?.Command,
                entry.RefreshRoomsCommand
            )
        );
        // Decoding alone must leave the player's state blank, which also means this test needs
        // UserData.Instance blank when it starts.
        Assert.Equal((null, 0, null, null), (user.UserUniqueID, user.CurrentHP, user.BkMusic, user.CurrentRoomID));

        entry.WritePlayerState();
        Assert.Equal(("7 0", 350, 0.5f), (user.UserUniqueID, user.CurrentHP, user.CurrentLanPercent));
        Assert.Equal(
            ("tune", "Village", "r9", "a1"),
            (user.BkMusic, user.CurrentSceneID, user.CurrentRoomID, user.AreaId)
        );

        // An entry without a body has no scene, and writing it must keep the values from the entry
        // before.
        var bare = Decode<EnterGameMsg>("2000|1|");
        bare.WritePlayerState();
        Assert.Null(bare.SInfo);
        Assert.Equal(("7 0", 350, "tune"), (user.UserUniqueID, user.CurrentHP, user.BkMusic));
    }

    /// <summary>
    /// A command of the form 20071*14*take is rewritten as a whole 20071 line, with the goods' key
    /// and second part added; with the take piece missing there is none. A count above 1 shows as
    /// x3 and ends that line as ~3, unless the goods bring a name of their own, such as bread. A
    /// position needs exactly three numbers: two or four leave Z at 0.
    /// </summary>
    [Theory]
    [InlineData("g 1~0~axe~1~Sack~1*2*3~uci g 1", "AXE", "uci g 1\n", 3)]
    [InlineData("g 1~9~axe~3~Sack~1*2*3*4~20071*14*take", "AXE x3", "20071|1||14~take~axe~9~3\n", 0)]
    [InlineData("g 1~9~axe~1~Sack~1*2*3~20071*14*take", "AXE", "20071|1||14~take~axe~9\n", 3)]
    [InlineData("g 1~9~axe~3~Sack~1*2*3~20071*14*take~bread", "Barley Bread", "20071|1||14~take~axe~9\n", 3)]
    [InlineData("g 1~0~axe~3~Sack~1*2~20071*14~ore", "ORE", null, 0)]
    public void Goods_have_a_name_and_a_command_or_a_line_of_their_own(
        string item,
        string name,
        string? command,
        float z
    )
    {
        var goods = Assert.Single(Decode<SceneGoodsMsg>($"2007|1||^{item}^").sGoodsInfos);
        Assert.Equal(
            (name, command, "3DItems/Sack", z),
            (ColourTags.Strip(goods.goodsName!), goods.goodsCmd?.Command, goods.modelPath, goods.goodsPos.Z)
        );
    }

    /// <summary>
    /// The id is what follows the first two words, so pick a box12 7 gives box12 7, and the icon is
    /// the id up to its first digit. Bare digits, as in pick a 12, give neither. The first entry
    /// moves behind the others and the empty one is skipped, hence 0 53 14.
    /// </summary>
    [Theory]
    [InlineData("20071|1||14~pick a box12 7^0~talk^^53", "box12 7", "0 53 14", "ICON/box")]
    [InlineData("20071|1||14~pick a 12", null, "14", null)]
    [InlineData("20071|1||14~take it herb_a3 1~axe~\n", "herb_a3 1", "14", "ICON/herb_a")]
    [InlineData("20072|0||a~b^c", "a~b^c", "", null)]
    public void The_first_entry_of_goods_names_them_and_goes_last(string line, string? id, string types, string? icon)
    {
        var msg = Decode<GoodsTriggerMsg>(line);
        Assert.Equal(
            (id, types, icon),
            (
                msg.goodsID,
                string.Join(' ', msg.stateList.Select(entry => (int)entry.headFuncType)),
                msg.stateList.LastOrDefault()?.iconPath
            )
        );
    }

    /// <summary>
    /// The template two, given axe and 5, is filled under 20083 but gives null under 20081, so a
    /// rule can't be moved from one number to another.
    /// </summary>
    [Theory]
    [InlineData("20081|1|one^axe", "(AXE)")]
    [InlineData("20081|1|two^axe^5", null)]
    [InlineData("20082|1|two^axe^ore", "(AXE,ORE)")]
    [InlineData("20083|1|two^axe^5", "(AXE,5)")]
    [InlineData("20084|1|two^^5", null)]
    [InlineData("2019|1|axe", "AXE")]
    [InlineData("2002|0|axe", "axe")]
    [InlineData("6501|0|axe", "axe")]
    [InlineData("20022|0|axe", "axe")]
    public void Each_record_has_its_own_rule_for_descriptions(string line, string? shown) =>
        Assert.Equal(shown, Decode<IMsg>(line).RetDesc);

    /// <summary>
    /// The talk's own fields are parted by ^, so one^ore spreads over two of them and one is kept
    /// as the key. With ~ the words stay in one field, and the key is left empty.
    /// </summary>
    [Theory]
    [InlineData("axe", "AXE", "axe")]
    [InlineData("one~5", "(5)", "")]
    [InlineData("one~ore", "(ORE)", "")]
    [InlineData("one^ore", "(ORE)", "one")]
    [InlineData("", "", "")]
    public void A_talks_words_are_a_key_or_a_key_with_an_argument(string words, string shown, string key)
    {
        var npc = Decode<NpcTalkMsg>($"20021|1||n 1^axe^nobody^{words}").tNpcInfo;
        Assert.Equal(
            ("n 1", "AXE", "", shown, key),
            (npc.npcID, npc.npcName, npc.npcHalfIcon, npc.npcWords, npc.npcTalkContId)
        );
    }

    [Fact]
    public void Reading_a_talk_changes_the_mark_of_its_npc()
    {
        var npcs = Decode<SceneNpcsMsg>("2002|1||a 1~axe~smith~34~1~1*2~hi^^a 1~~~34");
        // The scene's characters must be handed to the proxy before the talk is decoded, since
        // decoding looks there for a 1. Two characters share that id and the first alone changes,
        // from 34 to 35.
        SceneInfoProxy.Instance.HandleEvent(npcs);
        Decode<NpcTalkMsg>("20033|1||a 1||35");

        Assert.Equal([35, 34], npcs.SNpcList.Select(npc => (int)npc.NStateType));
        Assert.Equal(
            ("AXE", Vector3.Zero, "hi\n"),
            (npcs.SNpcList[0].NpcName, npcs.SNpcList[0].NpcPos, npcs.SNpcList[0].TriggerCommond?.Command)
        );
    }

    /// <summary>
    /// The name is the fourth part if there is one, otherwise what follows the slash in the
    /// command. A command without a slash leaves the door unnamed.
    /// </summary>
    [Theory]
    [InlineData("cmd/Gate~2~1", "Gate", 2, true)]
    [InlineData("cmd/Gate~~~Exit", "Exit", 0, false)]
    [InlineData("cmd~1~1", null, 1, true)]
    public void A_door_is_named_by_its_last_part_or_by_its_command(string item, string? name, int anchor, bool shown)
    {
        var door = Assert.Single(Decode<SceneDoorsMsg>($"2005|1||{item}").doorInfos);
        Assert.Equal((name, anchor, shown), (door.doorName, door.posIndex, door.doorTemplateKey is not null));
    }

    [Fact]
    public void Rooms_and_dungeons_keep_the_places_of_empty_items()
    {
        Assert.Equal(
            ["a\n", null, "c\n"],
            Decode<SceneRoomsMsg>("7000|1||a~0^^c~2").sRoomInfos!.Select(room => room?.roomCmd?.Command)
        );
        Assert.Null(Decode<SceneRoomsMsg>("7000|1|").sRoomInfos);

        // The empty item before den yields no dungeon but still counts, so den has index 1 and pit
        // 2. The parts pit lacks become empty text.
        var offer = Decode<TriggerCopyRoomMsg>("6501|1||60|^den~ogre~20~a~b~c^pit|5~6");
        Assert.Equal(
            [(1, "ICON/ogre", "ogre_desc", "c"), (2, "", "", "")],
            offer.copyRoomList.Select(dungeon => (dungeon.curindex, dungeon.iconPath, dungeon.fbDesc, dungeon.pubCopy))
        );
        Assert.Equal(("60", "5", "6"), (offer.currentValue, offer.huangjinshu, offer.zuanshishu));
    }

    /// <summary>
    /// Here the template two is not filled and the question is null, but the record survives with
    /// its command.
    /// </summary>
    [Theory]
    [InlineData("one^axe", "(AXE)")]
    [InlineData("Really?", "Really?")]
    [InlineData("two^a^b", null)]
    public void A_confirmation_has_a_question_and_a_command(string question, string? shown)
    {
        var msg = Decode<SecondConfirmMsg>($"44|1||{question}|drop 1~2^axe");
        Assert.Equal((shown, "drop 1~2", "AXE"), (msg.mainDesc, msg.confirmCmd?.Command, msg.confirmCmd?.CmdTitle));
    }

    [Theory]
    [InlineData(51, false)]
    [InlineData(2017, false)]
    [InlineData(2019, false)]
    [InlineData(24, true)]
    [InlineData(20020, true)]
    public void A_flag_of_two_is_a_success_for_some(int number, bool success) =>
        Assert.Equal(success, Decode<IMsg>($"{number}|2").Succeed);

    /// <summary>
    /// A wrong count of coordinates merely zeroes a position, but a coordinate that is no number,
    /// like z, drops the line.
    /// </summary>
    [Theory]
    [InlineData("2000|1||||| ^^^a~b~x")]
    [InlineData("2002|1||a 1~~~mark")]
    [InlineData("2007|1||g 1~~~~~1*2*z")]
    [InlineData("20020|1||a 1|~cmd")]
    [InlineData("20022|1||a 1|task")]
    public void A_malformed_line_is_dropped(string line) => AssertDropped(line);
}
