namespace Alderwake.Client.Trade;

/// <summary>One entry of a list of goods: in a shop, on a stall, in the warehouse or among rewards.</summary>
public sealed class ShopGoods
{
    public ShopGoods(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    /// <param name="fields">The entry, cut at '~'.</param>
    public ShopGoods(Fields fields)
    {
        ID = fields.Text(0);
        GoodsId = GoodsIdOf(ID);
        gradeIcon = fields.GradeIcon(1) ?? "";
        gradeColorName = fields.Has(1) ? NumberStringTranslateUtil.RetriveGoodsColorName(fields.Int(1)) : null;
        limitLevel = fields.TextOrNull(2);
        var key = fields.TextOrNull(3);
        iconPath = key is null ? "" : ShownFields.GoodsIconPath(key);
        name = key is null ? null : Describe.IfKey(key);
        gems = fields.Has(5) ? PackageInfoTools.RetriveGemsData(fields.Span(5)) : null;
        lookCmd = fields.Has(12)
            ? Fields.Bounded($"{fields.Span(6)} {fields.Span(12)} {ID}")
            : fields.CommandFor(6, ID);
        number = fields.TextOrNull(7);
        salePrice = fields.TextOrNull(8);
        optionNumber = fields.Int(13, 1);
    }

    /// <summary>The goods id, '&amp;' and the entry's place in its list.</summary>
    public string ID { get; }
    public string GoodsId { get; }
    public string gradeIcon { get; }
    public int gradeNum { get; set; }

    /// <summary>The colour tag of the grade, around a placeholder for the name.</summary>
    public string? gradeColorName { get; }
    public string? limitLevel { get; }
    public string iconPath { get; }
    public string? name { get; }
    public EquipGemData[]? gems { get; }
    public string? salePrice { get; }
    public string? lookCmd { get; }
    public string? number { get; set; }

    /// <summary>How many were just moved, where <see cref="number"/> is the new total.</summary>
    public int optionNumber { get; }

    public bool IsFree => ID == "";

    public static ShopGoods Read(string content) => new(content);

    public static ShopGoods Read(Fields fields) => new(fields);

    public static string GoodsIdOf(string entryID) =>
        entryID.IndexOf('&') is var mark and >= 0 ? entryID[..mark] : entryID;
}
