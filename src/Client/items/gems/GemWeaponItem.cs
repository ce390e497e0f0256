namespace Alderwake.Client.Items;

/// <summary>A weapon in the inlay window. A tap only chooses it.</summary>
public sealed class GemWeaponItem : PackageItem
{
    [Wired]
    Image chosenMark = null!;

    public override void buttonAnimation() => Swell(() => Owner.GetInAncestors<EquipGemView>()?.ChooseWeapon(gInfo));

    protected override void Show(PackageGoodsInfo item)
    {
        base.Show(item);
        chosenMark.SetShown(!item.IsFree && item.goodsIDIdx == EquipGemView.WeaponID);
    }
}
