/*
 * Shows one dungeon and asks the surrounding CopyRoomListView whether it is the chosen one,
 * keeping no choice of its own.
 */
namespace Alderwake.Client.World;

/// <summary>One dungeon of the list.</summary>
public sealed class CopyRoomItem : ListCell<CopyRoomInfo>
{
    [Wired]
    Image bossIcon = null!;

    [Wired]
    Text bossName = null!;

    [Wired]
    Text needValue = null!;

    [Wired]
    SceneObject heighImage = null!;

    [Wired]
    SceneObject tips_taskfb = null!;

    CopyRoomListView? List => Owner.GetInAncestors<CopyRoomListView>();

    /// <summary>
    /// The task hint appears only while isInitList holds, which ends with the first choice made by
    /// hand.
    /// </summary>
    public void SetHlightState() => (heighImage.Active, tips_taskfb.Active) = (true, List?.isInitList == true);

    public void SetGrayState() => heighImage.Active = tips_taskfb.Active = false;

    public void GotoCopyRoom()
    {
        // Choose moves the highlight and refreshes the cells; the event then has the list view
        // show the details for this boss.
        List?.Choose(Item);
        GameEventType.GAME_HIDE_COPYROOMITEM_HLIGHT.Raise(Item.bossid);
    }

    protected override void Show(CopyRoomInfo dungeon)
    {
        bossIcon.Show(dungeon.iconPath);
        bossName.Value = Localization.Text(dungeon.roomid);
        needValue.Value = Describe.FormatKey("needJingli", dungeon.needValue);
        if (List?.IsChosen(dungeon) == true)
            SetHlightState();
        else
            SetGrayState();
    }
}
