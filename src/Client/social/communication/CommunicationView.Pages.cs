/*
 * Binds the panel's server answers to its pages, through a slot for each page. The constructor
 * fills the routes table, HandleEvent later looks an event up there, and the matching method hands
 * its message to ShowPage, which first closes a page from another slot. RefreshTaskList and
 * RefreshLifeSkillInfo instead touch just a live page, and open none.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Social;

// The pages, and the answers that bring or refresh them.
public sealed partial class CommunicationView
{
    readonly ViewSlot<TaskListView> tasklistview = new(TaskListView.Path);
    readonly ViewSlot<RmbShopCityView> rmbShopView = new(RmbShopCityView.Path);
    readonly ViewSlot<PrestageIntroView> prestageView = new(PrestageIntroView.Path);
    readonly ViewSlot<LifeSkillIntroView> introSkillView = new(LifeSkillIntroView.Path);
    readonly ViewSlot<UserSetView> userSetView = new(UserSetView.PrefabPath);

    /// <summary>
    /// Each event can be registered once: On adds it to a dictionary, which throws on a repeated
    /// key.
    /// </summary>
    public CommunicationView()
    {
        On<NotifyMoneyChangeMsg>(NOTIFY_REFRESH_MONEY_INFO_EVENT, HandleRefresh);
        On<TaskDropMsg>(GAME_SHOW_REFRESH_TASK_LIST_EVENT, RefreshTaskList);
        On<ShopCityMsg>(GAME_SHOW_RMB_SHOP_CITY_VIEW_EVENT, ShowRmbShopCityView);
        On<PrestageIntroMsg>(GAME_SHOW_PRESTAGE_INTRO_INFO_VIEW_EVENT, ShowPrestageIntroView);
        On<LifeSkillGatherMadeMsg>(GAME_SHOW_INTRO_LIFE_SKILL_VIEW_EVENT, ShowLifeSkillIntroView);
        On<IntroSkillDetailMsg>(GAME_REFRESH_INTRO_SKILL_DETAIL_VIEW_EVENT, RefreshLifeSkillInfo);
        On<UserSetMsg>(GAME_SHOW_USER_SET_VIEW_EVENT, ShowUserSetView);
        // The payload type picks the overload: IMsg takes the one that leaves the tabs alone,
        // UserSetMsg the one that marks a tab.
        On<IMsg>(GAME_REFRESH_USER_VIEW_EVENT, ShowUserSetView);
    }

    public void ShowTaskListView(TaskListMsg msg) =>
        ShowPage(SelectType.TASK_VIEW_TYPE, tasklistview, page => page.Init(msg));

    public void ShowRmbShopCityView(ShopCityMsg msg) =>
        ShowPage(SelectType.RMBSHOP_VIEW_TYPE, rmbShopView, page => page.Init(msg));

    /// <summary>
    /// This kind is not in Tabbed, so IndexOf gives -1, ElementAtOrDefault finds nothing and Lock
    /// is given no tab.
    /// </summary>
    public void ShowPrestageIntroView(PrestageIntroMsg msg) =>
        ShowPage(SelectType.PRESTAGE_VIEW_TYPE, prestageView, page => page.Init(msg));

    public void ShowLifeSkillIntroView(LifeSkillGatherMadeMsg msg) =>
        ShowPage(SelectType.SKILLINTRO_VIEW_TYPE, introSkillView, page => page.InitSkillInfos(msg));

    public void ShowUserSetView(UserSetMsg msg) =>
        ShowPage(SelectType.USER_SET_VIEW_TYPE, userSetView, page => page.Init(msg));

    /// <summary>The answer to a changed setting, which leaves the tabs as they are.</summary>
    public void ShowUserSetView(IMsg msg) => ShowPage(userSetView, page => page.HandleRefresh(msg));

    public void RefreshTaskList(TaskDropMsg dropMsg) => tasklistview.Live?.RefreshTaskList(dropMsg);

    public void RefreshLifeSkillInfo(IntroSkillDetailMsg msg) => introSkillView.Live?.InitSkillDetailInfo(msg);
}
