namespace Alderwake.Client.World;

/// <summary>What came out of a chest, an ore vein, a herb or a fishing spot.</summary>
public sealed class GoodsOpenBoxMsg(Fields line) : NetMsg(line, DescribeYield)
{
    public List<GrabGoods> goodsList { get; } = line.List(3, item => new GrabGoods(item), most: Most.Whole);

    /// <summary>The goods that the player had last walked into when this arrived.</summary>
    public string sGoodsID { get; } = GoodsTrigger.GetTriggerGoodsID();

    static string? DescribeYield(string text) =>
        text.Split(MsgConstant.SecondChar) is [not "" and var key, not "" and var what, not "" and var amount]
            ? Describe.FormatKey(key, Describe.Localised(what), Describe.IfKey(amount))
            : Describe.KeyWithOneArgument(text);
}

/// <summary>One piece of goods received.</summary>
public sealed class GrabGoods
{
    public GrabGoods(string item)
    {
        var fields = Fields.Split(item, MsgConstant.ThirdChar);
        GoodsID = fields.TextOrNull(1);
        GoodsName = GoodsID is not null && Describe.IsKey(GoodsID) ? Describe.Localised(GoodsID) : fields.TextOrNull(0);
        Grade = fields.Int(2);
    }

    public string? GoodsName { get; }
    public string? GoodsID { get; }
    public int Grade { get; }
}
