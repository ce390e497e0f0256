namespace Alderwake.Client.Trade;

/// <summary>One entry of a list of goods. A tap asks for its details.</summary>
public sealed class ShopItem : ListCell<ShopGoods>
{
    const string Ungraded = "<color=#c8c4c1>{0}</color>";

    [Wired]
    GoodsFace face = null!;

    [Wired]
    Button iconButton = null!;

    [Wired]
    Text? nameText = null,
        priceText = null;

    /// <summary>False for goods that come in any number, as in a trader's shop.</summary>
    public bool ShowsCount { get; set; } = true;

    public ShopGoods? gInfo => Item;

    public void LookGoods() => iconButton.Pulse(() => SembleNotifyProxy.Instance.RequestCommond(gInfo?.lookCmd));

    public void ShowGem(EquipGemData gem) => face.ShowGem(gem);

    protected override void Show(ShopGoods goods)
    {
        var name = Describe.Format(goods.gradeColorName ?? Ungraded, goods.name);
        face.Show(goods.iconPath, goods.gradeIcon);
        Array.ForEach(goods.gems ?? [], ShowGem);
        face.Label(goods.name is null ? null : name, goods.limitLevel, ShowsCount ? goods.number : null);
        nameText?.Value = name;
        priceText?.Value = goods.salePrice;
        priceText?.Owner.Parent!.Active = goods.salePrice is not null;
    }
}
