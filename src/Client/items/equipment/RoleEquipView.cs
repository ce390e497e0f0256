/*
 * Joins the worn equipment with a package list that five tabs filter. A tab's button marks the tab
 * and sends its command; the answer comes back through HandleEvent as a package event and is shown
 * by ShowPackageView. The chosen tab is the shared state: it picks the command to send and decides
 * whether a change to the goods calls for a new request.
 */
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

    /// <summary>
    /// Indexed by the number of the EquipType, so both must keep the same order.
    /// </summary>
    static readonly string[] TabCommands = ["op", "op zb", "op dj", "op bs", "op jz"];

    /// <summary>
    /// Supplies a package view when the wired one is not open; the loaded view then takes over as
    /// packageView.
    /// </summary>
    readonly ViewSlot<PackageView> sparePackage = new(PackageView.PrefabPath);

    [Wired]
    RoleHasEquiped roleHasEquiped = null!;

    [Wired]
    TabGroup tabs = null!;

    [Wired]
    PackageView packageView = null!;

    [Wired]
    SceneObject packagePlace = null!;

    bool IsFiltered => tabs.Chosen > (int)EquipType.ALL_VIEW_TYPE;

    public void Init(PlayerAttriMsg msg)
    {
        // Has to be read before Choose goes back to the first tab, after which it would be false.
        // A filtered list, or none at all, is requested again in full.
        var filtered = IsFiltered;
        roleHasEquiped.Init(msg);
        Choose(EquipType.ALL_VIEW_TYPE);
        if (filtered || !packageView.isHave)
            packageView.RequestInit(msg);
    }

    public void Init(UnWearEquipMsg msg) => roleHasEquiped.Init(msg);

    public void PackageBtnAction() => Filter(EquipType.ALL_VIEW_TYPE);

    public void EquipBtnAction() => Filter(EquipType.EQUIP_VIEW_TYPE);

    public void GoodsBtnAction() => Filter(EquipType.GOODS_VIEW_TYPE);

    public void gemBtnAction() => Filter(EquipType.GEM_VIEW_TYPE);

    public void bookBtnAction() => Filter(EquipType.BOOK_VIEW_TYPE);

    public void ShowPackageView(PackageMsg msg)
    {
        if (packageView.IsOpen)
            packageView.Init(msg);
        else
            sparePackage.Show(packagePlace, loaded => (packageView = loaded).Init(msg));
    }

    /// <summary>
    /// Returns true only for events dealt with here. A package event with other data falls through
    /// to the default and returns false.
    /// </summary>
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
                // What these bring may belong to another page, or stack on a slot that this one hides.
                if (IsFiltered && data is DecomposeEquipMsg or OpenGiftBoxMsg or UnWearEquipMsg)
                    RequestPage();
                return true;
            case GAME_REFRESH_WEAREQUIP_EVENT:
                // Nothing is redrawn here; the player's data is asked for anew instead.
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

    void Filter(EquipType tab)
    {
        // The tab must be chosen first, because RequestPage looks up the command by the chosen
        // tab.
        Choose(tab);
        RequestPage();
    }

    void RequestPage() => NetManager.Instance.SendBusinessContent(TabCommands[tabs.Chosen]);

    void Choose(EquipType tab)
    {
        tabs.Chosen = (int)tab;
        ShrinkAllBut(tab);
        tabs.Tabs[(int)tab].Placement.LocalScale = new(ChosenScale);
        StartSequence(Settle(tab));
    }

    /// <summary>
    /// Shrinks the other tabs again after one second, in case their scale was changed in the
    /// meantime. The chosen tab's own scale is left alone.
    /// </summary>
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
