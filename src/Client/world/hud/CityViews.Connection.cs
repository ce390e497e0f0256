/*
 * Handles a lost connection and a logout by the server. A drop locks the player's movement stick
 * and shows the reconnect dialog; the close event undoes both. OnStarted covers a drop that came
 * before this component could hear the event.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

// Losing the server, and being logged out by it.
public sealed partial class CityViews
{
    readonly ViewSlot<ReConnectTipUI> reconnectUI = new("Prefabs/CityView/ReConnectTipUI");

    /// <summary>The dialog has been asked for, and no connection has been made since.</summary>
    bool isShowing;

    protected override void OnStarted()
    {
        if (NetManager.Instance.HasDropped)
            ShowReLoginTipDlg();
    }

    void RouteConnection()
    {
        On(BUSI_SERVER_DROP_LINE_EVENT, ShowReLoginTipDlg);
        On(CLOSE_RELOGIN_TIP_UI_EVENT, CloseReloginTipUI);
        On(REFRESH_RECONNECT_FAIL_SREULT_ID, RefreshReconnectTipUI);
        On(GAME_NOTIFY_I_EXIT_SHOW_DLG_EVENT, ShowMyExitTipDlg);
    }

    void RefreshReconnectTipUI() => reconnectUI.Live?.RefreshView();

    void ShowReLoginTipDlg()
    {
        if (isShowing)
            return;
        // Set before the dialog is shown, so that further drop events are ignored even while it is
        // still loading.
        isShowing = true;
        UserData.Instance.myPlayer?.SetcanMoveStick(false);
        reconnectUI.Show(Owner);
    }

    void CloseReloginTipUI()
    {
        // The stick is released only if a drop had locked it; a close event with no dialog asked
        // for leaves it as it is.
        if (isShowing)
            UserData.Instance.myPlayer?.SetcanMoveStick(true);
        reconnectUI.Close();
        isShowing = false;
    }

    void ShowMyExitTipDlg() =>
        ViewUtil.ShowOptionUI(
            new OptionInfo
            {
                contentDesc = Localization.Text("bx_01"),
                sureTitle = Localization.Text("bx_02"),
                cancleTitle = Localization.Text("bx_03"),
                sureAction = () =>
                {
                    // The user's data is saved before the login scene replaces this one.
                    ExitUserProxy.Instance.SaveWholeUserInfo();
                    LoadSceneUtil.LoadScene(LoadSceneUtil.LoginScene);
                },
                cancleAction = () => Run.WantsToQuit = true,
            }
        );
}
