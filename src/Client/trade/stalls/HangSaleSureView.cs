/*
 * Sure checks the price, then the count, then the count against what is available. The first
 * failure shows a tip and keeps the window open; passing all three closes it.
 */
using System.Globalization;

namespace Alderwake.Client.Trade;

/// <summary>A plain dialog for a price and a count. It checks them and sends nothing.</summary>
public sealed class HangSaleSureView : DetailWindow
{
    public const string Path = "Prefabs/Package/HangSaleSureView";

    [Wired]
    InputField perPriceInput = null!,
        countInput = null!;

    /// <summary>
    /// Sure parses this text as the available number, so it must hold a bare whole number.
    /// </summary>
    [Wired]
    public Text packageCount = null!;

    public void Sure()
    {
        // The finite check is needed because parsing also accepts NaN and infinity.
        if (!float.TryParse(perPriceInput.Value, CultureInfo.InvariantCulture, out var price) || !float.IsFinite(price))
            ViewUtil.ShowFloatTip(Localization.Text("pleaseinputprice"));
        else if (!int.TryParse(countInput.Value, out var pieces))
            ViewUtil.ShowFloatTip(Localization.Text("pleaseinputcount"));
        else if (!int.TryParse(packageCount.Value, out var available) || pieces >= available)
        {
            ViewUtil.ShowFloatTip(Localization.Text("packagecountless"));
            countInput.Value = "1";
        }
        else
            Close();
    }

    protected override void OnStarted() => perPriceInput.Value = countInput.Value = "1";
}
