/*
 * Checks how lines from the server become item records and the texts and commands shown for them.
 * A line is split at "|", its first number selects the kind of message and the second tells
 * success; fields split further at "^" and "~". Decode turns a line into a message, while
 * AssertDropped expects a malformed one to be refused. Some results depend on state outside the
 * line, such as the package length set by an earlier message or the current InlayChoice.
 */
namespace Alderwake.Client.Tests.Items;

public sealed class ItemRecordTests : RecordTest
{
    /// <summary>
    /// The kind of message decides how the third field is worded. For 242 the second argument of
    /// "two" stays as sent, "ore", while 334 looks it up and gives "ORE". Words beyond what a text
    /// needs are ignored, as in "one^axe^more". A failure shows its field as sent, and an attribute
    /// number without a name, such as 7, leaves a gap.
    /// </summary>
    [Theory]
    [InlineData("38|1", null)]
    [InlineData("6203|0|axe", "axe")]
    [InlineData("46|1|one^axe", "(AXE)")]
    [InlineData("46|1|one^", "<color=red>***one^***</color>")]
    [InlineData("43|1|one^7", "(7)")]
    [InlineData("43|1|two^axe^7", null)]
    [InlineData("47|1|one^axe^more", "(AXE)")]
    [InlineData("242|1|two^axe^ore", "(AXE,ore)")]
    [InlineData("242|1|two^axe", "(AXE,)")]
    [InlineData("242|0|Not for sale", "Not for sale")]
    [InlineData("313|1|two^axe^7", "(AXE,(7))")]
    [InlineData("313|1|three^a^axe^c", null)]
    [InlineData("334|1|two^axe^ore", "(AXE,ORE)")]
    [InlineData("334|1|axe^ore", "AXE")]
    [InlineData("4004|1|axe", "AXE")]
    [InlineData("4005|1|axe|2~5", "AXE Intelligence rose by 5")]
    [InlineData("4005|1|axe|7~5", "AXE  rose by 5")]
    public void Each_reply_is_described_by_its_own_rule(string line, string? description) =>
        Assert.Equal(description, Decode<IMsg>(line).RetDesc);

    /// <summary>
    /// Many of these miss a valid form by one part. An offer under 348 needs exactly two numbers,
    /// as in 20^5, so 20 and 20^5^2 are both refused. A sale command on equipment needs a price as
    /// its fifth word, and one on a prop needs a count as its sixth.
    /// </summary>
    [Theory]
    [InlineData("35|1|||3")]
    [InlineData("35|1|||0^2000000000")]
    [InlineData("35|1||a~~~~~~~~~~1")]
    [InlineData("42|1||a^b")]
    [InlineData("348|1||20")]
    [InlineData("348|1||20^5^2")]
    [InlineData("36|1||E9|wr")]
    [InlineData("36|1|||wr~axe")]
    [InlineData("36|1||E9|cgs a b c~axe")]
    [InlineData("37|1||P1|cgs a b c d~axe")]
    [InlineData("245|1||||||7")]
    [InlineData("245|1|||||||^^")]
    [InlineData("246|1|||a~1~2~3")]
    [InlineData("330|1||5")]
    [InlineData("330|1||||a~~1~~axe")]
    public void A_malformed_line_is_dropped(string line) => AssertDropped(line);

    [Fact]
    public void A_slot_words_its_name_icon_and_command()
    {
        // Grade 9 gives both icon 3 and the colour of the name. Of the five words joined by
        // asterisks only the last, "ore", is shown, and the look command is followed by the whole
        // id, "sword 7".
        var slot = new PackageGoodsInfo("sword 7~9~5~axe_jz~a*b*c*d*ore~3~2~2~1~1~~look");

        Assert.Equal(("sword", "ICON/grade_3", "ICON/fumo"), (slot.goodsID, slot.gradeIcon, slot.goodsIcon));
        Assert.Equal(("<color=#93FE00FF>ORE</color>", "look sword 7"), (slot.goodsName, slot.lookCommand));
        Assert.Equal((3, false, true, -1), (slot.goodsNum, slot.isAuthorState, slot.isEquipment, slot.ofJob));
    }

