namespace Alderwake.Client.Trade;

/// <summary>The player's own auctions, beside the package from which more can be put up.</summary>
public sealed class MyAuctionView : MVCBehavior
{
    public const string Path = "Prefabs/Package/MyAuctionView";

    [Wired]
    GoodsAndBag lists = null!;

    public void Init(CommonShopMsg msg) => lists.Show(msg);

    public void RefreshMyInfo(CommonShopMsg msg) => lists.ShowPackage(msg);

    public override bool HandleEvent(GameEventType eventtype, object? data) => lists.Patch(eventtype, data);
}
