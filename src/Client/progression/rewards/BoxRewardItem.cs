/*
 * Draws one box and answers a tap on it. A locked box, or the one already selected, only brings up
 * a tip, while another box sends its command to ask for the details. Either way the tap ends by
 * selecting the box in the RewardView, which redraws the row.
 */
namespace Alderwake.Client.Progression;

/// <summary>One box of the reward window. A locked one is pale, and only says when it opens.</summary>
public sealed class BoxRewardItem : ListCell<BoxRewardItemInfo>
{
    static readonly Colour haslock = new(1, 1, 1, 0.6f);
    static readonly Colour nolock = Colour.White;

    [Wired]
    Image iconImage = null!,
        gradeImage = null!;

    [Wired]
    SceneObject lockImage = null!,
        highImage = null!;

    RewardView Window => Scroller!.Owner.GetInAncestors<RewardView>()!;

    public void LookBox()
    {
        SoundManager.Instance.PickUpGoodsSound();
        if (Item.haslock)
            ViewUtil.ShowFloatTip(Describe.FormatKey("unlockbox", $"{Item.pos}"));
        else if (Item.pos == Window.currentClick)
            ViewUtil.ShowFloatTip(Localization.Text("hasshowcurrentmsg"));
        else
            SembleNotifyProxy.Instance.RequestCommond(Item.lookCmd);
        // Comes last because the test above needs the earlier selection; done first, it would make
        // each unlocked box count as already shown.
        Window.Select(Item);
    }

    protected override void Show(BoxRewardItemInfo boxinfo)
    {
        iconImage.Show(boxinfo.iconPath);
        gradeImage.Show(boxinfo.gradeIcon);
        iconImage.Colour = gradeImage.Colour = boxinfo.haslock ? haslock : nolock;
        lockImage.Active = boxinfo.haslock;
        highImage.Active = boxinfo.pos == Window.currentClick;
    }
}
