using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

// Talks, travel, gathering, confirmations, and the arrow of guided steps.
public sealed partial class CityViews
{
    readonly ViewSlot<NpcTalkView> talkView = new("Prefabs/NpcTalk/NpcTalkView");
    readonly ViewSlot<HotPointListView> hotView = new("Prefabs/Package/HotPointListView");
    readonly ViewSlot<CopyRoomListView> copyRoomView = new("Prefabs/Package/CopyRoomListView");
    readonly ViewSlot<DigCourseView> digView = new("Prefabs/CityView/DigCourseView");
    readonly ViewSlot<arrowTips> arrowTipView = new(arrowTips.Path);

    /// <summary>How to find the control that each kind of arrow points at. Features enter their own controls.</summary>
    readonly Dictionary<string, Func<Component?>> arrowAnchors = [];

    void RouteWorld()
    {
        On<IMsg>(GAME_NPC_CREATE_TALKVIEW_EVENT).Reuse(talkView, ShowNpcTalkView);
        On(GAME_NPC_HIDDEN_TALKVIEW_EVENT).Close(talkView);
        On<TriggerHotPointMsg>(GAME_TRIGGER_HOT_POINT_EVENT).OpenOnce(hotView, (view, msg) => view.Init(msg));
        On(GAME_CLOSE_HOT_POINT_VIEW_EVENT).Close(hotView);
        On<TriggerCopyRoomMsg>(GAME_TRIGGER_COPYROOM_EVENT).Do(ShowCopyRoomListView);
        On<GoodsOpenBoxMsg>(GAME_SHOW_GRAB_GOODS_LIST_VIEW)
            .OpenNew<ShowGrabGoodsView>("Prefabs/Package/ShowGrabGoodsView", (view, msg) => view.Init(msg));
        On<NpcStateInfo>(GAME_SHOW_DIG_COURSE_VIEW_EVENT).Reuse(digView, (view, info) => view.Init(info));
        On(GAME_PAUSE_DIG_COURSE_EVENT).Close(digView);
        On<SecondConfirmMsg>(GAME_SHOW_SECOND_CONFIRM_VIEW_EVENT).Do(ShowSecondConfirmView);
        On(GAME_TOOLBAR_ARROW_TIP_EVENT).Do(kind => showToolbarArrowTips(kind as string));
        On(GAME_TOOLBAR_ARROW_HIDE_EVENT).Close(arrowTipView);
    }

    static void ShowNpcTalkView(NpcTalkView view, IMsg msg)
    {
        if (msg is NpcTalkMsg talk)
            view.Refresh(talk);
        else if (msg is NpcTaskTalkMsg taskTalk)
            view.Refresh(taskTalk);
    }

    static void ShowSecondConfirmView(SecondConfirmMsg msg) => Confirm(msg.mainDesc, () =>
        {
            if (msg.confirmCmd?.Command is not { } command)
                Log.Warning($"Confirmation {msg.MsgID:D} came without a command.");
            else if (msg.MsgID == NetMessageType.RET_LIFE_SKILL_UPDATALEVEL_ID)
                NetManager.Instance.SendBusinessContent($"uvs {command} 1");
            else
                SembleNotifyProxy.Instance.RequestCommond(command);
        });

    void ShowCopyRoomListView(TriggerCopyRoomMsg msg)
    {
        SoundManager.Instance.playTouchButtonSound();
        if (copyRoomView.Live is null)
            copyRoomView.Show(Owner, view => view.Init(msg));
    }

    void showToolbarArrowTips(string? kind) =>
        arrowTips.PointAt(arrowTipView, arrowAnchors.GetValueOrDefault(kind ?? "")?.Invoke());
}
