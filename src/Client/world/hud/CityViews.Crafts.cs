using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

public sealed partial class CityViews
{
    readonly ViewSlot<PrestageShopView> prestageShopView = new(PrestageShopView.Path);
    readonly ViewSlot<ForgeView> forgeview = new(ForgeView.Path);

    void RouteCrafts()
    {
        On<PrestageShopMsg>(GAME_SHOW_PRESTAGE_SHOP_VIEW).Reuse(prestageShopView, (view, msg) => view.Init(msg));
        On<ForgeMsg>(GAME_SHOW_FORGE_SKILL_VIEW_EVENT).Reuse(forgeview, (view, msg) => view.Init(msg));
        On<LifeSkillListMsg>(GAME_SHOW_LIFE_ORIN_SKILL_LIST_EVENT)
            .OpenNew<LifeSkillListView>(LifeSkillListView.Path, (view, msg) => view.Init(msg));
    }
}
