namespace Alderwake.Client.Trade;

/// <summary>Goods that the city shop sells for a limited time.</summary>
public readonly struct CityShopGoodsInfo(Fields fields)
{
    public CityShopGoodsInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public string ID { get; } = fields.Text(0);
    public string gradeIcon { get; } = fields.GradeIcon(1) ?? "";
    public string limitLevel { get; } = fields.Text(2);
    public string iconPath { get; } = fields.Icon(3) ?? "";
    public string name { get; } = PropTexts.Name(fields, 3) ?? "";

    /// <summary>The seconds of sale that were left when the list was sent.</summary>
    public string limitTime { get; } = fields.Text(5);
    public string price { get; } = fields.Text(6);
    public string lookCmd { get; } = fields.CommandFor(7, fields.Text(0)) ?? "";
}
