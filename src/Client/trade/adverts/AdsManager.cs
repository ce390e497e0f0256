namespace Alderwake.Client.Trade;

/// <summary>Keeps one advert ready, shows it for a reward, and tells the server when the reward has been earned.</summary>
public sealed class AdsManager : RootManager<AdsManager>
{
    public const string EnergyReward = "jingli_20";

    IAdverts service = null!;
    IAdvert? rewardedAd;
    string? currentRewardType;

    public string adUnitId { get; set; } = "";

    /// <summary>Asks a player who is too tired for a dungeon whether to watch an advert.</summary>
    public static void OfferEnergy()
    {
        Debug.Log("Too little energy; an advert is offered.");
        SoundManager.Instance.playTouchButtonSound();
        ViewUtil.ShowOptionUI(
            new(
                Localization.Text("jingli_vedio_tips"),
                () => Instance.UserChoseToWatchAd(EnergyReward),
                sureTitle: Localization.Text("jingli_vedio_btn"),
                cancleTitle: Localization.Text("Cancle")
            )
        );
    }

    /// <param name="rewardType"><see cref="EnergyReward"/>, or the command that claims the reward.</param>
    public void UserChoseToWatchAd(string? rewardType)
    {
        currentRewardType = rewardType;
        if (rewardedAd is { IsReady: true })
        {
            rewardedAd.Show();
            return;
        }
        Debug.Log("No advert is loaded.");
        ViewUtil.ShowFloatTip(Localization.Text("jingli_vedio_state"));
    }

    /// <summary>Claims the current reward with no advert.</summary>
    public void testEarnedReward() => ClaimReward();

    public void CreateAndLoadRewardedAd() =>
        rewardedAd = service.Fetch(
            adUnitId,
            new(
                Arrived: () => Debug.Log("An advert is loaded."),
                FailedToArrive: reason => LoadNext($"An advert failed to load: {reason}"),
                Began: () => Debug.Log("An advert opens."),
                FailedToBegin: reason => Debug.Log($"An advert failed to show: {reason}"),
                WatchedToTheEnd: ClaimReward,
                Left: () => LoadNext("The advert is closed.")
            )
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        service = Run.FindService<IAdverts>() ?? new UnavailableAdverts();
        service.Prepare(status => LoadNext($"The advert service is {status}."));
    }

    void LoadNext(string news)
    {
        Debug.Log(news);
        CreateAndLoadRewardedAd();
    }

    void ClaimReward()
    {
        if (currentRewardType == EnergyReward)
            NetManager.Instance.SendBusinessContent($"jili_award {EnergyReward}");
        else
            SembleNotifyProxy.Instance.RequestCommond(currentRewardType);
    }
}
