namespace Alderwake.Client.Net;

/// <summary>Offers to reconnect, or to log in again, when the business server has gone silent.</summary>
public sealed class ReConnectTipUI : View
{
    const float WaitSeconds = 5;

    [Wired]
    SceneObject tipNode = null!;

    [Wired]
    SceneObject waitNode = null!;

    Sequence? yieldShowEvent;

    /// <summary>The player has tapped Reconnect, and that attempt has not failed yet.</summary>
    bool isTrying;

    public void ShowTip(bool tip)
    {
        tipNode.Active = tip;
        waitNode.Active = !tip;
    }

    public void ReConnect()
    {
        SetStickSpeed(UserData.Instance.stickMoveSpeed);
        UserData.Instance.IsReConnect = true;
        Debug.LogError($"我的端口2  {UserData.Instance.mSData.WalkPort}");
        isTrying = true;
        LoginProxy.Instance.ConnectBoth();
    }

    public void ReLogin()
    {
        UserData.Instance.IsReConnect = true;
        LoadSceneUtil.LoadScene("login");
    }

    /// <summary>An attempt has failed: the buttons go away for a while.</summary>
    public void RefreshView()
    {
        // Only the player's own attempt counts. The game re-dials the walk server by itself, and its failure is no
        // reason to hide the buttons from a player who has not tapped anything yet.
        if (!isTrying)
            return;
        isTrying = false;
        if (yieldShowEvent is null or { IsDone: true })
            yieldShowEvent = StartSequence(PauseAttempts());
    }

    protected override void OnEnabled()
    {
        (yieldShowEvent, isTrying) = (null, false);
        ShowTip(true);
        ViewUtil.HiddenNetWaitingView();
        SetStickSpeed(0);
    }

    static void SetStickSpeed(float speed) => Stage.FindComponent<VirtualJoystick>()?.tmSpeed = speed;

    IEnumerable<Wait> PauseAttempts()
    {
        ShowTip(false);
        yield return Wait.Seconds(WaitSeconds);
        ShowTip(true);
    }
}
