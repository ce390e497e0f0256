namespace Alderwake.Client.Trade;

/// <summary>Where an outside payment service leaves the result of an order.</summary>
public sealed class Buydiamond : RootManager<Buydiamond>
{
    const string Paid = "0";

    public void orderBack(string? result)
    {
        if (result == Paid)
            Debug.Log("The order is paid.");
        else
            ViewUtil.ShowFloatTip(Localization.Text("unpaid"));
    }
}
