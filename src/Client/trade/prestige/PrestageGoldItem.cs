namespace Alderwake.Client.Trade;

/// <summary>One kind of medal in a faction's shop. It keeps the name and picture of the first that it shows.</summary>
public sealed class PrestageGoldItem : Component, IForgetsOnClose
{
    [Wired]
    Text countText = null!,
        medalName = null!;

    [Wired]
    Image iconImage = null!;

    [Wired]
    SceneObject heighImage = null!;

    [Wired]
    Button iconButton = null!;

    PrestageGoldInfo goldInfo;

    PrestageShopView? prestageShopView => Owner.GetInAncestors<PrestageShopView>();

    public void Init(PrestageGoldInfo medals)
    {
        goldInfo = medals;
        countText.Value = medals.number;
        if (iconImage.Picture is not null)
            return;
        var kind = DataManager.Instance.RetrivePrestageGoldData(medals.goldID ?? "");
        medalName.Value = kind?.name;
        iconImage.Show(kind?.icon);
    }

    public void TouchIcon()
    {
        SembleNotifyProxy.Instance.RequestCommond(goldInfo.command);
        SingleSelectButton();
    }

    public void SingleSelectButton() => prestageShopView?.Mark(this);

    public void Highlight() => (heighImage.Active, iconButton.Enabled) = (true, false);

    public void Hidden() => (heighImage.Active, iconButton.Enabled) = (false, true);

    /// <summary>Its name and picture stay for the next opening; the medal and its command come again with the shop.</summary>
    public void Forget() => goldInfo = default;
}
