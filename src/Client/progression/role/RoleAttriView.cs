/*
 * Runs the player's panel, in which one page at a time sits under midTran. The button methods only
 * send requests; a page opens when its answer arrives as an event in HandleEvent, except the
 * equipment page, which is opened by a call to InitEquipView. Both ways lead through ShowPage,
 * which marks the tab, loads and fills the page and then closes the others. The shared markType
 * decides which page survives. The point and help windows hang on the panel itself and take no
 * part in this switching.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>The player's own panel: equipment, state sheet, skills and prestige, one page at a time.</summary>
public sealed class RoleAttriView : MVCBehavior
{
    public const string Path = "Prefabs/Package/RoleAttriView";
    const float ChosenScale = 1.1f;

    /// <summary>
    /// Names the pages for markType and the closing logic. QUICK_SET_VIEW_TYPE stands for the
    /// prestige page here, and NONE matches no page, so keeping NONE closes them all.
    /// </summary>
    public enum OperateType
    {
        NONE,
        ATTACK_VIEW_TYPE,
        SKILL_VIEW_TYPE,
        EQUIP_VIEW_TYPE,
        QUICK_SET_VIEW_TYPE,
    }

    readonly ViewSlot<RoleEquipView> myEquipView = new(RoleEquipView.PrefabPath);
    readonly ViewSlot<PlayerStateView> stateView = new("Prefabs/CityView/PlayerStateView");
    readonly ViewSlot<ShowLearnSkillView> learnSkillView = new("Prefabs/Package/ShowLearnSkillView");
    readonly ViewSlot<PrestageIntroView> prestageView = new(PrestageIntroView.Path);
    readonly ViewSlot<ArrangePointView> pointView = new("Prefabs/CityView/ArrangePointView");
    readonly ViewSlot<HelpView> helpView = new("Prefabs/Package/HelpView");
    readonly HeroPreview heroCamer = new();

    [Wired]
    Purse purse = null!;

    [Wired]
    TabGroup tabs = null!;

    [Wired]
    Button equipAttButton = null!,
        attackAttButton = null!,
        otherButton = null!;

    [Wired]
    SceneObject addImage = null!,
        midTran = null!;

    [Wired]
    public Button skillAttButton { get; private set; } = null!;

    /// <summary>The tab that was chosen last.</summary>
    OperateType markType;

    static string? OwnId => UserData.Instance.UserUniqueID;

    /// <summary>
    /// The hero preview belongs to the equipment page: it is shown here and closed together with
    /// that page in HiddenOtherChildView.
    /// </summary>
    public void InitEquipView(PlayerAttriMsg msg)
    {
        purse.Show(msg.huangjinshu, msg.zuanshishu);
        ShowPage(OperateType.EQUIP_VIEW_TYPE, myEquipView, page => page.Init(msg));
        heroCamer.ShowOwnHero();
    }

    public void EquipAttri() => EquipPackageProxy.Instance.RequestEquipedEquipInfo(OwnId);

    public void AttackAttri() => PlayerStateAttriProxy.Instance.RequestPlayerReviewAttri(OwnId);

    /// <summary>
    /// The page does not open here: the answer passes through PlayerStateAttriProxy and comes back
    /// as GAME_PLAYER_SHOW_LEARN_SKILL_VIEW_EVENT, and only if it succeeded.
    /// </summary>
    public void SkillAttri()
    {
        GAME_TOOLBAR_ARROW_HIDE_EVENT.Raise();
        PlayerStateAttriProxy.Instance.RequestShowLearnSkillInfo();
    }

    public void ShowPrestageIntroAction() => CommunicationProxy.Instance.RequestLookPrestageIntro();

    public void Add() => PlayerStateAttriProxy.Instance.RequestAttriPointInfo();

    public void QuickKeyAction() => EquipPackageProxy.Instance.RequestQuickKeyInfo();

    public void ShowHelp(ExplainType topic) => helpView.Show(Owner, help => help.Init(topic));

    /// <summary>
    /// The pages and the hero preview are closed before the panel that holds them.
    /// </summary>
    public override void Close()
    {
        HiddenOtherChildView(OperateType.NONE);
        base.Close();
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        // A case needs both the event and the right type of data. A known event with other data,
        // or with null where a message is expected, falls through to the purse.
        switch (eventtype, data)
        {
            case (GAME_PLAYER_REVIEW_ATTRI_INFO_EVENT, PlayerStateMsg state):
                ShowPage(OperateType.ATTACK_VIEW_TYPE, stateView, page => page.Init(state));
                return true;
            case (GAME_ROLE_ATTRI_VIEW_POINT_INFO_EVENT, AttriPointMsg points):
                pointView.Show(Owner, window => window.Init(points));
                addImage.Active = UnspentPoints.Any;
                // Returns false although the window was shown, where the other named cases return
                // true.
                return false;
            case (GAME_PLAYER_SHOW_LEARN_SKILL_VIEW_EVENT, SkillShowLearnMsg skills):
                ShowPage(OperateType.SKILL_VIEW_TYPE, learnSkillView, page => page.Init(skills));
                return true;
            case (GAME_SHOW_PRESTAGE_INTRO_INFO_VIEW_EVENT, PrestageIntroMsg prestige):
                ShowPage(OperateType.QUICK_SET_VIEW_TYPE, prestageView, page => page.Init(prestige));
                return true;
            case (GAME_REFRESH_SKILL_LIST_VIEW_EVENT, LearnSkillMsg learnt):
                // Live is null while the page is not there; the news is then dropped, and the next
                // request brings a fresh list.
                learnSkillView.Live?.RefreshSkillList(learnt);
                return true;
            case (GAME_CLOSE_ROLEATTRIVIEW_EVENT, _):
                base.Close();
                return true;
            case (GAME_REFRESH_BODY_EQUIP_INFO_EVENT, UnWearEquipMsg takenOff):
                purse.Show(takenOff.huangjinshu, takenOff.zuanshishu);
                myEquipView.Live?.Init(takenOff);
                return true;
            case (GAME_SHOW_ATT_POINT, _):
                addImage.Active = UnspentPoints.Any;
                return true;
            case (GAME_ROLE_HIDE_ROLE_POINT, _):
                addImage.Active = false;
                return true;
            default:
                return purse.Follow(eventtype, data);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        addImage.Active = UnspentPoints.Any;
        // The event may come back to this panel's own HandleEvent. That case only sets the mark
        // again and raises nothing, so no loop can start.
        if (addImage.Active)
            GAME_SHOW_ATT_POINT.Raise();
    }

    void ShowPage<TPage>(OperateType type, ViewSlot<TPage> page, Action<TPage> fill)
        where TPage : Component
    {
        // The type must be marked before the page is asked for, because the callback below reads
        // markType.
        ShowChooseButton(type);
        // The old page stays until the new one is there, so the panel is never empty.
        page.Show(midTran, view =>
        {
            fill(view);
            // Keeps the page chosen last, not the one that has just loaded. If the player picks
            // skills while the state sheet is still loading, markType is already SKILL_VIEW_TYPE
            // when the sheet arrives, so the late sheet is closed again.
            HiddenOtherChildView(markType);
        });
    }

    void ShowChooseButton(OperateType type)
    {
        markType = type;
        var chosen = type switch
        {
            OperateType.ATTACK_VIEW_TYPE => attackAttButton,
            OperateType.SKILL_VIEW_TYPE => skillAttButton,
            OperateType.EQUIP_VIEW_TYPE => equipAttButton,
            _ => otherButton,
        };
        // The prestige page has no arm of its own in the switch, so it locks otherButton.
        tabs.Lock(chosen, ChosenScale);
    }

    void HiddenOtherChildView(OperateType kept)
    {
        if (kept != OperateType.EQUIP_VIEW_TYPE)
        {
            myEquipView.Close();
            heroCamer.Close();
        }
        if (kept != OperateType.ATTACK_VIEW_TYPE)
            stateView.Close();
        if (kept != OperateType.SKILL_VIEW_TYPE)
            learnSkillView.Close();
        if (kept != OperateType.QUICK_SET_VIEW_TYPE)
            prestageView.Close();
    }
}
