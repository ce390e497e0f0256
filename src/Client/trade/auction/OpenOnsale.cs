namespace Alderwake.Client.Trade;

/// <summary>Makes a button lead to the auction house.</summary>
public sealed class OpenOnsale : Component
{
    [Wired]
    Button openBtn = null!;

    public void OpenAuctionView() => NetManager.Instance.SendBusinessContent("auc");

    protected override void OnStarted() => openBtn.Tap += OpenAuctionView;
}
