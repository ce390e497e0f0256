/*
 * Opens the role panel, rewards, achievements and account settings, and runs the arrow that guides
 * the player to a task's target. RouteProgression ties the events to handlers, most of which show
 * a slot. The arrow instead is loaded as a model and hung on the avatar, with guidelookAt
 * remembering the latest one. Attribute messages are shared out between the team panel, the own
 * role panel and another player's card.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

// The role panel, tasks, rewards, achievements and settings.
public sealed partial class CityViews
{
    readonly ViewSlot<RoleAttriView> attriView = new(RoleAttriView.Path);
    readonly ViewSlot<EntranceBtnview> entraView = new("Prefabs/Communication/EntranceBtnview");
    readonly ViewSlot<AchievementView> achievementView = new("Prefabs/Communication/AchievementView");
    readonly ViewSlot<RewardView> rewardView = new("Prefabs/Reward/RewardView");
    readonly ViewSlot<ChangeLanguageView> changeView = new(ChangeLanguageView.PrefabPath);
    readonly ViewSlot<LevelTip> levelTip = new("Prefabs/Communication/LevelTip");
    readonly ViewSlot<ResetPassword> resetView = new("Prefabs/Communication/ResetPassword");
    GuideLookAt? guidelookAt;

    void RouteProgression()
    {
        On<PlayerAttriMsg>(GAME_PLAYER_ATTRI_INFO_EVENT, ShowPlayerAttriInfoView);
        On<TaskTargetMsg>(GAME_TASKGUIDE_CREATE_TALKVIEW_EVENT, CreatNpcGuide);
        On(GAME_SHOW_ENTRANCE_VIEW_EVENT, ShowEntranceBtnView);
        On<AchievementMsg>(GAME_SHOW_ACHIEVEMENT_EVENT, ShowAchievementView);
        On<RewarsViewMsg>(GAME_SHOW_REWARDVIEW_EVENT, ShowRewardViewView);
        On<RewardConformMsg>(GAME_SHOW_REWARD_SECOND_CONFORM_EVENT, HandleRewardSecondConformView);
        On(GAME_SHOW_BIND_VIEW_EVENT, ShowBindView);
        On(GAME_SHOW_RESET_PASSWORD_VIEW_EVENT, ShowResetView);
        On(GAME_SHOW_RESET_PASSWORD_TIP_EVENT, ShowResetTip);
        On(GAME_SHOW_CHANGE_ACCOUNT_VIEW_EVENT, ShowChangeAccountView);
        On<CommonMsg>(GAME_SHOW_CHANGE_LANGUAGE_VIEW_EVENT, ShowChangeLanguage);
        On<int>(GAME_SHOW_TIP_EVENT, ShowLevelTip);
        On<UserSetLevelMsg>(GAME_REFRESHSHOW_TIP_EVENT, ShowLevelTips);

        arrowAnchors["checkSkills"] = () => attriView.Live?.skillAttButton;
    }

    void ShowEntranceBtnView() => Toggle(entraView);

    void ShowAchievementView(AchievementMsg msg) => achievementView.Show(Owner, view => view.Init(msg));

    void ShowRewardViewView(RewarsViewMsg msg) => rewardView.Show(Owner, view => view.Init(msg));

    /// <summary>
    /// The command goes to the server only when the player agrees to the text.
    /// </summary>
    void HandleRewardSecondConformView(RewardConformMsg msg) =>
        Confirm(msg.RetDesc, () => SembleNotifyProxy.Instance.RequestCommond(msg.conformCmd));

    void ShowBindView() => OpenNew("Prefabs/Communication/BindEmailView");

    /// <summary>Opens the form that a button of the settings asks for, once however often it is tapped.</summary>
    void ShowResetView() => resetView.Show(Owner);

    /// <summary>
    /// No slot holds this window, so the code here cannot reach or close it afterwards.
    /// </summary>
    void ShowResetTip() => OpenNew(SucceedTip.Path);

    void ShowChangeAccountView() => OpenNew("Prefabs/Communication/ChangeAccount");

    void ShowChangeLanguage(CommonMsg msg) => changeView.Show(Owner, view => view.Init(msg));

    void ShowLevelTip(int level) => levelTip.Show(Owner, view => view.Init(level));

    /// <summary>
    /// Uses the same slot as ShowLevelTip, but RetInit, which takes the server's answer instead of
    /// a level.
    /// </summary>
    void ShowLevelTips(UserSetLevelMsg msg) => levelTip.Show(Owner, view => view.RetInit(msg));

    void CreatNpcGuide(TaskTargetMsg msg)
    {
        // A null list changes nothing: the mark and the arrow stay on the earlier targets.
        if (msg.taskTargetList is not { } targets)
            return;
        TaskMark.Current.Follow(targets);
        // Fails both for no arrow yet and for one that is not open; in either case a new arrow is
        // loaded.
        if (guidelookAt is { IsOpen: true })
        {
            guidelookAt.ShowGuide(targets);
            return;
        }
        ModelManager.Instance.AsynLoadModel(GuideLookAt.Path, arrow => CarryGuide(arrow, targets));
    }

    void CarryGuide(SceneObject arrow, List<TaskTarget> targets)
    {
        // Without an avatar there is nothing to point from; its creation asks again.
        if (UserData.Instance.myPlayer is not { } avatar)
        {
            // The loaded arrow goes back to the pool rather than being left in the scene without a
            // parent.
            ModelManager.Instance.Enqueue(arrow);
            return;
        }
        // The avatar keeps one arrow, though a hidden one may be left on it or two were asked for at once.
        arrow.Active = false;
        // Has to run before the new arrow gets its parent, or the search could find the new one
        // and send it to the pool. Inactive children count, since the old arrow may be hidden.
        if (avatar.Owner.GetInChildren<GuideLookAt>(includeInactive: true) is { } old)
            ModelManager.Instance.Enqueue(old.Owner);
        arrow.SetParent(avatar.Owner);
        arrow.Placement.Position = avatar.Placement.Position;
        guidelookAt = arrow.Require<GuideLookAt>();
        guidelookAt.ShowGuide(targets);
    }

    static void PointAtSkillsIfDue()
    {
        var reminder = StoredSettings.OfAccount("Skillstips ");
        if (!StoredSettings.HasKey(reminder))
            return;
        // Deleted before the arrow is asked for, so one stored reminder points at the skills once.
        StoredSettings.DeleteKey(reminder);
        GAME_TOOLBAR_ARROW_TIP_EVENT.Raise("checkSkills");
    }

    void ShowPlayerAttriInfoView(PlayerAttriMsg msg)
    {
        if (!msg.Succeed)
            return;
        // An open team panel comes first and takes any successful message, even one about the
        // player's own role.
        if (teamManagerview.Live is { } teamPanel)
        {
            teamPanel.InitEquip(msg);
            return;
        }
        Debug.LogError($"Attributes of {msg.playerID}; the own role is {UserData.Instance.UserUniqueID}.");
        if (msg.playerID == UserData.Instance.UserUniqueID)
            ShowOwnAttriView(msg);
        else
            otherView.Show(Owner, profile =>
            {
                profile.InitEquipView(msg);
                // A player tapped in a list that lies over the open card is shown on the card, over the list.
                profile.Owner.SiblingIndex = int.MaxValue;
            });
    }

    /// <summary>
    /// The reminder is checked inside the callback, after the panel is filled, because the
    /// "checkSkills" anchor gives null while attriView has no live view.
    /// </summary>
    void ShowOwnAttriView(PlayerAttriMsg msg) => attriView.Show(Owner, panel =>
        {
            panel.InitEquipView(msg);
            PointAtSkillsIfDue();
        });
}
