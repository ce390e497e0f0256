using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Items;

/// <summary>The stored goods beside the package. Each move's reply patches both lists.</summary>
public sealed class WareHouseView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/Package/WareHouseView";

    [Wired]
    Purse purse = null!;

    [Wired]
    Text describe = null!,
        emptyNote = null!;

    [Wired]
    UIMultiScroller shopMultiScroller = null!,
        packageMultiScroller = null!;
    CommonShopMsg? mPackageMsg;

    public static string StoreCommand(string? itemID, int count) => $"fr {itemID} 0 {count} cfm";

    public void Init(CommonShopMsg msg)
    {
        mPackageMsg = msg;
        shopMultiScroller.Bind(msg.shopGoodsList);
        ShowCount(msg);
        RefreshMyInfo(msg);
    }

    public void RefreshMyInfo(CommonShopMsg msg)
    {
        packageMultiScroller.Bind(msg.packageGoodsList);
        purse.Show(msg.goldNumber, msg.diamondNumber);
    }

    public void ExpendWare() => SembleNotifyProxy.Instance.RequestCommond("kcc");

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (mPackageMsg is not { } shown)
            return false;
        switch (eventtype)
        {
            case NOTIFY_REFRESH_MONEY_INFO_EVENT:
                if (data is NotifyMoneyChangeMsg money)
                    purse.Show(money.goldNumber, money.diamondNumber);
                return true;
            case GAME_REFRESH_PACKAGE_PANLE_EVENT
            or GAME_REFRESH_CANSALEPACKAGE_GOODS_EVENT
            or GAME_REFRESH_PACKAGE_GOODS_EVENT:
                PackageInfoTools.AnalyzePackageData(shown.packageGoodsList, data);
                packageMultiScroller.Refresh(shown.packageGoodsList);
                return true;
            case GAME_REFRESH_ONSALESHOP_GOODS_EVENT or GAME_CANCEL_ONSALESHOP_GOODS_EVENT:
                PackageInfoTools.AnalyzePackageData2(shown.shopGoodsList, data);
                shopMultiScroller.Refresh(shown.shopGoodsList);
                return true;
            case GAME_HANGSALE_PACKAGE_GOODS_EVENT:
                shown.currentCount = shown.shopGoodsList.Count;
                ShowCount(shown);
                return true;
            case GAME_EXPENDWARE_DONE_VIEW_EVENT:
                shown.totalCount += ExpendWareMsg.SlotsAdded;
                ShowCount(shown);
                return true;
            default:
                return false;
        }
    }

    void ShowCount(CommonShopMsg msg)
    {
        describe.Value = $"{msg.currentCount}/{msg.totalCount}";
        emptyNote.SetShown(msg.shopGoodsList.Count == 0);
    }
}
