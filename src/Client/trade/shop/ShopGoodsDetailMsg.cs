/*
 * Reads the reply by position: success flag, description, a nested record of the goods in field 3
 * and the commands in field 4. The constructor does all the work, and most properties are fixed
 * afterwards.
 */
namespace Alderwake.Client.Trade;

/// <summary>A look at a prop on sale. The city shop's goes by the same number as any other shop's.</summary>
public sealed class ShopGoodsDetailMsg : NetMsg
{
    public ShopGoodsDetailMsg(Fields line)
        : base(NetMessageType.LOOK_SHOP_PROP_DETAIL_ID, line.Flag(1))
    {
        RetDesc = line.Localised(2);
        // The base was given a fixed number, so the line's own first field is read again to tell
        // the two kinds of shop apart.
        CostsDiamonds = line.Enum(0, MsgID) == NetMessageType.RET_LOOK_RMB_GOODS_INFO_ID;
        var goods = line.Record(3);
        ID = goods.TextOrNull(0);
        grade = goods.Int(1);
        // The grade is a plain int and cannot show that the record is missing, so the field's
        // presence decides whether there is an icon.
        gradeIcon = line.Has(3) ? NumberStringTranslateUtil.RetriveGradeIcon(grade) : null;
        iconPath = goods.GoodsIcon(2);
        price = goods.TextOrNull(3);
        name = PropTexts.Name(goods, 2);
        goodsDesc = goods.Read(5, PropTexts.Description);
        count = goods.TextOrNull(6);
        propType = goods.Has(7) ? NumberStringTranslateUtil.RetrivePropType(goods.Int(7)) : null;
        levelLimit = goods.TextOrNull(8);
        resetTime = goods.TextOrNull(9);
        cmdList = line.List(4, item => new CommandInfo(item, MsgConstant.ThirdChar), most: Most.Commands);
    }

    public string? ID { get; }
    public int grade { get; }
    public string? gradeIcon { get; }
    public string? iconPath { get; }
    public string? price { get; }
    public bool CostsDiamonds { get; }
    public string? name { get; }
    public string? goodsDesc { get; }
    public string? count { get; }
    public string? propType { get; }
    public string? levelLimit { get; set; }
    public string? resetTime { get; }
    public List<CommandInfo> cmdList { get; }
    /// <summary>
    /// Not read from the line: it stays null until set from outside.
    /// </summary>
    public string? contentStr { get; set; }
}
