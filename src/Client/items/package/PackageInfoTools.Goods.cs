namespace Alderwake.Client.Items;

// The goods beside the package: what is stored, on the stall or at auction.
public static partial class PackageInfoTools
{
    public static void AnalyzePackageData2(List<ShopGoods> list, object? data)
    {
        switch (data)
        {
            case OnSaleGoodsMsg listed:
                InsertShopGoods(list, listed.goods, listed.MsgID);
                break;
            case CancelOnSaleGoodsMsg cancelled:
                ResetShopGoodsInfo(list, cancelled.cancleId);
                break;
            case BuyOnSaleGoodsMsg bought:
                ResetShopGoodsInfo(list, bought.goodidIdx);
                break;
        }
    }

    public static void InsertShopGoods(List<ShopGoods> list, List<ShopGoods> goods, NetMessageType msgId)
    {
        if (msgId == NetMessageType.RET_EQUIP_INPUT_WAREHOUSE_ID)
            goods.RemoveAll(entry => SearchSameGoods(list, entry));
        FillFreePlaces(list, goods, entry => entry.IsFree);
    }

    /// <summary>The warehouse reports the new total of a stack, so the count is replaced and not added.</summary>
    public static bool SearchSameGoods(List<ShopGoods> list, ShopGoods info)
    {
        var index = IndexOf(list, info.GoodsId);
        if (index >= 0)
            list[index].number = info.number;
        return index >= 0;
    }

    public static void ResetShopGoodsInfo(List<ShopGoods> list, string? id)
    {
        var index = IndexOf(list, id);
        if (index < 0)
            return;
        list.RemoveAt(index);
        CloseDetail();
    }

    static int IndexOf(List<ShopGoods> list, string? id) =>
        string.IsNullOrEmpty(id) ? -1 : list.FindIndex(entry => entry.GoodsId == id);
}
