/*
 * Shows what a box holds, counts down until it can be claimed and starts the claim.
 * ShowRewardBoxDetail fills the panel and, if time is left, has UpdateTimer run each second until
 * it offers the button. Get asks the player first and then hands the claim command to the advert
 * manager. These steps share bosmsg and timetotal, which a new box replaces after the old timer is
 * stopped.
 */
namespace Alderwake.Client.Progression;

/// <summary>What one box holds and how long until it opens. It is claimed by watching an advert.</summary>
public sealed class RewardBoxDetail : Component, IForgetsOnClose
{
    [Wired]
    Text boxName = null!,
        exp = null!,
        gold = null!,
        countdowntext = null!,
        countdowntime = null!;

    [Wired]
    Image boxImage = null!,
        expImage = null!,
        goldImage = null!;

    [Wired]
    UIMultiScroller GoodListScroller = null!;

    [Wired]
    Button GetBtn = null!;

    [Wired]
    SceneObject contents = null!,
        emptyNote = null!;

    Boxmessage? bosmsg;
    int timetotal;

    public void ShowRewardBoxDetail(Boxmessage? box)
    {
        // Without this the timer of the box shown before would keep running beside the new one,
        // and the seconds would drop too fast.
        CancelCalls();
        bosmsg = box;
        (contents.Active, emptyNote.Active) = (box is not null, box is null);
        if (box is null)
        {
            AfterGetReward();
            return;
        }
        boxName.Value = box.boxname;
        boxImage.Show(BoxRewardItemInfo.IconOf(box.boxID));
        // Experience is entry 0 and gold is entry 1; a missing entry is null, and ShowMoney then
        // passes on a null icon path and amount.
        ShowMoney(box.rewardgoldList.ElementAtOrDefault(0), expImage, exp);
        ShowMoney(box.rewardgoldList.ElementAtOrDefault(1), goldImage, gold);
        GoodListScroller.Bind(box.rewardGoodList);
        // A negative time becomes 0, so the claim is offered at once.
        timetotal = Math.Max(0, box.CDtimer);
        CountDown();
        if (timetotal > 0)
            CallEvery(1, 1, UpdateTimer);
        else
            OfferClaim(true);
    }

    public void UpdateTimer()
    {
        // Zero is tested before a second is taken off, so the button comes one tick after the
        // clock reaches 0: from 2, the ticks show 1, then 0, and the third offers the claim.
        if (timetotal == 0)
        {
            CancelCalls();
            OfferClaim(true);
            return;
        }
        timetotal--;
        CountDown();
    }

    public void CountDown() => countdowntime.Value = Countdown.Clock(timetotal);

    public void Get()
    {
        // Does nothing while time is left, when no box is kept or when the box brought no claim
        // command.
        if (timetotal > 0 || bosmsg?.getBoxCmd is not { } claim)
            return;
        SoundManager.Instance.playTouchButtonSound();
        ViewUtil.ShowOptionUI(
            new(
                Localization.Text("baoxiang_vedio_tips"),
                () => AdsManager.Instance.UserChoseToWatchAd(claim),
                sureTitle: Localization.Text("jingli_vedio_btn"),
                cancleTitle: Localization.Text("Cancle")
            )
        );
    }

    public void AfterGetReward() => OfferClaim(false);

    /// <summary>
    /// With the box dropped, Get finds no claim command and does nothing until another box is
    /// shown.
    /// </summary>
    public void Forget() => bosmsg = null;

    protected override void OnCreated()
    {
        countdowntext.Value = Localization.Text("countdown") + "：";
        OfferClaim(false);
    }

    static void ShowMoney(RewardgoldMsg? money, Image icon, Text amount)
    {
        icon.Show(money?.iconpath);
        amount.Value = money?.number;
    }

    void OfferClaim(bool offered) => GetBtn.Owner.Active = GetBtn.Interactable = offered;
}
