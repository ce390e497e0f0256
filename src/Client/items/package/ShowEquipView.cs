namespace Alderwake.Client.Items;

/// <summary>The goods that the player may show off in chat.</summary>
public sealed class ShowEquipView : View
{
    public const string PrefabPath = "Prefabs/Package/ShowEquipView";

    [Wired]
    UIMultiScroller multiScroller = null!;

    public void Init(PackageMsg msg) => multiScroller.Bind(msg.goodsList);

    public void CloseView() => Close();
}
