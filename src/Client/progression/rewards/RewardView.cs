/*
 * Shows the reward boxes of one tab beside the detail of one box. Opening a tab sends a request,
 * and Init fills the window from a RewarsViewMsg; a tap on a box sends that box's own command, and
 * details come in through HandleEvent. The row on show is kept in boxes and the selected place in
 * currentClick, which the cells read to draw their highlight.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>The role's reward boxes in three tabs, beside the detail of the selected one.</summary>
public sealed class RewardView : MVCBehavior
{
    [Wired]
    Purse purse = null!;

    [Wired]
    TabGroup Btns = null!;

    [Wired]
    UIMultiScroller boxListScroller = null!;

    [Wired]
    RewardBoxDetail RewardBoxDetail = null!;

    [Wired]
    SceneObject daytips = null!,
        swtips = null!,
        restips = null!;

    List<BoxRewardItemInfo> boxes = [];
    RewardBtnType cuttentRewardBtnType;

    /// <summary>The place of the selected box.</summary>
    public int currentClick { get; private set; }

    /// <summary>
    /// The enum member's name becomes part of the command, as in "reward_daily sw", so renaming a
    /// member changes what is sent.
    /// </summary>
    public static void Request(RewardBtnType tab) => SembleNotifyProxy.Instance.RequestCommond($"reward_daily {tab}");

    public void Init(RewarsViewMsg Rmsg)
    {
        purse.Show(Rmsg.goldNumber, Rmsg.diamondNumber);
        ShowBoxes(Rmsg.boxList);
        RewardBoxDetail.ShowRewardBoxDetail(Rmsg.Box);
        OpenRewardView.instance?.tipsdayaward.Active = false;
    }

    public void BtnsOnClick(int n)
    {
        // The tab is remembered as soon as it is requested, so a second click on it brings only
        // the tip, even before its boxes arrive.
        if (n == (int)cuttentRewardBtnType)
            ViewUtil.ShowFloatTip(Localization.Text("hasshowcurrentmsg"));
        else
            Request(cuttentRewardBtnType = (RewardBtnType)n);
    }

    public void Select(BoxRewardItemInfo box)
    {
        currentClick = box.pos;
        // Cells compare their place with currentClick when they are shown, so they must be redrawn
        // for the highlight to move.
        boxListScroller.Refresh(boxes);
    }

    public void setTips(RewardTipsMsg data)
    {
        // An AllTipsFlag of 0 hides the three marks; otherwise a tab is marked if its own flag is
        // exactly 1.
        var any = data.AllTipsFlag != 0;
        daytips.Active = any && data.DayTipsFlag == 1;
        swtips.Active = any && data.SwTipsFlag == 1;
        restips.Active = any && data.ResTipsFlag == 1;
    }

    public void ReFreshRewardBtnType()
    {
        ViewUtil.ShowSuccFloatTip(Localization.Text("rewardSucc"));
        // Empties the row before the tab is requested again, so the old boxes cannot be tapped
        // while the new list is on its way.
        ShowBoxes([]);
        RewardBoxDetail.AfterGetReward();
        Request(cuttentRewardBtnType);
    }

    public void ReflashBoxList(string boxID)
    {
        if (boxes.Find(box => box.boxID == boxID) is { } gone)
            boxes.Remove(gone);
        // If the first box was removed, the next one takes over the mark from which ShowBoxes gets
        // the selection; an empty row has none to mark.
        boxes.FirstOrDefault()?.isNo1 = true;
        ShowBoxes(boxes);
    }

    public void Btnsinvoke() => Btns.Tabs.ForEach(tab => tab.Interactable = true);

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (GAME_AWARD_TIPS_ENABLE_EVENT, RewardTipsMsg marks):
                setTips(marks);
                return true;
            case (GAME_SHOW_REWARD_BOX_DETAIL_EVENT, _):
                // Data that is not a Boxmessage turns into null here, and the panel then shows its
                // empty note.
                RewardBoxDetail.ShowRewardBoxDetail(data as Boxmessage);
                return true;
            case (GAME_SHOW_REWARD_SECOND_CONFORM_BACK_EVENT, _):
                ReFreshRewardBtnType();
                return true;
            default:
                // Other events are offered to the purse, and its answer is returned as the
                // window's own.
                return purse.Follow(eventtype, data);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The field is set together with the tab group, since BtnsOnClick compares clicks with the
        // field; each enabling starts on the day tab.
        Btns.Chosen = (int)(cuttentRewardBtnType = RewardBtnType.day);
    }

    void ShowBoxes(List<BoxRewardItemInfo> shown)
    {
        // Takes the place of the first marked box, or 0 if none is marked or the list is empty.
        currentClick = shown.Find(box => box.isNo1)?.pos ?? 0;
        boxListScroller.Bind(boxes = shown);
    }

    protected override void OnClosed() => boxes = [];
}
