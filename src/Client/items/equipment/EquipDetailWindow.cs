namespace Alderwake.Client.Items;

/// <summary>A window about a piece of equipment, which comes from a plain look or from a faction's shop.</summary>
public abstract class EquipDetailWindow : DetailWindow
{
    [Wired]
    protected EquipSheet sheet = null!;

    [Wired]
    protected CommandRow bottomTran = null!;

    /// <summary>The record on show. Only one of the two is kept at a time.</summary>
    protected EquipmentDetailMsg? detailMsg;

    /// <inheritdoc cref="detailMsg"/>
    protected PrestageGoodsDetailMsg? predetailMsg;

    protected List<CommandInfo> CommandsFor(EquipViewType equipViewType) =>
        (equipViewType == EquipViewType.PrestageEquipDetailView ? predetailMsg?.cmdList : detailMsg?.cmdList) ?? [];

    /// <summary>Without a piece there is nothing to show, and the last one's buttons must not stay up.</summary>
    protected void ShowOrClose(CommonEquipInfo? equip, Action<CommonEquipInfo> show)
    {
        if (equip is null)
            Close();
        else
            show(equip);
    }
}
