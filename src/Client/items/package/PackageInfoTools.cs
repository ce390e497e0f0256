/*
 * Changes the caller's list in place: AnalyzePackageData picks the steps by the reply's type, and
 * a reply without a case leaves the list alone. Items are matched by goodsIDIdx. Slots are values,
 * so each change writes a copy back by index. Removal goes through Take, which clears a slot where
 * it stands so that the others keep their places; additions go through InsertGoods, which reuses
 * cleared slots.
 */
namespace Alderwake.Client.Items;

/// <summary>Patches a list of slots that is on screen from one reply, which saves asking for all of it again.</summary>
public static partial class PackageInfoTools
{
    public static void AnalyzePackageData(List<PackageGoodsInfo> list, object? data)
    {
        switch (data)
        {
            case CancelOnSaleGoodsMsg cancelled:
                InsertNullPosition(list, cancelled.gotGoods);
                break;
            case EquipmentDetailMsg { Succeed: true } identified:
                RefreshAuthState(list, identified.mainEquipMsg?.equipID);
                break;
            case OnSaleGoodsMsg listed:
                ReduceSaleGoodsCount(list, listed);
                break;
            case WearEquipmentMsg worn:
                // Clearing comes first, so that the piece taken off can use the slot that the worn
                // one leaves.
                ResetGoodsInfo(list, worn.wearedID);
                InsertNullPosition(list, worn.unWearInfo);
                break;
            case UsePropMsg used:
                ReduceGoodsCount(list, used.propID);
                break;
            case DropGoodsMsg dropped:
                ResetGoodsInfo(list, dropped.dropedGoodsID);
                break;
            case DecomposeEquipMsg decomposed:
                ReduceGoodsCount(list, decomposed.decomposedID);
                InsertGoods(list, decomposed.gotGoodsList);
                break;
            case OpenGiftBoxMsg opened:
                ReduceGoodsCount(list, opened.openedBoxID);
                InsertGoods(list, opened.rewardGoodsList);
                break;
            case BuyGoodsMsg bought:
                InsertNullPosition(list, bought.gotGoods);
                break;
            case SellGoodsMsg sold:
                ResetGoodsInfo(list, sold.selledGoodsID);
                break;
            case UnWearEquipMsg takenOff:
                InsertNullPosition(list, takenOff.gotGoods);
                break;
            case FuMoReturnMsg enchanted:
                ReduceGoodsCount(list, enchanted.juanzhouID);
                break;
        }
    }

    public static void InsertNullPosition(List<PackageGoodsInfo> list, PackageGoodsInfo info) =>
        InsertGoods(list, [info]);

    /// <summary>Stacks, then fills free slots, then appends. Only the appended entries stay in <paramref name="goods"/>.</summary>
    public static void InsertGoods(List<PackageGoodsInfo> list, List<PackageGoodsInfo> goods)
    {
        // The predicate does work of its own: each entry that finds its stack is added to it and
        // dropped here. With 3 in the slot and 2 arriving, the slot holds 5 and nothing is left to
        // place.
        goods.RemoveAll(entry => entry.IsFree || SearchSameGoods(list, entry));
        FillFreePlaces(list, goods, slot => slot.IsFree);
    }

    /// <summary>Adds the count to the slot that holds the same item, if one does.</summary>
    public static bool SearchSameGoods(List<PackageGoodsInfo> list, PackageGoodsInfo info)
    {
        var index = IndexOf(list, info.goodsIDIdx);
        if (index >= 0)
            list[index] = list[index] with { goodsNum = list[index].goodsNum + info.goodsNum };
        return index >= 0;
    }

    public static void ReduceGoodsCount(List<PackageGoodsInfo> list, string? id) => Take(list, id, 1);

    /// <summary>
    /// No count exceeds int.MaxValue, so the whole stack goes whatever its size.
    /// </summary>
    public static void ResetGoodsInfo(List<PackageGoodsInfo> list, string? id) => Take(list, id, int.MaxValue);

    public static void ReduceSaleGoodsCount(List<PackageGoodsInfo> list, OnSaleGoodsMsg msg)
    {
        // The warehouse reply carries the moved amount in a different member from the other
        // listing replies.
        var count = msg.MsgID == NetMessageType.RET_EQUIP_INPUT_WAREHOUSE_ID ? msg.optionCount : msg.OnSaleCount;
        Debug.LogWarning($"{count} leave the package");
        Take(list, msg.goodidIdx, count);
    }

    public static void RefreshAuthState(List<PackageGoodsInfo> list, string? id)
    {
        var index = IndexOf(list, id);
        if (index >= 0)
            list[index] = list[index] with { isAuthorState = true };
    }

    static void Take(List<PackageGoodsInfo> list, string? id, int count)
    {
        var index = IndexOf(list, id);
        if (index < 0)
            return;
        var slot = list[index];
        // Strictly more must remain: taking 2 from 5 leaves 3, while taking 2 from 2 clears the
        // slot. A count of 0 or 1 is cleared by any take of 1.
        if (slot.goodsNum > count)
        {
            list[index] = slot with { goodsNum = slot.goodsNum - count };
            return;
        }
        list[index] = default;
        // Reached only when the slot empties, so a detail window stays open while part of the
        // stack is left.
        CloseDetail();
    }

    /// <summary>
    /// Cleared slots have a null id, so without the IsFree test a null id would match the first of
    /// them.
    /// </summary>
    static int IndexOf(List<PackageGoodsInfo> list, string? id) =>
        list.FindIndex(slot => !slot.IsFree && slot.goodsIDIdx == id);

    /// <summary>
    /// Fills gaps from the front in the newcomers' order. With 4 newcomers and 3 gaps, three are
    /// placed and the fourth is appended.
    /// </summary>
    static void FillFreePlaces<T>(List<T> list, List<T> newcomers, Predicate<T> isFree)
    {
        var placed = 0;
        for (var i = 0; i < list.Count && placed < newcomers.Count; i++)
            if (isFree(list[i]))
                list[i] = newcomers[placed++];
        // The placed ones must go before the append, or they would be in the list twice.
        newcomers.RemoveRange(0, placed);
        list.AddRange(newcomers);
    }

    // An item that is gone takes its detail window with it.
    static void CloseDetail() => GameEventType.GAME_CLOSE_VIEW_EVENT.Raise();
}
