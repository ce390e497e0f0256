/*
 * Puts up and takes down what the player meets while moving about the world. RouteWorld ties each
 * event to a handler, and most handlers fill a view in a lasting slot; the grab list opens afresh
 * each time, and each gathering bar gets a new slot in digViews. Talks, hot points, gathering bars
 * and the arrow also have events that close them.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

// Talks, travel, gathering, confirmations, and the arrow of guided steps.
public sealed partial class CityViews
{
    readonly ViewSlot<NpcTalkView> talkView = new("Prefabs/NpcTalk/NpcTalkView");
    readonly ViewSlot<HotPointListView> hotView = new("Prefabs/Package/HotPointListView");
    readonly ViewSlot<CopyRoomListView> copyRoomView = new("Prefabs/Package/CopyRoomListView");

    /// <summary>Every gathering fills a bar of its own, and a move cancels all that are running.</summary>
    readonly List<ViewSlot<DigCourseView>> digViews = [];
    readonly ViewSlot<arrowTips> arrowTipView = new(arrowTips.Path);

    /// <summary>How to find the control that each kind of arrow points at. Features enter their own controls.</summary>
    readonly Dictionary<string, Func<Component?>> arrowAnchors = [];

    /// <summary>The kinds of arrow whose control has a neighbour at its left, so that the arrow comes from above.</summary>
    readonly HashSet<string> arrowsFromAbove = [];

    void RouteWorld()
    {
        // Two message types share this event, so the route takes their common interface and
        // ShowNpcTalkView tells them apart.
        On<IMsg>(GAME_NPC_CREATE_TALKVIEW_EVENT, ShowNpcTalkView);
        On(GAME_NPC_HIDDEN_TALKVIEW_EVENT, HiddenTalkView);
        On<TriggerHotPointMsg>(GAME_TRIGGER_HOT_POINT_EVENT, ShowHotPointListView);
        On(GAME_CLOSE_HOT_POINT_VIEW_EVENT, CloseHotPointListView);
        On<TriggerCopyRoomMsg>(GAME_TRIGGER_COPYROOM_EVENT, ShowCopyRoomListView);
        On<GoodsOpenBoxMsg>(GAME_SHOW_GRAB_GOODS_LIST_VIEW, ShowGrabGoodsListView);
        On<NpcStateInfo>(GAME_SHOW_DIG_COURSE_VIEW_EVENT, ShowDigCourseView);
        On(GAME_PAUSE_DIG_COURSE_EVENT, HiddenDigCourseView);
        On<SecondConfirmMsg>(GAME_SHOW_SECOND_CONFIRM_VIEW_EVENT, ShowSecondConfirmView);
        On(GAME_TOOLBAR_ARROW_HIDE_EVENT, hideToolbarArrowTips);
        // With On, a missing payload would be swallowed; OnOptional passes it on as null.
        OnOptional<string>(GAME_TOOLBAR_ARROW_TIP_EVENT, showToolbarArrowTips);
    }

    void ShowNpcTalkView(IMsg msg) => talkView.Show(Owner, view =>
        {
            if (msg is NpcTalkMsg talk)
                view.Refresh(talk);
            else if (msg is NpcTaskTalkMsg taskTalk)
                view.Refresh(taskTalk);
        });

    void HiddenTalkView() => talkView.Close();

    /// <summary>
    /// While the view is live, a second message is dropped rather than shown in it.
    /// </summary>
    void ShowHotPointListView(TriggerHotPointMsg msg) => OpenOnce(hotView, view => view.Init(msg));

    void CloseHotPointListView() => hotView.Close();

    void ShowGrabGoodsListView(GoodsOpenBoxMsg msg) =>
        OpenNew<ShowGrabGoodsView>("Prefabs/Package/ShowGrabGoodsView", view => view.Init(msg));

    void ShowDigCourseView(NpcStateInfo info)
    {
        // Slots whose bar has closed are dropped here, or the list would grow with each gathering
        // until the next cancel.
        digViews.RemoveAll(slot => !slot.IsShown);
        var digView = new ViewSlot<DigCourseView>(DigCourseView.Path);
        digViews.Add(digView);
        digView.Show(Owner, view => view.Init(info));
    }

    void HiddenDigCourseView()
    {
        foreach (var digView in digViews)
            digView.Close();
        digViews.Clear();
    }

    void hideToolbarArrowTips() => arrowTipView.Close();

    static void ShowSecondConfirmView(SecondConfirmMsg msg) => Confirm(msg.mainDesc, () =>
        {
            // A yes without a command sends nothing. For the life skill message the command is
            // wrapped, so "abc" goes out as "uvs abc 1"; otherwise it goes through the proxy as it
            // is.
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
        OpenOnce(copyRoomView, view => view.Init(msg));
    }

    /// <summary>
    /// A null kind is replaced before the lookup, because a dictionary throws on a null key. The
    /// anchor function runs when the event comes, not when it is entered; a kind without an entry
    /// gives PointAt a null control.
    /// </summary>
    void showToolbarArrowTips(string? kind) =>
        arrowTips.PointAt(
            arrowTipView,
            arrowAnchors.GetValueOrDefault(kind ?? "")?.Invoke(),
            arrowsFromAbove.Contains(kind ?? "")
        );
}
