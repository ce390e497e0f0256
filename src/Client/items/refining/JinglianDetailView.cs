namespace Alderwake.Client.Items;

/// <summary>What refining one piece takes and may bring, with the button that tries it.</summary>
public sealed class JinglianDetailView : Component
{
    [Wired]
    MaterialItem resultMaterial = null!;

    [Wired]
    MaterialItem[] MaterialItems = null!;

    [Wired]
    Text pieceName = null!,
        needgold = null!,
        liliangvalue = null!,
        zhilivalue = null!,
        mingjievalue = null!,
        nailivalue = null!,
        successratevalue = null!;
    JinglianDetailMsg? mDetailMsg;

    /// <summary>Shows a piece's terms, or blanks for none.</summary>
    public void Init(JinglianDetailMsg? detail)
    {
        mDetailMsg = detail;
        var piece = detail?.resultGoods;
        (liliangvalue.Value, zhilivalue.Value) = (piece?.liliang, piece?.zhili);
        (mingjievalue.Value, nailivalue.Value) = (piece?.mingjie, piece?.naili);
        successratevalue.Value = piece?.successrate;
        needgold.Value = $"{Localization.Text("needgold")} {piece?.needgold}";
        resultMaterial.Init(piece);
        pieceName.Value = resultMaterial.GoodsName;
        MaterialItem.Fill(MaterialItems, detail?.materialList ?? []);
    }

    public void OperateAction() => SembleNotifyProxy.Instance.RequestCommond(mDetailMsg?.operateCommand?.Command);

    // A window taken from the pool must not offer to refine the piece of its last visit.
    protected override void OnEnabled() => Init(null);
}
