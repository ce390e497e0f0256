namespace Alderwake.Client.Social;

/// <summary>What every look of a world line has: the speaker, whose profile a tap opens, and words that may link to goods.</summary>
public abstract class WorldChatCell : ListCell<SingleChatInfo>
{
    [Wired]
    Text chatNameText = null!;

    [Wired]
    Image iconImage = null!,
        teamMark = null!;

    [Wired]
    protected LinkImageText chatContentText = null!;

    public void TouchName()
    {
        if (!string.IsNullOrEmpty(Item.playerID))
            CommunicationProxy.Instance.RequestEquipedEquipInfo(Item.playerID);
    }

    public static void OnHrefClick(string playeridAndGoodId) =>
        NetManager.Instance.SendBusinessContent(playeridAndGoodId);

    protected override void OnEnabled() => chatContentText.onHrefClick += OnHrefClick;

    protected override void OnDisabled() => chatContentText.onHrefClick -= OnHrefClick;

    protected sealed override void Show(SingleChatInfo line)
    {
        var own = line.playerID is not null && line.playerID == UserData.Instance.UserUniqueID;
        chatNameText.Value = own ? $"<color=#00FF00FF>{line.playerName}</color>" : line.playerName;
        iconImage.Show(line.iconPath);
        teamMark.SetShown(line.isTeam);
        ShowContent(line);
    }

    protected abstract void ShowContent(SingleChatInfo line);
}
