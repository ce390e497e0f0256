namespace Alderwake.Client.Items;

/// <summary>Where a piece of equipment is being looked at, which decides its buttons.</summary>
public enum EquipViewType
{
    EquipDetailView,
    WareHouseEquipDetailView,
    OnSaleEquipDetailView,
    PrestageEquipDetailView,
}
