namespace Alderwake.Client.Trade;

/// <summary>An offer to exchange medals, as a card of its own. It only shows the offer: a tap clicks and no more.</summary>
public sealed class ExchangeButton : Component
{
    [Wired]
    Text title = null!,
        desc = null!;

    public ExchangeInfo? exhcnageInfo { get; private set; }

    public void Init(ExchangeInfo info)
    {
        exhcnageInfo = info;
        (title.Value, desc.Value) = (info.exchangeTitle, info.exchangeDesc);
    }

    public void Exchange() => SoundManager.Instance.playTouchButtonSound();
}
