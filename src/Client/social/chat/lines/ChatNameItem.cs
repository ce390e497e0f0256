/*
 * Shows a partner's name, icon and online state, passes taps to the enclosing PrivateChatView, and
 * blinks a red mark until the partner is chosen or the cell turns to another one.
 */
namespace Alderwake.Client.Social;

/// <summary>One partner in the private page's row.</summary>
public sealed class ChatNameItem : ListCell<PrivateChatInfo>
{
    const float BlinkSpeed = 5;

    [Wired]
    Text chatNameText = null!,
        OnlineType = null!;

    [Wired]
    Image iconImage = null!,
        height = null!,
        red = null!;

    /// <summary>The partner whom the unread mark is about.</summary>
    PrivateChatInfo? marked;

    PrivateChatView? Page => Owner.GetInAncestors<PrivateChatView>();

    public void TouchName() => Page?.ReceiveNameTouch(Item);

    public void ShowChosen(bool chosen)
    {
        height.SetShown(chosen);
        if (chosen)
            SetRedHide();
    }

    public void SetRedShow()
    {
        marked = Item;
        red.SetShown(true);
    }

    public void SetRedHide() => red.SetShown(false);

    /// <summary>
    /// Changes the cell alone: the next Show reads the state from the partner again.
    /// </summary>
    public void ChangeisOnline() => ShowState(FriendInfo.onlineStatetext, away: false);

    public void ChangenotOnline() => ShowState(FriendInfo.offlineStatetext, away: true);

    protected override void Show(PrivateChatInfo partner)
    {
        chatNameText.Value = partner.otherPlayerName;
        iconImage.Show(partner.iconPath);
        ShowState(partner.onLineState, partner.stateNum == FriendInfo.Offline);
        ShowChosen(Page?.IsChosen(partner) == true);
        // Show never lights the mark; it keeps it as it was for the marked partner and clears it
        // for another, whom it is not about.
        if (partner != marked)
            SetRedHide();
    }

    protected override void OnFrame()
    {
        // The clamp holds full red while the sine is at or below -0.5 and full transparency from
        // 0.5 up; a sine of 0 gives an even blend.
        if (red.Owner.Active)
            red.Colour = Colour.Lerp(
                Colour.Red,
                Colour.Clear,
                Math.Clamp(MathF.Sin(BlinkSpeed * Clock.Now) + 0.5f, 0, 1)
            );
    }

    void ShowState(string? words, bool away) =>
        (OnlineType.Value, iconImage.Colour) = (words, away ? Colour.Grey : Colour.White);
}
