/*
 * Routes three events of the panel to the prestage and life skill pages: two open a page through
 * ShowPage, and the third passes details to a skill page that is already there.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Social;

public sealed partial class CommunicationView
{
    readonly ViewSlot<PrestageIntroView> prestageView = new(PrestageIntroView.Path);
    readonly ViewSlot<LifeSkillIntroView> introSkillView = new(LifeSkillIntroView.Path);

    void RouteCraftPages()
    {
        On<PrestageIntroMsg>(GAME_SHOW_PRESTAGE_INTRO_INFO_VIEW_EVENT, ShowPrestageIntroView);
        On<LifeSkillGatherMadeMsg>(GAME_SHOW_INTRO_LIFE_SKILL_VIEW_EVENT, ShowLifeSkillIntroView);
        On<IntroSkillDetailMsg>(GAME_REFRESH_INTRO_SKILL_DETAIL_VIEW_EVENT, RefreshLifeSkillInfo);
    }

    void ShowPrestageIntroView(PrestageIntroMsg msg) =>
        ShowPage(SelectType.PRESTAGE_VIEW_TYPE, prestageView, page => page.Init(msg));

    void ShowLifeSkillIntroView(LifeSkillGatherMadeMsg msg) =>
        ShowPage(SelectType.SKILLINTRO_VIEW_TYPE, introSkillView, page => page.InitSkillInfos(msg));

    /// <summary>
    /// Opens nothing: details that come while the slot has no live page are dropped.
    /// </summary>
    void RefreshLifeSkillInfo(IntroSkillDetailMsg msg) => introSkillView.Live?.InitSkillDetailInfo(msg);
}
