/*
 * Shows one gold offer and keeps the whole of it, so that BuyGoods sends the command of the offer
 * last shown.
 */
namespace Alderwake.Client.Trade;

/// <summary>One offer of gold for diamonds.</summary>
public sealed class DiamondExchangeItem : Component
{
    [Wired]
    Text glodNumberText = null!,
        priceText = null!;

    ExchangeGoldInfo gInfo;

    public void UpdateItemView(ExchangeGoldInfo offer) =>
        (gInfo, glodNumberText.Value, priceText.Value) = (offer, offer.goldNumber, offer.price);

    public void BuyGoods() => SembleNotifyProxy.Instance.RequestCommond(gInfo.command);
}
