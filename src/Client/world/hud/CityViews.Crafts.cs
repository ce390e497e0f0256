/*
 * Opens the prestage shop, the forge and the life skill list. RouteCrafts ties one event to each
 * handler, which shows its slot under Owner and passes the message to the view's Init. The
 * messages are not checked here, so a failed one would open its window too.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

public sealed partial class CityViews
{
    readonly ViewSlot<PrestageShopView> prestageShopView = new(PrestageShopView.Path);
    readonly ViewSlot<ForgeView> forgeview = new(ForgeView.Path);
    readonly ViewSlot<LifeSkillListView> lifeSkillListView = new(LifeSkillListView.Path);

    void RouteCrafts()
    {
        On<PrestageShopMsg>(GAME_SHOW_PRESTAGE_SHOP_VIEW, ShowPrestageShopView);
        On<ForgeMsg>(GAME_SHOW_FORGE_SKILL_VIEW_EVENT, ShowLifeSkillFuncView);
        On<LifeSkillListMsg>(GAME_SHOW_LIFE_ORIN_SKILL_LIST_EVENT, ShowLifeSkillOriginListView);
    }

    void ShowPrestageShopView(PrestageShopMsg msg) => prestageShopView.Show(Owner, view => view.Init(msg));

    void ShowLifeSkillFuncView(ForgeMsg msg) => forgeview.Show(Owner, view => view.Init(msg));

    void ShowLifeSkillOriginListView(LifeSkillListMsg msg) => lifeSkillListView.Show(Owner, view => view.Init(msg));
}
