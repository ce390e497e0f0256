/*
 * Runs the inlay window from two kinds of message that enter through Init. A list reply fills both
 * scrollers and picks the first weapon; an inlay answer is applied to the lists already held. Taps
 * on cells arrive at ChooseWeapon and ChooseGem, which also record the pick in the shared
 * InlayChoice. Closing drops the held lists, after which an inlay answer does nothing.
 */
using static Alderwake.Client.Net.NetMessageType;

namespace Alderwake.Client.Items;

/// <summary>The inlay window: the player's weapons, the chosen one with its holes, and the gems to fill them.</summary>
public sealed class EquipGemView : View
{
    public const string PrefabPath = "Prefabs/Package/EquipGemView";
    const int FewestSlots = 12;

    [Wired]
    UIMultiScroller equipGoodsScroller = null!,
        gemsScroller = null!;

    [Wired]
    Image equipIcon = null!,
        equipFrame = null!;

    [Wired]
    Text equipName = null!;

    [Wired]
    GemHoles gemIcons = null!;
    EquipGemViewMsg? listMsg;
    PackageGoodsInfo chooseWeapon,
        chooseGem;

    public static string? WeaponID => InlayChoice.Current.WeaponID;

    public static int gemColor => InlayChoice.Current.gemColor;

    EquipGemData? ChosenGemRow => chooseGem.IsFree ? null : DataManager.Instance.RetriveGemData(chooseGem.goodsID);

    public void Init(IMsg msg)
    {
        if (msg is EquipGemViewMsg { MsgID: RET_EQUIP_GEM_LIST_RETURN_INFO_ID } lists)
            ShowLists(lists);
        else if (msg.MsgID is RET_EQUIP_GEM_TO_HOLD_INFO_ID or RET_EQUIP_GEM_TO_EXIST_HOLD_INFO_ID)
            HandleGemEquipInfo();
    }

    public void ChooseWeapon(PackageGoodsInfo weapon)
    {
        chooseWeapon = weapon;
        // Set before the scroller is refreshed, because GemWeaponItem compares its item with this
        // id to show the chosen mark.
        InlayChoice.Current.WeaponID = weapon.goodsIDIdx;
        equipIcon.Show(weapon.goodsIcon);
        equipFrame.Show(weapon.gradeIcon);
        equipName.Value = weapon.goodsName;
        gemIcons.Show(weapon.gems);
        equipGoodsScroller.Refresh(Padded(listMsg?.equipGoodsList ?? []));
    }

    public void ChooseGem(PackageGoodsInfo gem)
    {
        chooseGem = gem;
        var row = ChosenGemRow;
        if (row is null)
            Debug.LogWarning($"The gem table has no {gem.goodsID}.");
        // Addition binds tighter than the null fallback: red, 0 in the enum, gives 1, and a
        // missing row gives 0.
        InlayChoice.Current.gemColor = (int?)row?.colorType + 1 ?? 0;
    }

    /// <summary>Moves the chosen gem into the chosen weapon. The lists of the server's answer are not used.</summary>
    public void HandleGemEquipInfo()
    {
        if (listMsg is not { equipGoodsList: var weapons, gemGoodsList: var gems })
            return;
        var inlaid = chooseWeapon;
        // A new array is built, so earlier copies of the weapon keep their gems. Only holes of the
        // gem's colour change.
        if (ChosenGemRow is { } gem && inlaid.gems is { } holes)
            inlaid = inlaid with { gems = [.. holes.Select(hole => hole.colorType == gem.colorType ? gem : hole)] };
        // The weapon is a value, so the changed copy must go back into the list before
        // ChooseWeapon redraws from it.
        if (weapons.FindIndex(weapon => weapon.goodsIDIdx == inlaid.goodsIDIdx) is >= 0 and var index)
            weapons[index] = inlaid;
        ChooseWeapon(inlaid);
        PackageInfoTools.ReduceGoodsCount(gems, chooseGem.goodsIDIdx);
        gemsScroller.Refresh(Padded(gems));
    }

    public void LookEquipDetail() => SembleNotifyProxy.Instance.RequestCommond(chooseWeapon.lookCommand);

    void ShowLists(EquipGemViewMsg lists)
    {
        listMsg = lists;
        equipGoodsScroller.Clear();
        // An empty list yields a cleared slot, which empties the weapon display.
        ChooseWeapon(lists.equipGoodsList.FirstOrDefault());
        gemsScroller.Bind(Padded(lists.gemGoodsList));
    }

    /// <summary>
    /// Returns a new list, so the held one never gains filler: 5 items get 7 cleared slots, and 12
    /// or more get none.
    /// </summary>
    static List<PackageGoodsInfo> Padded(List<PackageGoodsInfo> slots) =>
        [.. slots, .. new PackageGoodsInfo[Math.Max(0, FewestSlots - slots.Count)]];

    protected override void OnClosed() => listMsg = null;
}
