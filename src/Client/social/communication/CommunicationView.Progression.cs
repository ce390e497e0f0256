/*
 * Shows the task list and the settings page, and sets the routes that refresh the tasks and bring
 * or update the settings.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Social;

public sealed partial class CommunicationView
{
    readonly ViewSlot<TaskListView> tasklistview = new(TaskListView.Path);
    readonly ViewSlot<UserSetView> userSetView = new(UserSetView.Path);

    public void ShowTaskListView(TaskListMsg msg) =>
        ShowPage(SelectType.TASK_VIEW_TYPE, tasklistview, page => page.Init(msg));

    public void RefreshTaskList(TaskDropMsg dropMsg) => tasklistview.Live?.RefreshTaskList(dropMsg);

    public void ShowUserSetView(UserSetMsg msg) =>
        ShowPage(SelectType.USER_SET_VIEW_TYPE, userSetView, page => page.Init(msg));

    partial void RouteProgressionPages()
    {
        On<TaskDropMsg>(GAME_SHOW_REFRESH_TASK_LIST_EVENT, RefreshTaskList);
        On<UserSetMsg>(GAME_SHOW_USER_SET_VIEW_EVENT, ShowUserSetView);
        // Uses the ShowPage that takes no kind, so the marked tab stays; a page from another slot
        // is still closed first.
        On<IMsg>(GAME_REFRESH_USER_VIEW_EVENT, answer => ShowPage(userSetView, page => page.HandleRefresh(answer)));
    }
}
