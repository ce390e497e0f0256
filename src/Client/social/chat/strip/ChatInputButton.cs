using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Social;

/// <summary>The HUD's chat strip: a ticker with the newest line, between the buttons of the chat window and the talk box.</summary>
public sealed class ChatInputButton : MVCBehavior
{
    /// <summary>Where the ticker's text rests.</summary>
    const int initx = 50;

    /// <summary>Up to this many characters, markup included, a new line replaces the old one without sliding in.</summary>
    const int LongestUnslid = 70;

    const int UnitsPerFrame = 3;

    [Wired]
    LinkImageText chatText = null!;

    [Wired]
    SceneObject tips_chat = null!;

    /// <summary>Where the sliding stops.</summary>
    int x;

    /// <summary>A change-over is under way.</summary>
    bool isok;

    string? lastStr;

    float Shift
    {
        get => chatText.Rectangle.At.X;
        set => chatText.Rectangle.At = new(value, 0);
    }

    public void ChatButtonAction()
    {
        GAME_TIPS_CHAT_EVENT.Raise("close");
        ChatDialgView.Open(Owner.Parent);
    }

    /// <summary>A tap on the words of the line, beside its links.</summary>
    public void OpenChatFromLine()
    {
        SoundManager.Instance.playTouchButtonSound();
        ChatButtonAction();
    }

    public void ChatAction() => GAME_SHOW_CHAT_DIALOG_EVENT.Raise();

    public void OnHrefClick2(string playeridAndGoodId) => NetManager.Instance.SendBusinessContent(playeridAndGoodId);

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype)
        {
            case GAME_TIPS_CHAT_EVENT:
                ShowChatTips(data as string);
                return true;
            case GAME_REFRESH_CHAT_BUTTON_VIEW_EVENT:
                ShowChatInfo(data as SingleChatInfo);
                return true;
            case GAME_REFRESH_PRCHAT_BUTTON_VIEW_EVENT:
                ShowPrChatInfo(data as PrivateChatInfo);
                return true;
            default:
                return false;
        }
    }

    protected override void OnCreated()
    {
        chatText.onHrefClick += OnHrefClick2;
        // The whole strip opens the chat, its words too; only a link leads elsewhere.
        chatText.onTextClick += OpenChatFromLine;
        ShowChatInfo(ChatProxy.Instance.wholePublicChatList.LastOrDefault());
    }

    protected override void OnFrame()
    {
        if (!isok)
            return;
        if (chatText.Shown.Length > LongestUnslid && Shift > x)
        {
            Shift -= UnitsPerFrame;
            return;
        }
        isok = false;
        chatText.Show(lastStr, chatText.outColor);
        Shift = initx;
    }

    static string Spoken(string? name, string? words) => $" <color=#3fbdff>{name}-</color>{words}  ";

    void ShowChatTips(string? tipsStatus)
    {
        if (tipsStatus is "open" or "close")
            tips_chat.Active = tipsStatus is "open";
    }

    void ShowChatInfo(SingleChatInfo? line)
    {
        if (line is null)
            return;
        ReSet(
            line.gradeColor,
            line.chatNameType == ChatNameType.playerName
                ? Spoken(line.playerName, line.chatContent)
                : SingleChatInfo.systemNametext + line.chatContent
        );
    }

    // The system's word about a friend reads as its other lines do, behind the blank that parts private lines.
    void ShowPrChatInfo(PrivateChatInfo? line)
    {
        if (line is not { IsOwn: false })
            return;
        ReSet(
            0,
            line.chatNameType == ChatNameType.playerName
                ? Spoken($"{line.otherPlayerName}({Localization.Text("privateText")})", line.chatContent)
                : $" {SingleChatInfo.systemNametext}{line.chatContent}"
        );
    }

    /// <summary>Puts a line behind the one that is shown, to push that one out.</summary>
    void ReSet(int gradeColor, string chatContent)
    {
        var span = initx + chatText.Shown.Length - 24;
        x = initx - span * (span >= 150 ? 8 : 5);
        chatText.Show(chatText.outText + chatContent, gradeColor);
        chatText.outText = lastStr = chatContent;
        (Shift, isok) = (initx, true);
    }
}
