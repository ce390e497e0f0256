namespace Alderwake.Client.Items;

/// <summary>Where a prop is being looked at.</summary>
public enum PropViewType
{
    PropGoodsDetailView,
    OnSalePropGoodsDetailView,
    CanSalePropGoodsDetailView,
    WareHousePropGoodsDetailView,
}
