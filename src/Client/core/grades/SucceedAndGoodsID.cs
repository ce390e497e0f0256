namespace Alderwake.Client.Core;

/// <summary>Whether something done to a piece of goods went well.</summary>
public sealed class SucceedAndGoodsID(bool isSucceed, string goodsID)
{
    public bool isSucceed { get; set; } = isSucceed;
    public string goodsID { get; set; } = goodsID;
}
