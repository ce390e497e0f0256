namespace Alderwake.Client.Trade;

/// <summary>Goods on sale for a limited time, with the time that is left.</summary>
public sealed class ShopCityGoodsItem : ListCell<CityShopGoodsInfo>
{
    [Wired]
    GoodsFace face = null!;

    [Wired]
    Text nameText = null!,
        timerText = null!;

    [Wired]
    Text? priceText = null;

    public CityShopGoodsInfo gInfo => Item;

    public void LookGoods() => SembleNotifyProxy.Instance.RequestCommond(gInfo.lookCmd);

    /// <summary>Starts the countdown from what is left of the sale. Goods without a time have none.</summary>
    public void UpdateTimer()
    {
        var isTimed = int.TryParse(gInfo.limitTime, out var timetotal);
        timerText.Owner.Parent!.Active = isTimed;
        if (isTimed)
            timerText.CountDown(Math.Max(0, timetotal) - (Owner.GetInAncestors<RmbShopCityView>()?.SecondsGone ?? 0));
        else
            timerText.StopCountDown();
    }

    protected override void Show(CityShopGoodsInfo goods)
    {
        face.Show(goods.iconPath, goods.gradeIcon);
        face.Label(null, goods.limitLevel);
        nameText.Value = goods.name;
        priceText?.Value = goods.price;
        UpdateTimer();
    }
}
