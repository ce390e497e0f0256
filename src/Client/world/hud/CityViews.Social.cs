using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

public sealed partial class CityViews
{
    readonly ViewSlot<CommunicationView> communicationView = new(CommunicationView.PrefabPath);

    void RouteSocial()
    {
        On<TaskListMsg>(GAME_SHOW_TASK_LIST_VIEW_EVENT).Reuse(communicationView, ShowCommunicationView);
    }

    static void ShowCommunicationView(CommunicationView panel, TaskListMsg msg)
    {
        panel.ShowTaskListView(msg);
        panel.ShowGold(msg);
    }
}
