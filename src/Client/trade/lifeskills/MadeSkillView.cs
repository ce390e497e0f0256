/*
 * Fills the life-skill page in two steps. InitSkillInfos binds a tab's skills and requests the
 * detail of the first; InitSkillDetailInfo shows a detail and marks the cell whose skillID it
 * names. The second step walks the cells that the first one bound, so the list has to be there
 * before a detail can be marked.
 */
namespace Alderwake.Client.Trade;

/// <summary>The skills of one tab of the life-skill page, beside the chosen one's progress and products.</summary>
public sealed class MadeSkillView : Component
{
    [Wired]
    UIMultiScroller optionsScroller = null!,
        goodsScroller = null!;

    [Wired]
    Text optionTitleText = null!,
        descTitleText = null!,
        percentText = null!,
        goodsListTitle = null!;

    [Wired]
    Image sliderImage = null!,
        optionIconImage = null!;

    public void InitSkillInfos(LifeSkillGatherMadeMsg msg)
    {
        optionsScroller.Bind(msg.skillList);
        // A null or empty list doesn't match the pattern, so nothing is requested.
        if (msg.skillList is [var first, ..])
            SembleNotifyProxy.Instance.RequestCommond(first.skillCommand);
    }

    public void InitSkillDetailInfo(IntroSkillDetailMsg msg)
    {
        optionTitleText.Value = msg.skillName;
        descTitleText.Value = msg.skillDesc;
        percentText.Value = $"{Localization.Text("level")} {msg.currentLevel}   {SkillProgress.InPercent(msg.percent)}";
        sliderImage.Fill = msg.percent;
        optionIconImage.Show(msg.skillIcon);
        goodsScroller.Bind(msg.goodsList);
        // With no matching cell, every cell is unmarked and goodsListTitle keeps its earlier text.
        foreach (var option in optionsScroller.Cells.OfType<SkillIntroItem>())
            if (option.optionInfo.skillID == msg.currentSkillID)
            {
                option.SetHight();
                goodsListTitle.Value = Describe.FormatKey("lifeskilllist_title", option.optionInfo.skillDesc);
            }
            else
                option.HiddenHight();
    }
}
