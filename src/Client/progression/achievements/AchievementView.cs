/*
 * Shows one open tier for each achievement category and the detail of the selected one. Init keeps
 * the message, lists the lowest tiers and sends the first one's command; the sheet is filled when
 * a detail event reaches HandleEvent. AbandonAction sends the shown task's command, drops that
 * tier from the kept message and binds the list anew.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>The lowest open tier of each kind of achievement, beside the detail of the chosen one.</summary>
public sealed class AchievementView : MVCBehavior
{
    [Wired]
    TaskRows taskListScroller = null!;

    [Wired]
    TaskSheet sheet = null!;

    AchievementMsg? achievementMsg;

    /// <summary>The lowest tier of each category, in the order in which the categories first occur.</summary>
    public static List<AchieveCellInfo> Sort(IEnumerable<AchieveCellInfo> entries) =>
        [.. entries.GroupBy(entry => entry.taskName, (_, tiers) => tiers.MinBy(tier => tier.taskID)!)];

    public void Init(AchievementMsg msg)
    {
        achievementMsg = msg;
        var shown = Sort(msg.taskList);
        // The sheet is hidden when the list is empty or its first tier has no command, as no
        // detail is requested then.
        if (shown is [{ command: { } first }, ..])
            SembleNotifyProxy.Instance.RequestCommond(first);
        else
            sheet.SetShown(false);
        taskListScroller.Bind(shown);
    }

    public void ShowTaskDetailView(TaskDetailMsg taskDetialMsg)
    {
        taskListScroller.Select(taskDetialMsg.detailInfo.achieveID);
        sheet.SetShown(true);
        sheet.Show(taskDetialMsg.detailInfo);
    }

    public void AbandonAction()
    {
        // ReminderManager lowers the achievement count by one on this event.
        GAME_MANAGE_HIDE_SOMEONE_RED_POINT.Raise((int)redPointType.achi);
        SembleNotifyProxy.Instance.RequestCommond(sheet.Task?.cancleCommand);
        sheet.abandonButton.Interactable = false;
        var entries = achievementMsg?.taskList ?? [];
        // Taking the tier out of the message lets Sort bring up the next one: with 10 and 20 open,
        // removing 10 shows 20.
        entries.RemoveAll(entry => entry.achieveID == sheet.Task?.achieveID);
        taskListScroller.Bind(Sort(entries));
    }

    public void close() => Close();

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        var isDetail = eventtype == GAME_SHOW_TASK_DETAIL_VIEW_EVENT;
        if (isDetail && data is TaskDetailMsg detail)
            ShowTaskDetailView(detail);
        return isDetail;
    }

    protected override void OnClosed() => achievementMsg = null;
}
