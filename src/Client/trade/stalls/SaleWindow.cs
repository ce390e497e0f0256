using System.Globalization;

namespace Alderwake.Client.Trade;

/// <summary>Asks for the price and the count of goods that go on the stall or to auction, and shows the total and its fee.</summary>
public abstract class SaleWindow : DetailWindow
{
    protected const int HighestTotal = 99999;
    const int LeastFee = 5;

    [Wired]
    InputField perPriceInput = null!,
        countInput = null!;

    [Wired]
    Text perPrice = null!,
        count = null!,
        packageCount = null!,
        prices = null!,
        serviceFee = null!;

    NetMessageType nType;
    string? goodsID,
        usualPrice;

    /// <summary>The line about the count.</summary>
    protected string Hint
    {
        set => packageCount.Value = value;
    }

    (long Price, long Count)? Terms =>
        (Read(perPriceInput), Read(countInput)) is ({ } price, { } pieces) ? (price, pieces) : null;

    /// <summary>A twentieth, rounded up.</summary>
    public static long Fee(long total) => Math.Max(LeastFee, (total + 19) / 20);

    public void perPriceInputAction(string text) => ShowTotal();

    /// <summary>A count past what is held becomes all that is held, and the totals are always those of the count shown.</summary>
    public void countInputAction(string text)
    {
        if (Read(countInput) is not { } pieces)
            return;
        if (pieces > MostPieces)
        {
            // Setting the field calls this again with the count that it holds now.
            countInput.Value = $"{MostPieces}";
            return;
        }
        TakeCount(pieces);
        ShowTotal();
    }

    public void Sure()
    {
        if (Read(countInput) is not { } pieces)
            RefuseCount("packageCount4");
        else if (Read(perPriceInput) is not { } price)
            RefusePrice("packageCount5");
        else if (Accepts(price, pieces))
        {
            var word = nType
                is NetMessageType.LOOK_CANSALE_EQUIP_DETAIL_ID
                    or NetMessageType.LOOK_CANSALE_PROP_DETAIL_GOODS_ID
                ? "fgs"
                : "aucgs";
            NetManager.Instance.SendBusinessContent($"{word} {goodsID} {price} {pieces} ask");
            Close();
        }
    }

    /// <summary>The most that can go on sale at once: all that is held.</summary>
    protected abstract int MostPieces { get; }

    /// <summary>Hints at what a count, at most <see cref="MostPieces"/>, means.</summary>
    protected abstract void TakeCount(long pieces);

    /// <summary>Whether the terms may be sent. If not, the player has been told why.</summary>
    protected abstract bool Accepts(long price, long pieces);

    protected void Offer(IMsg detail, string? id, string? price)
    {
        (nType, goodsID, usualPrice) = (detail.MsgID, id, price);
        (prices.Value, serviceFee.Value) = ("", "");
        perPriceInput.Value = price;
        // The count is put anew, so that its hint and totals follow however it was left by the last goods.
        countInput.Value = "";
        countInput.Value = "1";
    }

    protected static bool Refuse(string tipKey)
    {
        ViewUtil.ShowFloatTip(Localization.Text(tipKey));
        return false;
    }

    protected bool RefuseCount(string tipKey)
    {
        countInput.Value = "1";
        return Refuse(tipKey);
    }

    protected bool RefusePrice(string tipKey)
    {
        perPriceInput.Value = usualPrice;
        return Refuse(tipKey);
    }

    protected override void OnCreated()
    {
        (count.Value, perPrice.Value) = (Localization.Text("count") + ":", Localization.Text("askingPrice") + ":");
        perPriceInput.Changed += perPriceInputAction;
        countInput.Changed += countInputAction;
    }

    /// <summary>Each number is kept within 32 bits, so that no product of two overflows.</summary>
    static long? Read(InputField input) =>
        BigInteger.TryParse(input.Value, CultureInfo.InvariantCulture, out var number)
            ? int.CreateSaturating(number)
            : null;

    void ShowTotal()
    {
        if (Terms is var (price, pieces))
            (prices.Value, serviceFee.Value) = ($"{price * pieces}", $"{Fee(price * pieces)}");
    }
}
