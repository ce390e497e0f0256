namespace Alderwake.Client.Items;

/// <summary>The window for one prop: the player's own, one on sale, or a shop's.</summary>
public sealed class PropGoodsDetailView : DetailWindow
{
    public const string PrefabPath = "Prefabs/Package/PropGoodsDetailView";

    [Wired]
    PropSheet sheet = null!;

    [Wired]
    CommandRow bottomTran = null!;

    /// <summary>The price of one, from which that of a shrinking stack is worked out.</summary>
    long beishu = 1;

    public void Init(PropViewType propViewType, PropDetailMsg msg)
    {
        sheet.Show(msg, onSale: propViewType == PropViewType.OnSalePropGoodsDetailView);
        beishu = UnitPrice(msg.sellPrice, msg.count);
        bottomTran.Show(msg.cmdList);
    }

    public void InitShopGoodsDetailView(ShopGoodsDetailMsg msg)
    {
        sheet.Show(msg);
        beishu = UnitPrice(msg.price, msg.count);
        bottomTran.Show(msg.cmdList);
    }

    public void ReSetgoodValue(UsePropMsg used) => sheet.ShowAmounts($"{used.surpCount}", $"{used.surpCount * beishu}");

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype != GameEventType.GAME_REFRESH_PROPDOODSDETAILVIEW_GOODS_COUNT_EVENT)
            return base.HandleEvent(eventtype, data);
        if (data is UsePropMsg used)
            ReSetgoodValue(used);
        return true;
    }

    static long UnitPrice(string? price, string? count) =>
        long.TryParse(price, out var total) && int.TryParse(count, out var pieces) && pieces > 0 ? total / pieces : 0;
}
