/*
 * Checks trade, crafting and prestige records, decoding whole lines with Decode from RecordTest or
 * building ShopGoods and RMBGoodsInfo from one field's text. Descriptions name a template, one to
 * four, whose arguments are looked up, as axe to AXE, or kept as sent, depending on the line's
 * number and the argument's place.
 */
namespace Alderwake.Client.Tests.Trade;

public sealed class TradeRecordTests : RecordTest
{
    /// <summary>
    /// Some line numbers share a record, so 253 reports itself as 237, yet the wording still
    /// follows the line: 253 blanks the argument that 237 shows. 263 uses no template and joins its
    /// looked-up parts.
    /// </summary>
    [Theory]
    [InlineData("237|1|three^2^axe^ore", 237, "(2,axe,ORE)")]
    [InlineData("253|1|three^2^axe^ore", 237, "(2,,ORE)")]
    [InlineData("283|0|axe", 283, "AXE")]
    [InlineData("281|0|axe", 235, "AXE")]
    [InlineData("144|0|No room", 138, "No room")]
    [InlineData("347|1|one^axe", 123, "(AXE)")]
    [InlineData("344|0|axe", 344, "AXE")]
    [InlineData("259|1|four^axe^axe^ore^ore", 259, "(axe,AXE,ore,ORE)")]
    [InlineData("255|0|one^axe", 255, "(AXE)")]
    [InlineData("263|0|axe^^ore", 263, "AXEORE")]
    [InlineData("3005|0|axe", 3005, "AXE")]
    [InlineData("3004|1|", 3004, null)]
    public void Each_reply_has_its_number_and_description(string line, int number, string? description)
    {
        var msg = Decode<IMsg>(line);
        Assert.Equal((number, description), ((int)msg.MsgID, msg.RetDesc));
    }

    /// <summary>
    /// The flag can change what is required: 3005 accepts a bare axe with 0 but not with 1.
    /// </summary>
    [Theory]
    [InlineData("237|1|three^2^axe")]
    [InlineData("255|0|axe")]
    [InlineData("259|1|four^a^b^c")]
    [InlineData("123|1|axe")]
    [InlineData("3005|1|axe")]
    [InlineData("122|1||two^5")]
    [InlineData("137|1|||a&0")]
    [InlineData("138|1|||a~5")]
    [InlineData("135|1|||||3")]
    [InlineData("289|1||5")]
    [InlineData("291|1||cook~a~b~1~5")]
    [InlineData("261|1|||two^axe^ore")]
    [InlineData("287|1|||||csw wudang~1")]
    public void A_line_short_of_a_required_part_is_dropped(string line) => AssertDropped(line);

    /// <summary>
    /// The words are parts 6 and 12, counting from 0. An empty part 6 still leaves its space, an
    /// empty part 12 leaves none, and text ending before part 6 gives no command.
    /// </summary>
    [Theory]
    [InlineData("1203&7~~~~~~A~~~~~~B", "A B 1203&7")]
    [InlineData("1203&7~~~~~~~~~~~~B", " B 1203&7")]
    [InlineData("1203&7~~~~~~A~~~~~~", "A 1203&7")]
    [InlineData("1203&7~~~~~", null)]
    public void Goods_are_looked_at_with_the_words_they_bring(string text, string? command) =>
        Assert.Equal(command, new ShopGoods(text).lookCmd);

    /// <summary>
    /// The question brings three arguments for four places; the 3 that ends a~20~3 fills the third.
    /// </summary>
    [Theory]
    [InlineData(138, "fgs a 20 3 cfm\n")]
    [InlineData(144, "aucgs a 20 3 cfm\n")]
    public void A_listing_is_confirmed_where_it_was_asked_for(int number, string command)
    {
        var msg = Decode<HangSaleSecondConfirmMsg>($"{number}|1||four^60^axe^5|a~20~3");
        Assert.Equal((command, "(60,AXE,3,5)"), (msg.confirmCmd!.Command, msg.mainDesc));
    }

    [Theory]
    [InlineData("60", "60")]
    [InlineData("60(+6)", "60\n<color=#FFE274FF>(+6)</color>")]
    [InlineData("60(", "")]
    public void A_diamond_pack_shows_its_bonus_below(string text, string shown) =>
        Assert.Equal(shown, new RMBGoodsInfo(text).diamondNumber);

    /// <summary>
    /// 5 of 20 is 0.25. A total of zero can't be divided by, so it counts as 0 without experience
    /// and as 1 with some.
    /// </summary>
    [Theory]
    [InlineData("5~20", 0.25f)]
    [InlineData("0~0", 0)]
    [InlineData("5~0", 1)]
    public void Skill_progress_is_always_a_number(string experience, float progress) =>
        Assert.Equal(progress, Decode<IntroSkillDetailMsg>($"291|1||cook~~~1~{experience}").percent);

    [Fact]
    public void A_recipe_goes_by_its_key()
    {
        var recipe = Decode<ForgeMsg>("3003|1||9^2|2^4|plain~3~axe~~1~~~lr ").forgeSkillList[0];
        Assert.Equal(("AXE", "lr axe\n"), (recipe.skillName, recipe.lookCommand!.Command));
    }

    /// <summary>
    /// An item's position picks one of four medal places, so the empty first item puts 7 second.
    /// For an empty item the shop gives an empty command, the page null.
    /// </summary>
    [Fact]
    public void The_prestige_records_keep_medals_in_their_places()
    {
        var shop = Decode<PrestageShopMsg>("255|1|||wudang~1~0.5|zjs 1~4~lm^");
        var page = Decode<PrestageIntroMsg>("287|1|||nobody|^mj 7|csw wudang~1~0.5^csw nobody~0~0");

        Assert.Equal(["lm zjs 1", "", null, null], shop.goldInfos.Select(medal => medal.command));
        Assert.Equal((0.5f, 0), (shop.prestagePercent, shop.prestageNumber));
        Assert.Equal([null, "7", null, null], page.goldNumbers.AsEnumerable());
        Assert.Equal(("csw wudang~1~0.5", 50), (page.kindsList[0].command, page.kindsList[0].percentText));
        Assert.Equal((null, ""), (page.currentPrestage, page.kindsList[1].name));
    }

    [Fact]
    public void Prestige_goods_end_their_description_with_the_terms()
    {
        var msg = Decode<PrestageGoodsDetailMsg>("261|1||E9|two^axe^ore^one^12~unused|ex~axe");
        Assert.Equal(("\n(AXE,ORE)\n(12)", "ex E9"), (msg.mainEquipMsg!.wholeDesc, msg.cmdList[0].Command));
    }
}
