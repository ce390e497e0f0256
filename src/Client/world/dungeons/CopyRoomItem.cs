namespace Alderwake.Client.World;

/// <summary>One dungeon of the list.</summary>
public sealed class CopyRoomItem : ListCell<CopyRoomInfo>
{
    [Wired]
    Text bossName = null!;

    [Wired]
    Text needValue = null!;

    [Wired]
    SceneObject heighImage = null!;

    [Wired]
    SceneObject tips_taskfb = null!;

    CopyRoomListView? List => Owner.GetInAncestors<CopyRoomListView>();

    /// <summary>Lights up if its dungeon is the chosen one, and greys if not.</summary>
    public void ShowChoice()
    {
        heighImage.Active = List?.Chosen == Item;
        tips_taskfb.Active = heighImage.Active && List!.ShowsTaskHint;
    }

    public void GotoCopyRoom()
    {
        List?.Choose(Item);
        GameEventType.GAME_HIDE_COPYROOMITEM_HLIGHT.Raise(Item.bossid);
    }

    protected override void Show(CopyRoomInfo dungeon)
    {
        bossName.Value = Localization.Text(dungeon.roomid);
        needValue.Value = Describe.FormatKey("needJingli", dungeon.needValue);
        ShowChoice();
    }
}
