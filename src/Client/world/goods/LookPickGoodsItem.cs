namespace Alderwake.Client.World;

/// <summary>A button that picks up one piece of goods, and goes with it.</summary>
public sealed class LookPickGoodsItem : Component
{
    [Wired]
    Image funcImage = null!;

    [Wired]
    Text nameText = null!;

    string? GoodsID;

    public void CreatStateBtn(NpcStateInfo info)
    {
        (GoodsID, nameText.Value) = (info.GoodsID, info.nameText);
        funcImage.Show(info.iconPath);
    }

    public void FuncAction()
    {
        NetManager.Instance.SendBusinessContent($"ii {GoodsID}");
        Owner.Destroy();
    }
}
