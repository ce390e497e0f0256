/*
 * Keeps the line last passed to ShowSpeaker, which subclasses call on each update, so that a tap
 * on the name asks for that speaker's equipment. A tapped link's command goes to the server
 * unchanged.
 */
namespace Alderwake.Client.Social;

/// <summary>What every look of a world line has: the speaker, whose profile a tap opens, and words that may link to goods.</summary>
public abstract class WorldChatCell : UIMultiScrollIndex
{
    [Wired]
    Text chatNameText = null!;

    [Wired]
    Image iconImage = null!,
        iconBk = null!,
        teamMark = null!;

    [Wired]
    protected LinkImageText chatContentText = null!;

    SingleChatInfo? chatInfo;

    public void TouchName()
    {
        // A line without a speaker's ID, such as a goods notice, asks for nothing.
        if (!string.IsNullOrEmpty(chatInfo?.playerID))
            CommunicationProxy.Instance.RequestEquipedEquipInfo(chatInfo.playerID);
    }

    public void OnHrefClick(string playeridAndGoodId) => NetManager.Instance.SendBusinessContent(playeridAndGoodId);

    /// <summary>
    /// Paired with OnDisabled, so that a cell enabled again does not send a command twice.
    /// </summary>
    protected override void OnEnabled() => chatContentText.onHrefClick += OnHrefClick;

    protected override void OnDisabled() => chatContentText.onHrefClick -= OnHrefClick;

    protected void ShowSpeaker(SingleChatInfo line)
    {
        chatInfo = line;
        var own = line.playerID is not null && line.playerID == UserData.Instance.UserUniqueID;
        chatNameText.Value = own ? $"<color=#00FF00FF>{line.playerName}</color>" : line.playerName;
        iconImage.Show(line.iconPath);
        // Comes after Show, so that the backing follows the icon's present state.
        iconBk.Enabled = iconImage.Enabled;
        teamMark.SetShown(line.isTeam);
    }
}
