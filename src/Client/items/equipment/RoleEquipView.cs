using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Items;

/// <summary>The equipment page of the role panel: what the player wears, beside the package and its filters.</summary>
public sealed class RoleEquipView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/Package/RoleEquipView";
    const float ChosenScale = 1.1f;

    public enum EquipType
    {
        ALL_VIEW_TYPE,
        EQUIP_VIEW_TYPE,
        GOODS_VIEW_TYPE,
        GEM_VIEW_TYPE,
        BOOK_VIEW_TYPE,
    }

    readonly ViewSlot<PackageView> sparePackage = new(PackageView.PrefabPath);

    [Wired]
    RoleHasEquiped roleHasEquiped = null!;

    [Wired]
    TabGroup tabs = null!;

    [Wired]
    PackageView packageView = null!;

    [Wired]
    SceneObject packagePlace = null!;

    public void Init(PlayerAttriMsg msg)
    {
        var filtered = tabs.Chosen > (int)EquipType.ALL_VIEW_TYPE;
        roleHasEquiped.Init(msg);
        Choose(EquipType.ALL_VIEW_TYPE);
        if (filtered || !packageView.isHave)
            packageView.RequestInit();
    }

    public void Init(UnWearEquipMsg msg) => roleHasEquiped.Init(msg);

    public void PackageBtnAction() => Filter(EquipType.ALL_VIEW_TYPE, "op");

    public void EquipBtnAction() => Filter(EquipType.EQUIP_VIEW_TYPE, "op zb");

    public void GoodsBtnAction() => Filter(EquipType.GOODS_VIEW_TYPE, "op dj");

    public void gemBtnAction() => Filter(EquipType.GEM_VIEW_TYPE, "op bs");

    public void bookBtnAction() => Filter(EquipType.BOOK_VIEW_TYPE, "op jz");

    public void ShowPackageView(PackageMsg msg)
    {
        if (packageView.IsOpen)
            packageView.Init(msg);
        else
            sparePackage.Show(packagePlace, loaded => (packageView = loaded).Init(msg));
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype)
        {
            case GAME_SHOW_HAVERAIR_EVENT:
                roleHasEquiped.RefreshEquipRepair();
                return true;
            case GAME_SHOW_PACKAGE_EVENT when data is PackageMsg package:
                ShowPackageView(package);
                return true;
            case GAME_REFRESH_PACKAGE_GOODS_EVENT:
                packageView.Refresh(data);
                return true;
            case GAME_REFRESH_WEAREQUIP_EVENT:
                NetManager.Instance.SendBusinessContent($"lc {UserData.Instance.UserUniqueID}");
                return true;
            case GAME_HANGSALE_PACKAGE_GOODS_EVENT:
                packageView.AfterSaleRefresh(data);
                return true;
            case GAME_EXPENDWARE_DONE_VIEW_EVENT:
                packageView.RefreshTotalCount(data);
                return true;
            default:
                return false;
        }
    }

    void Filter(EquipType tab, string command)
    {
        Choose(tab);
        NetManager.Instance.SendBusinessContent(command);
    }

    void Choose(EquipType tab)
    {
        tabs.Chosen = (int)tab;
        ShrinkAllBut(tab);
        tabs.Tabs[(int)tab].Placement.LocalScale = new(ChosenScale);
        StartSequence(Settle(tab));
    }

    IEnumerable<Wait> Settle(EquipType tab)
    {
        yield return Wait.Seconds(1);
        ShrinkAllBut(tab);
    }

    void ShrinkAllBut(EquipType tab)
    {
        foreach (var other in tabs.Tabs.Where((_, place) => place != (int)tab))
            other.Placement.LocalScale = Vector3.One;
    }
}
