/*
 * Shows a storage reply and keeps the view in step with later events. Init fills both lists, the
 * purse and the slot text from one message, while RefreshMyInfo renews only the package side and
 * the purse. HandleEvent then works on the message that the lists hold, so it does nothing until
 * there is one.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Items;

/// <summary>The stored goods beside the package. Each move's reply patches both lists.</summary>
public sealed class WareHouseView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/Package/WareHouseView";

    [Wired]
    Purse purse = null!;

    [Wired]
    Text describe = null!;

    [Wired]
    GoodsAndBag lists = null!;

    public static string StoreCommand(string? itemID, int count) => $"fr {itemID} 0 {count} cfm";

    public void Init(CommonShopMsg msg)
    {
        lists.Show(msg);
        purse.Show(msg.goldNumber, msg.diamondNumber);
        describe.Value = msg.CountSlots();
    }

    public void RefreshMyInfo(CommonShopMsg msg)
    {
        lists.ShowPackage(msg);
        purse.Show(msg.goldNumber, msg.diamondNumber);
    }

    public void ExpendWare() => SembleNotifyProxy.Instance.RequestCommond("kcc");

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (lists.mPackageMsg is not { } shown)
            return false;
        switch (eventtype)
        {
            case GAME_HANGSALE_PACKAGE_GOODS_EVENT:
                // The count is brought level with the goods list before CountSlots is asked for
                // the text.
                shown.currentCount = shown.shopGoodsList.Count;
                describe.Value = shown.CountSlots();
                return true;
            case GAME_EXPENDWARE_DONE_VIEW_EVENT:
                describe.Value = shown.CountSlots(owned: ExpendWareMsg.SlotsAdded);
                return true;
            default:
                // The lists see the event only if the purse does not take it.
                return purse.Follow(eventtype, data) || lists.Patch(eventtype, data);
        }
    }
}
