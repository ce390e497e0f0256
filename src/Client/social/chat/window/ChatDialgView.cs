using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Social;

/// <summary>The chat window, with a tab for the world, for friends and for the system.</summary>
public sealed class ChatDialgView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/Communication/ChatDialgView";

    const float SmallWidth = 680;
    const float SmallAlpha = 155 / 255f;
    const float SecondsBetweenShowings = 5;

    [Wired]
    Image privateHeighImage = null!,
        systemHeighImage = null!;

    /// <summary>The other way round: the world tab itself looks chosen, and this covers it while it is not.</summary>
    [Wired]
    Image worldHeighImage = null!;

    [Wired]
    Button showEquipBtn = null!;

    [Wired]
    Image BKImage = null!;

    [Wired]
    PublicChatView publicChatView = null!;

    [Wired]
    PrivateChatView privateChatView = null!;

    [Wired]
    SystemChatView systemChatView = null!;

    ChatType mCType;
    bool isbigtype;

    /// <summary>The channels, in the order of their tabs.</summary>
    public enum ChatType
    {
        PUBLIC_TYPE,
        PRIVATE_TYPE,
        SYSTEM_TYPE,
    }

    static ChatProxy mCommuProxy => ChatProxy.Instance;

    static float Canvaswidth => Screen.CanvasSize.X;

    /// <summary>The one chat window of the game, open or on its way.</summary>
    static ViewSlot<ChatDialgView> Window => Run.Current.Shared(static () => new ViewSlot<ChatDialgView>(PrefabPath));

    /// <summary>Opens the window, unless it is open or on its way.</summary>
    public static void Open(SceneObject? parent) => Window.Show(parent);

    /// <summary>Shows the conversation with a friend, in the open window or else in a new one.</summary>
    /// <param name="shown">Called once it is shown.</param>
    public static void OpenConversation(SceneObject? parent, string friendId, Action? shown = null) =>
        Window.Show(parent, window =>
        {
            window.PrivateChatWith(friendId);
            shown?.Invoke();
        });

    public void PublicChatAction()
    {
        Choose(ChatType.PUBLIC_TYPE);
        RefreshPublicChat();
    }

    public void PrivateChatAction()
    {
        mCommuProxy.isPrivateChatnotFriendList = true;
        Choose(ChatType.PRIVATE_TYPE);
        if (mCommuProxy.wholePrivateChatList.Count == 0)
            NetManager.Instance.SendBusinessContent(nameof(redPointType.qqs));
        RefreshPrivateChat(null);
    }

    /// <summary>Shows the private page on the conversation with a friend.</summary>
    public void PrivateChatWith(string friendId)
    {
        privateChatView.Choose(friendId);
        var listed = mCommuProxy.wholePrivateChatList.Count > 0;
        PrivateChatAction();
        // A friend made since the partners were last listed is not among them yet: the next list brings them.
        if (listed && mCommuProxy.FindPartner(friendId) is null)
            NetManager.Instance.SendBusinessContent(nameof(redPointType.qqs));
    }

    public void SystemChatAction()
    {
        Choose(ChatType.SYSTEM_TYPE);
        RefreshSystemChat();
    }

    public void CloseAction() => Close();

    public void OpenEquipAction()
    {
        NetManager.Instance.SendBusinessContent("tie");
        showEquipBtn.Interactable = false;
        CallLater(SecondsBetweenShowings, ActiveBtn);
    }

    public void ActiveBtn() => showEquipBtn.Interactable = true;

    /// <summary>Switches between the narrow window and one that covers the screen.</summary>
    public void ChangeType()
    {
        if (isbigtype)
            SmallType();
        else
            BigType();
        isbigtype = !isbigtype;
    }

    public void SmallType() => Resize(SmallWidth, SmallAlpha);

    public void BigType() => Resize(Canvaswidth, 1);

    /// <summary>Lays the shown page out for the window's new width.</summary>
    public void RefashType()
    {
        switch (mCType)
        {
            case ChatType.PUBLIC_TYPE:
                PublicChatAction();
                break;
            case ChatType.PRIVATE_TYPE:
                privateChatView.ClearChild();
                PrivateChatAction();
                break;
            case ChatType.SYSTEM_TYPE:
                SystemChatAction();
                break;
        }
    }

    public void RefreshPublicChat()
    {
        if (mCType == ChatType.PUBLIC_TYPE)
            publicChatView.Refresh(mCommuProxy.wholePublicChatList);
    }

    public void RefreshPrivateChat(object? data)
    {
        if (mCType == ChatType.PRIVATE_TYPE)
            privateChatView.Refresh(mCommuProxy.wholePrivateChatList, data as PrivateChatInfo);
    }

    public void RefreshSystemChat()
    {
        if (mCType == ChatType.SYSTEM_TYPE)
            systemChatView.Refresh(mCommuProxy.systemPublicChatList);
    }

    public void NoticeFriendOnline(object? data) => privateChatView.NoticeSomeoneOnline(data as string);

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype)
        {
            case GAME_REFRESH_PUBLIC_CHAT_VIEW_EVENT:
                RefreshPublicChat();
                return true;
            case GAME_REFRESH_PRIVATE_CHAT_VIEW_EVENT:
                RefreshPrivateChat(data);
                return true;
            case GAME_REFRESH_SYSTEM_CHAT_VIEW_EVENT:
                RefreshSystemChat();
                return true;
            case GAME_REFRESH_FRIEND_ONLINE_EVENT:
                NoticeFriendOnline(data);
                return true;
            default:
                return false;
        }
    }

    protected override void OnEnabled()
    {
        PublicChatAction();
        base.OnEnabled();
    }

    void Choose(ChatType type)
    {
        mCType = type;
        worldHeighImage.SetShown(type != ChatType.PUBLIC_TYPE);
        privateHeighImage.SetShown(type == ChatType.PRIVATE_TYPE);
        systemHeighImage.SetShown(type == ChatType.SYSTEM_TYPE);
        publicChatView.SetShown(type == ChatType.PUBLIC_TYPE);
        privateChatView.SetShown(type == ChatType.PRIVATE_TYPE);
        systemChatView.SetShown(type == ChatType.SYSTEM_TYPE);
    }

    void Resize(float width, float alpha)
    {
        (Rectangle.Width, BKImage.Alpha) = (width, alpha);
        RefashType();
    }
}
