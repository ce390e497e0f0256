namespace Alderwake.Client.Items;

/// <summary>One slot of the package, or of a list like it. A tap asks for the item's details.</summary>
public class PackageItem : ListCell<PackageGoodsInfo>
{
    [Wired]
    GoodsFace childParent = null!;

    [Wired]
    Button iconButton = null!;

    [Wired]
    Image authorState = null!,
        ofMinejob = null!,
        tips15001 = null!;

    /// <summary>The last item drawn. A free slot does not replace it.</summary>
    public PackageGoodsInfo gInfo { get; private set; }

    /// <summary>What a tap does.</summary>
    public virtual void buttonAnimation() => Swell(RequestDetails);

    public void ShowGem(EquipGemData gem) => childParent.ShowGem(gem);

    protected void Swell(Action then) => iconButton.Pulse(then);

    protected void RequestDetails() => SembleNotifyProxy.Instance.RequestCommond(gInfo.lookCommand);

    protected override void Show(PackageGoodsInfo item)
    {
        childParent.SetShown(!item.IsFree);
        if (item.IsFree)
            return;
        gInfo = item;
        childParent.Show(item.goodsIcon, item.gradeIcon);
        if (!item.IsUnidentified)
            Array.ForEach(item.gems ?? [], ShowGem);
        childParent.Label(item.goodsName, item.limitLevel, item.goodsNum > 1 ? $"{item.goodsNum}" : null);
        authorState.SetShown(item.IsUnidentified);
        ofMinejob.SetShown(!item.IsUnidentified && item.IsForAnotherJob);
        tips15001.SetShown(GuideHint.Current?.GoodsID == item.goodsID);
    }
}
