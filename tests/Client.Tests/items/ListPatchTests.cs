/*
 * Checks how a server reply changes a list of items that the client already holds, in the package
 * and in the goods shown beside it. A test builds the list from short words, passes it with a
 * decoded reply to PackageInfoTools, which changes it in place, and writes it back as words. The
 * class also listens for game events itself, to count how often an open view is told to close. In
 * these rows that happens once when an item leaves its place.
 */
namespace Alderwake.Client.Tests.Items;

public sealed class ListPatchTests : RecordTest, IGameEvent
{
    int detailsClosed;

    /// <summary>
    /// The base constructor has already run by the time this registers the listener.
    /// </summary>
    public ListPatchTests() => EventCenter.RegisterGameEventListener(this);

    string IGameEvent.Name => nameof(ListPatchTests);

    // A list is written as one word for each slot: its id and count, or a dash for a free one.
    [Theory]
    [InlineData("a3 b1", "202|1||a~9", "a2 b1", 0)]
    [InlineData("a3 b1", "334|1||b", "a3 -", 1)]
    [InlineData("a3 b1", "43|1||a~2", "- b1", 1)]
    [InlineData("a3 b1", "242|1||z", "a3 b1", 0)]
    [InlineData("- b1", "43|1", "- b1", 0)]
    [InlineData("a1 b1 -", "38|1||b^c~~~~~1", "a1 c1 -", 1)]
    [InlineData("a1 b1", "237|1||b~~~~~4", "a1 b5", 0)]
    [InlineData("a1 b1", "237|1", "a1 b1", 0)]
    [InlineData("a1", "6203|1|||b~~~~~1", "a1 b1", 0)]
    [InlineData("a2 - b1 -", "47|1||a|c~~~~~1^b~~~~~2^c~~~~~1^d~~~~~1", "a1 c1 b3 c1 d1", 0)]
    [InlineData("a1 -", "45|1||a|b~~~~~2", "b2 -", 1)]
    [InlineData("a5", "137|1|||a&0~~~~~~~2~~~~~~3", "a3", 0)]
    [InlineData("a5", "344|1|||a&0~~~~~~~9~~~~~~3", "a2", 0)]
    [InlineData("a5", "344|1|||a&0~~~~~~~9~~~~~~5", "-", 1)]
    public void A_reply_patches_the_package(string before, string line, string after, int closed)
    {
        // The id goes into field 0 and the count into field 5. One character is read for each, so
        // counts in the rows stay below 10.
        List<PackageGoodsInfo> slots =
        [
            .. before
                .Split(' ')
                .Select(word => word == "-" ? default : new PackageGoodsInfo($"{word[0]}~~~~~{word[1]}")),
        ];

        // In the row for 47, a2 loses one, the first c takes the free second slot and b grows to
        // 3. The second c takes the other free slot instead of joining the first, and d is added
        // at the end because no slot is left.
        PackageInfoTools.AnalyzePackageData(slots, Decode<IMsg>(line));

        Assert.Equal(after.Split(' '), slots.Select(slot => slot.IsFree ? "-" : $"{slot.goodsIDIdx}{slot.goodsNum}"));
        Assert.Equal(closed, detailsClosed);
    }

    /// <summary>
    /// Entries match on the id before "&amp;", so b&amp;1 removes b&amp;0. A removed entry closes
    /// the gap, unlike in the package, where a free slot remains. For the same goods 344 replaces
    /// a1 with a9, while 137 puts a9 into the free place beside it.
    /// </summary>
    [Theory]
    [InlineData("a1 -", "344|1|||a&4~~~~~~~9", "a9 -", 0)]
    [InlineData("a1 -", "137|1|||a&4~~~~~~~9", "a1 a9", 0)]
    [InlineData("a1 b2", "347|1||||a&0", "b2", 1)]
    [InlineData("a1 b2", "122|1|||b&1", "a1", 1)]
    [InlineData("a1 -", "122|1", "a1 -", 0)]
    public void A_reply_patches_the_goods_beside_it(string before, string line, string after, int closed)
    {
        // Goods carry their count in field 7, not in field 5 as package slots do.
        List<ShopGoods> goods =
        [
            .. before.Split(' ').Select(word => new ShopGoods(word == "-" ? "~" : $"{word[0]}&0~~~~~~~{word[1]}")),
        ];

        PackageInfoTools.AnalyzePackageData2(goods, Decode<IMsg>(line));

        Assert.Equal(after.Split(' '), goods.Select(entry => entry.IsFree ? "-" : entry.GoodsId + entry.number));
        Assert.Equal(closed, detailsClosed);
    }

    [Theory]
    [InlineData("200|1||a", true)]
    [InlineData("200|0||a", false)]
    public void Only_a_success_marks_a_piece_identified(string line, bool identified)
    {
        List<PackageGoodsInfo> slots = [new("a")];
        PackageInfoTools.AnalyzePackageData(slots, Decode<IMsg>(line));
        Assert.Equal(identified, slots[0].isAuthorState);
    }

    bool IGameEvent.HandleEvent(GameEventType eventtype, object? data)
    {
        detailsClosed += eventtype == GameEventType.GAME_CLOSE_VIEW_EVENT ? 1 : 0;
        // Does not take the event, so listeners after this one still hear it.
        return false;
    }
}
