/*
 * Shows the task list, opens the chosen task's detail and marks its place on the map. Init binds a
 * full list, RefreshTaskList takes one dropped task out of it, and the detail event leads to
 * ShowTaskDetailView. The list message and markedTask link these steps: the first is edited as
 * tasks go, the second tells whether a drop must also clear the map.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>The role's tasks beside a map of the scene. The chosen task's detail opens under the list.</summary>
public sealed class TaskListView : MVCBehavior
{
    public const string Path = "Prefabs/Task/TaskListView";

    readonly ViewSlot<TaskDetailView> detail = new(TaskDetailView.Path);

    [Wired]
    TaskRows taskListScroller = null!;

    [Wired]
    Text taskCount = null!;

    [Wired]
    SceneObject detailPlace = null!;

    TaskListMsg? taskListMsg;

    /// <summary>The task whose place the maps mark.</summary>
    string? markedTask;

    public void Init(TaskListMsg msg)
    {
        taskListMsg = msg;
        taskCount.Value = msg.taskCurrentCount;
        taskListScroller.Bind(msg.taskList);
    }

    public void RefreshTaskList(TaskDropMsg dropMsg)
    {
        taskCount.Value = $"{dropMsg.taskCurrentCount}/{dropMsg.taskTotalCount}";
        var tasks = taskListMsg?.taskList ?? [];
        // Removes from the message's own list, so a second drop starts from what the first one
        // left.
        tasks.RemoveAll(task => task.taskID == dropMsg.TaskID);
        taskListScroller.Bind(tasks);
        // Only the marked task's drop hides the marker. The null check keeps a drop without an id
        // from matching when nothing is marked.
        if (markedTask is not null && markedTask == dropMsg.TaskID)
        {
            markedTask = null;
            MapArrow.HideTaskPos();
        }
    }

    public void ShowTaskDetailView(TaskDetailMsg msg)
    {
        taskListScroller.Select(msg.detailInfo.taskID);
        detail.Show(detailPlace, panel => panel.Init(msg));
        // Takes the first target in the current scene. With no target there, or no list at all,
        // the marker and markedTask stay as they were.
        if (
            msg.detailInfo.uiPositionList?.FindAll(place => place.sceneId == UserData.Instance.CurrentSceneID)
            is [var here, ..]
        )
        {
            markedTask = msg.detailInfo.taskID;
            GameEventType.EEEEEEEEEEEEEEEEEEEEE.Raise(here.uiPos);
        }
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if ((eventtype, data) is not (GAME_SHOW_TASK_DETAIL_VIEW_EVENT, TaskDetailMsg msg))
            return false;
        ShowTaskDetailView(msg);
        return true;
    }

    // The page may have gone to the pool with a detail still open.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        detail.Close();
        // Clears the remembered selection too, or reused cells would highlight a row whose detail
        // is closed.
        taskListScroller.Select(null);
    }

    protected override void OnClosed() => taskListMsg = null;
}
