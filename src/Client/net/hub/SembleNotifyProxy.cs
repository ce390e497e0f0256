namespace Alderwake.Client.Net;

/// <summary>
/// The proxy that most features share. It sends any command under the waiting indicator, and turns the plain replies
/// into tips and game events. Each feature lists its numbers in a file of its own.
/// </summary>
public sealed partial class SembleNotifyProxy : Proxy<SembleNotifyProxy>
{
    readonly MessageCases cases = new();
    string? memberCmd = "";

    public SembleNotifyProxy()
    {
        cases.When<IMsg>(msg => !msg.Succeed, HandleSystem, 3);
        AddWorldCases();
        AddItemCases();
        AddTradeCases();
        AddMailCases();
        AddProgressionCases();
    }

    /// <summary>Sends a command on the business connection and waits for its answer.</summary>
    public void RequestCommond(string? cmd)
    {
        // A button for which the server gave no command would otherwise wait for nothing.
        if (string.IsNullOrWhiteSpace(cmd))
            return;
        ViewUtil.ShowNetWaitingView();
        NetManager.Instance.SendBusinessContent(cmd);
    }

    /// <summary>As <see cref="RequestCommond"/>, and remembers the command for <see cref="RefreshNpcFuncInfo"/>.</summary>
    public void RequestNpcFuncCommon(string? cmd)
    {
        memberCmd = cmd;
        RequestCommond(cmd);
    }

    public void RefreshNpcFuncInfo() => RequestCommond(memberCmd);

    public void RequestLifeSkillListInfo() => RequestCommond("vessa_viewCaiji_skills\n");

    // Notices release a reference too: some requests are answered by nothing else.
    public override bool HandleEvent(IMsg msg) => cases.Answer(msg);

    static void HandleSystem(IMsg msg) => GameEventType.GAME_SHOW_CHANGE_LANGUAGE_VIEW_EVENT.Raise(msg);

    static void Congratulate(string? text) => ViewUtil.ShowSuccFloatTip(text);

    static void CongratulateIfAny(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            Congratulate(text);
    }

    static void RaiseAndCongratulate(GameEventType raised, IMsg msg)
    {
        raised.Raise(msg);
        Congratulate(msg.RetDesc);
    }

    static void CloseDetailView() => GameEventType.GAME_CLOSE_VIEW_EVENT.Raise();

    static void RaiseEach(IMsg msg, params ReadOnlySpan<GameEventType> events)
    {
        foreach (var raised in events)
            raised.Raise(msg);
    }
}
