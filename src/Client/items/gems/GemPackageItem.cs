namespace Alderwake.Client.Items;

/// <summary>A gem in the inlay window. A tap asks for its details and chooses it.</summary>
public sealed class GemPackageItem : PackageItem
{
    public override void buttonAnimation() =>
        Swell(() =>
        {
            RequestDetails();
            Owner.GetInAncestors<EquipGemView>()?.ChooseGem(gInfo);
        });
}