    /// <summary>
    /// The first three digits tell which holes count, in the order ruby, topaz, sapphire, and the
    /// next three give their grades. In "202 159" the middle hole is 0, so its 5 is ignored.
    /// Missing grades read as 0, and a field with no holes gives null.
    /// </summary>
    [Theory]
    [InlineData("100 300", "ruby3")]
    [InlineData("011", "topaz0 sapphire0")]
    [InlineData("202 159", "ruby1 sapphire9")]
    [InlineData("000 333", null)]
    [InlineData(" 333", null)]
    public void The_gem_field_lists_the_holes_red_first(string field, string? gems) =>
        Assert.Equal(gems?.Split(' '), PackageInfoTools.RetriveGemsData(field)?.Select(gem => gem.gemID));

    [Fact]
    public void The_package_keeps_places_and_sets_the_length_of_later_lists()
    {
        Assert.Equal(50, Decode<PackageMsg>("35|1").goodsList.Count);
        // The second number in 2^3 sets the length to 3, so d is cut off and the empty place
        // between a and c is kept as a free slot.
        var slots = Decode<PackageMsg>("35|1||a^^c^d|2^3").goodsList;
        // A refused line must leave the length alone: the shop's list below still has 3 slots, not
        // 9.
        AssertDropped("35|1||a~x|1^9");

        Assert.Equal(["a", null, "c"], slots.Select(slot => slot.goodsIDIdx));
        Assert.Equal(3, Decode<CommonShopMsg>("6300|1").packageGoodsList.Count);
    }

    /// <summary>
    /// Short lists are filled up to 12. An empty entry at the very end is dropped, but one in the
    /// middle keeps its place, so l^^n makes 14.
    /// </summary>
    [Theory]
    [InlineData("", 12)]
    [InlineData("a^b^c", 12)]
    [InlineData("a^b^c^d^e^f^g^h^i^j^k^l^", 12)]
    [InlineData("a^b^c^d^e^f^g^h^i^j^k^l^^n", 14)]
    public void The_refining_list_has_at_least_twelve_slots(string items, int slots) =>
        Assert.Equal(slots, Decode<JinglianMsg>($"4003|1|||{items}").packageGoodsList.Count);

    [Theory]
    [InlineData("axe~one^ore", "AXE(ore)")]
    [InlineData("one^~one^", "()")]
    [InlineData("axe~axe~axe~axe~ore", "AXEAXEAXEAXE")]
    public void Using_a_prop_tells_up_to_four_results(string results, string told) =>
        Assert.Equal(told, Decode<UsePropMsg>($"202|1||p~2|{results}").resultDesc);

    /// <summary>
    /// The 5 serves as both the number of slots and the price. Without a second part the price is
    /// in Gold and the kind is ck.
    /// </summary>
    [Theory]
    [InlineData("20^5", AddType.ck, "You have 20 slots. Add 5 more for 5 Gold?")]
    [InlineData("20^5~ore^bgconfirm_desc", AddType.bgconfirm_desc, "Your bag has 20 slots. Add 5 more for 5 ORE?")]
    public void An_offer_of_slots_names_its_kind_and_price(string offer, AddType kind, string text)
    {
        var msg = Decode<ExpendWareMsg>($"348|1||{offer}");
        Assert.Equal((kind, text), (msg.Addtype, msg.mainDesc));
    }

    [Fact]
    public void Identified_equipment_lists_its_attributes_gems_enchantment_and_suit()
    {
        var equip = Equip(
            (11, "1"),
            (14, "4"),
            (17, "6"),
            (22, "30"),
            (25, "+8"),
            (43, "1"),
            (47, "*5**7"),
            (48, "1"),
            (49, "1"),
            (50, "1"),
            (51, "2"),
            (52, "1"),
            (53, "77"),
            (54, "warden"),
            (55, "ore")
        );

        Assert.Equal(
            "<color=#322512FF>[Strength]4</color>\n<color=#322512FF>[Stamina]6</color>",
            equip.basicAttriText1
        );
        Assert.Equal(("", null), (equip.basicAttriText2, equip.authorSpend));
        // The middle hole has grade 0 and so adds no gem line to the text below.
        Assert.Equal([1, 0, 2], equip.Holes.Select(hole => hole.grade));
        // The lines follow an order of their own, not that of the positions: +8 from 25 comes
        // after the effects from 43 and 47. In "*5**7" the empty parts are skipped, and each
        // number is worded by its place.
        Assert.StartsWith(
            """
            Life<color=#673612FF> 30</color>
            <color=#006EFFFF>May stun on hit</color>
            <color=#006EFFFF>Deals 5 frost damage</color>
            <color=#006EFFFF>7 Frost resistance</color>
            <color=#C344D2>+8 Weapon damage </color>
            <color=#FA4521>[Gem] Chipped Ruby: Attack +3</color>
            <color=#5180EC>[Gem] Rough Sapphire: Defence +4</color>
            <color=#FF4F00FF>[ORE]</color>

            <color=#606060>Warden's set

            """,
            equip.wholeDesc
        );
    }

