/*
 * Keeps one message and shows its two lists. Show binds both scrollers and stores the message
 * through ShowPackage; Patch then edits the stored lists in place and refreshes the scroller
 * concerned. Before the first message and after Forget, Patch handles nothing.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Trade;

/// <summary>A list of goods beside the player's package. The reply to each trade patches the record and both lists.</summary>
public sealed class GoodsAndBag : Component, IForgetsOnClose
{
    [Wired]
    UIMultiScroller shopMultiScroller = null!,
        packageMultiScroller = null!;

    [Wired]
    Text emptyNote = null!;

    public CommonShopMsg? mPackageMsg { get; private set; }

    public void Show(CommonShopMsg msg)
    {
        shopMultiScroller.Bind(msg.shopGoodsList);
        emptyNote.SetShown(msg.shopGoodsList.Count == 0);
        ShowPackage(msg);
    }

    /// <summary>
    /// The message is stored here as well as shown, so the next Patch edits the lists of this
    /// message.
    /// </summary>
    public void ShowPackage(CommonShopMsg msg) => packageMultiScroller.Bind((mPackageMsg = msg).packageGoodsList);

    /// <summary>Returns whether the event was about one of the lists.</summary>
    public bool Patch(GameEventType eventtype, object? data)
    {
        // False lets the caller treat the event as unhandled.
        if (mPackageMsg is not { } shown)
            return false;
        switch (eventtype)
        {
            case GAME_REFRESH_PACKAGE_PANLE_EVENT
            or GAME_REFRESH_CANSALEPACKAGE_GOODS_EVENT
            or GAME_REFRESH_PACKAGE_GOODS_EVENT:
                PackageInfoTools.AnalyzePackageData(shown.packageGoodsList, data);
                // The record is edited first, as the scroller is refreshed from that same list.
                packageMultiScroller.Refresh(shown.packageGoodsList);
                return true;
            case GAME_REFRESH_ONSALESHOP_GOODS_EVENT or GAME_CANCEL_ONSALESHOP_GOODS_EVENT:
                PackageInfoTools.AnalyzePackageData2(shown.shopGoodsList, data);
                shopMultiScroller.Refresh(shown.shopGoodsList);
                // The last entry leaving, or the first arriving, changes whether the note is due.
                emptyNote.SetShown(shown.shopGoodsList.Count == 0);
                return true;
            default:
                return false;
        }
    }

    public void Forget() => mPackageMsg = null;
}
