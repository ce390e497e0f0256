/*
 * Shows a friend's name, level, state and icon, and on a tap asks for that friend's equipment,
 * unless the ID is empty.
 */
namespace Alderwake.Client.Social;

/// <summary>One friend in the list. A tap opens their profile.</summary>
public sealed class FriendItem : ListCell<FriendInfo>
{
    [Wired]
    Image iconImage = null!;

    [Wired]
    Text nameText = null!,
        levelText = null!,
        stateText = null!;

    public void OnClick()
    {
        if (Item.friendID is not "")
            CommunicationProxy.Instance.RequestEquipedEquipInfo(Item.friendID);
    }

    protected override void Show(FriendInfo friend)
    {
        nameText.Value = friend.friendID is "" ? "" : friend.friendName;
        (levelText.Value, stateText.Value) = (friend.friendLevel, friend.onlineState);
        iconImage.Show(friend.friendIcon);
        // Only state 2 greys the icon; with any other number it stays white.
        iconImage.Colour = friend.state == FriendInfo.Offline ? Colour.Grey : Colour.White;
    }
}
