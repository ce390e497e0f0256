namespace Alderwake.Client.Social;

/// <summary>The card of the parcel in an opened mail. A tap on the parcel collects it.</summary>
public sealed class MailItemDetialview : Component
{
    [Wired]
    Button getRewardBtn = null!;

    public void GetReward() => Owner.GetInAncestors<EmailInforView>()?.GetReward();

    protected override void OnStarted() => getRewardBtn.Tap += GetReward;
}