    [Fact]
    public void Unidentified_equipment_shows_its_fee_and_no_attributes()
    {
        // Position 11 is left empty, which makes the piece unidentified. The 4 at position 14 is
        // therefore not listed, and with nothing at 56 the fee is 1.
        var equip = Equip((5, "3"), (6, "35"), (12, "2"), (14, "4"), (49, "1"));

        Assert.Equal(("1", "35", "Any"), (equip.authorSpend, equip.mainAttNumber, equip.limitJob));
        Assert.Equal((null, null), (equip.wholeDesc, equip.isCanSell));
        Assert.Equal("300", Equip((49, "1"), (56, "300")).authorSpend);
    }

    [Fact]
    public void Buttons_name_their_item_and_a_listing_brings_its_price()
    {
        (InlayChoice.Current.WeaponID, InlayChoice.Current.gemColor) = ("bow 2", 3);
        var equip = Decode<EquipmentDetailMsg>("36|1||E9~~~20|wr~axe^^cgso a b c 450~Sell");
        var prop = Decode<PropDetailMsg>("317|1||P1~~~20~~~9|in~axe^auqgs a b c 450 2~Sell");

        // The empty entry between the two buttons is skipped, and the equipment's id is added to
        // both commands.
        Assert.Equal(["wr E9", "cgso a b c 450 E9"], equip.cmdList.Select(button => button.Command));
        // The inlay command takes the prop's id, then the weapon and colour from InlayChoice. The
        // listing command is sent unchanged, as it ends in its own price and count.
        Assert.Equal(["in P1 bow 2 3", "auqgs a b c 450 2"], prop.cmdList.Select(button => button.Command));
        Assert.Equal(("450", "450", "2"), (equip.mainEquipMsg!.sellDesc, prop.sellPrice, prop.count));
    }

    /// <summary>
    /// Both lines carry the same player fields at different places, so one set of expectations
    /// serves both. They differ in whose equipment it is: the role panel's belongs to the player,
    /// the smith's to a friend.
    /// </summary>
    [Theory]
    [InlineData("31|1||7 0~1~Ann^12^40~2|~3|^e~3~axe~~lb~0.59", true)]
    [InlineData("245|1|||||7 0~1~Ann^12^40~2|~3|^e~3~axe~~lb~0.59^^^^^^^^^^|1", false)]
    public void The_role_panel_and_the_smith_show_the_same_player(string line, bool own)
    {
        var msg = Decode<WornEquipMsg>(line);

        Assert.Equal(("Ann", 3, "12", "2"), (msg.playerName, msg.heroIndex, msg.attackNumber, msg.zuanshishu));
        // An empty first piece has no id but keeps its index. The second one's command joins lb,
        // the player's id "7 0" and the piece's id e; its 0.59 is shown as "59".
        Assert.Equal((null, "lb 7 0 e", "59"), (msg.equips[0].equipID, msg.equips[1].command, msg.equips[1].naiJiu));
        Assert.Equal((own, !own), (msg.IsOwner, msg.isMyFriend));
    }

    [Fact]
    public void A_gem_that_the_table_lacks_is_left_out_of_the_recipes()
    {
        var gems = Decode<ForgeGemListMsg>("307|1||opal1~1^ruby2~3~lg").forgeCells;

        // The lists are divided by colour with red first, so ruby2 is alone in list 0. The unknown
        // opal1 is dropped without spoiling the rest of the line.
        var ruby = Assert.Single(gems[0]);
        Assert.Equal(("bshcf ruby2", "lg ruby2"), (ruby.forgeCmd, ruby.lookCommand));
        Assert.Empty(gems[2]);
    }

    static CommonEquipInfo Equip(params (int Position, string Value)[] values)
    {
        // Positions run from 0 to 56. Those not given stay null, which Join writes as empty
        // fields.
        var parts = new string[57];
        foreach (var (position, value) in values)
            parts[position] = value;
        return new(string.Join('~', parts));
    }
}
