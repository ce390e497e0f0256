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
        ShowTab(markIndex);
    }

    public void RedAction() => ShowTab(GemColorType.RED_TYPE);

    public void YellowAction() => ShowTab(GemColorType.YELLOW_TYPE);

    public void BlueAction() => ShowTab(GemColorType.BLUE_TYPE);

    public void Refresh(List<GemForgeCellInfo>? list)
    {
        gemListScroller.Refresh(list);
        tabs.Chosen = (int)markIndex;
    }

    protected override void OnEnabled() => markIndex = GemColorType.RED_TYPE;

    void ShowTab(GemColorType colour)
    {
        markIndex = colour;
        Refresh(gemlistMsg?.forgeCells[(int)colour]);
    }

    protected override void OnClosed() => gemlistMsg = null;
}
