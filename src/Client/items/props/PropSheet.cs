/*
 * Lays out one prop from either the player's message or a shop's. Both Show overloads send their
 * values through ShowHead, ShowOffer and ShowWords, so a change in those reaches both kinds of
 * window. ShowAmounts can be called later to replace the two amounts alone.
 */
namespace Alderwake.Client.Items;

/// <summary>A prop in full: its icon, name, count and price over its level and description.</summary>
public sealed class PropSheet : Component
{
    static readonly Colour LevelMet = Colour.FromBytes(63, 40, 8, 255);

    [Wired]
    Image iconImage = null!,
        gradeImage = null!,
        currency = null!;

    [Wired]
    Text nameText = null!,
        descText = null!,
        levelLimit = null!,
        levelLimitValue = null!,
        goodCount = null!,
        goodValue = null!,
        priceText = null!,
        priceValue = null!;

    [Wired]
    TextTwoColor twoColor = null!;

    [Wired]
    Parchment parchment = null!;

    /// <summary>False beside the terms of a sale, whose asking price would otherwise stand twice, under two names.</summary>
    public bool ShowsPrice { get; set; } = true;

    public void Show(PropDetailMsg prop, bool onSale = false)
    {
        ShowHead(prop.name, prop.grade, prop.IconPath, prop.gradeIcon);
        ShowOffer(prop.count, prop.sellPrice, onSale);
        // A missing level limit is written back into the message as 1, so later readers of it find
        // 1 and not null. The shop overload leaves its message unchanged.
        ShowWords(prop.limitLevel ??= "1", prop.Desc);
    }

    public void Show(ShopGoodsDetailMsg goods)
    {
        ShowHead(goods.name, goods.grade, goods.iconPath, goods.gradeIcon);
        ShowOffer(goods.count, goods.price, onSale: false, goods.CostsDiamonds);
        ShowWords(goods.levelLimit ?? "1", goods.goodsDesc);
    }

    /// <summary>
    /// Does not decide again whether the price is visible; that stays as ShowOffer last set it.
    /// </summary>
    public void ShowAmounts(string? count, string? price) => (goodValue.Value, priceValue.Value) = (count, price);

    void ShowHead(string? name, int grade, string? icon, string? frame)
    {
        NumberStringTranslateUtil.SetNameTwoColor(twoColor, grade);
        nameText.Value = name;
        iconImage.Show(icon);
        gradeImage.Show(frame);
    }

    void ShowOffer(string? count, string? price, bool onSale, bool inDiamonds = false)
    {
        currency.Show(inDiamonds ? "UI/diamond" : "UI/coin");
        goodCount.Value = Localization.Text(onSale ? "onsalecount" : "remain");
        priceText.Value = Localization.Text(onSale ? "onsaleprice" : "prices");
        // Switches the label's parent, so whatever else sits under it appears and vanishes with
        // the label. An offer without a price hides it even when ShowsPrice is true.
        priceText.Owner.Parent!.Active = ShowsPrice && price is not null;
        ShowAmounts(count, price);
    }

    void ShowWords(string level, string? description)
    {
        levelLimitValue.Value = level;
        levelLimit.Colour = levelLimitValue.Colour = LevelLimit.ColourOf(level, LevelMet);
        descText.Value = description;
        // Must follow the new text, since the height is taken from the content.
        parchment.Fit();
    }
}
