namespace Alderwake.Client.Items;

/// <summary>A weapon in the inlay window. A tap only chooses it.</summary>
public sealed class GemWeaponItem : PackageItem
{
    protected override void Act() => Owner.GetInAncestors<EquipGemView>()?.ChooseWeapon(gInfo);
}
