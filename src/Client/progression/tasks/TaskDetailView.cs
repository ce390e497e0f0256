/*
 * Shows a task's detail in a TaskSheet, which also remembers the task for the abandon button.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>One task in full, with the button that gives it up.</summary>
public sealed class TaskDetailView : View
{
    public const string Path = "Prefabs/Task/TaskDetailView";

    [Wired]
    TaskSheet sheet = null!;

    public void Init(TaskDetailMsg taskDetialMsg) => sheet.Show(taskDetialMsg.detailInfo);

    public void AbandonAction()
    {
        // The command and the id both come from the sheet's task, so they are read before the view
        // closes.
        SembleNotifyProxy.Instance.RequestCommond(sheet.Task?.cancleCommand);
        GAME_REFRESH_ACHIEVE_LIST_EVENT.Raise(sheet.Task?.taskID);
        CloseAction();
    }

    public void CloseAction() => Close();
}
