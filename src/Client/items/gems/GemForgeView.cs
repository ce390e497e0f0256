using static Alderwake.Client.Items.EquipGemData;

namespace Alderwake.Client.Items;

/// <summary>The gems that can be made, a tab for each colour. It opens on red and keeps its tab while it is open.</summary>
public sealed class GemForgeView : View
{
    public const string PrefabPath = "Prefabs/Package/GemForgeView";

    [Wired]
    TabGroup tabs = null!;

    [Wired]
    UIMultiScroller gemListScroller = null!;
    GemColorType markIndex;
    ForgeGemListMsg? gemlistMsg;

    public void Init(ForgeGemListMsg msg)
    {
        gemlistMsg = msg;
        Refresh(markIndex);
    }

    public void RedAction() => Refresh(GemColorType.RED_TYPE);

    public void YellowAction() => Refresh(GemColorType.YELLOW_TYPE);

    public void BlueAction() => Refresh(GemColorType.BLUE_TYPE);

    protected override void OnEnabled() => markIndex = GemColorType.RED_TYPE;

    void Refresh(GemColorType colour)
    {
        markIndex = colour;
        tabs.Chosen = (int)colour;
        gemListScroller.Refresh(gemlistMsg?.forgeCells[(int)colour]);
    }
}
