/*
 * Turns replies about levels, newly opened features, rewards, tasks and floating words into game
 * events and tips. AddProgressionCases fills the shared cases table from the constructor, and many
 * handlers merely pass the message on as an event. Others write state that outlives the message:
 * takePhoto in UserData, and the opened dungeon in the account's stored settings.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Net;

public sealed partial class SembleNotifyProxy
{
    void AddProgressionCases()
    {
        cases.Result<NewFuncOpenMsg>(HandleOpenFuncTips, 13);
        cases.Handle<IMsg>(HandleLevelUp, 19);
        cases.Result<OpenGiftBoxMsg>(HandleOpenGiftBoxInfo, 45);
        cases.Handle<IMsg>(HandleRedPoint, 150);
        cases.Handle<IMsg>(HandleSetValue, 333);
        cases.Handle<IMsg>(HandleAchievementView, 366);
        cases.Handle<IMsg>(HandleRewardViewView, 367);
        cases.Handle<RewardBoxDetailMsg>(HandleRewardBoxDetailView, 368);
        cases.Result<IMsg>(HandleRewardSecondConformBackView, 369);
        cases.Quietly<IMsg>(HandleRewardSecondConformView, 370);
        cases.Handle<IMsg>(HandleRewardTipsMsg, 380);
        cases.Quietly<IMsg>(HandleTipsMsg, 20038);
        cases.Quietly<TaskTargetMsg>(HandleTaskMsg, 20043);
        cases.Quietly<FloatWordMsg>(HandleFloatword, 20086);
    }

    static void HandleLevelUp(IMsg msg)
    {
        GAME_REFRESH_PLAYER_LEVEL_INFO_EVENT.Raise(msg);
        Congratulate(Localization.Text("floatText10"));
    }

    static void HandleOpenGiftBoxInfo(OpenGiftBoxMsg msg)
    {
        CongratulateIfAny(msg.tipDesc);
        RaiseEach(msg, GAME_REFRESH_PACKAGE_GOODS_EVENT, GAME_CLOSE_VIEW_EVENT);
    }

    static void HandleRewardBoxDetailView(RewardBoxDetailMsg msg)
    {
        // Listeners get the Box itself, not the message; a reply without one is dropped.
        if (msg.Box is not null)
            GAME_SHOW_REWARD_BOX_DETAIL_EVENT.Raise(msg.Box);
    }

    static void HandleTaskMsg(TaskTargetMsg msg)
    {
        if (msg.taskTargetList is { Count: > 0 })
            GAME_TASKGUIDE_CREATE_TALKVIEW_EVENT.Raise(msg);
    }

    static void HandleFloatword(FloatWordMsg msg)
    {
        // Experience has a display of its own and ends here: no goods are removed and no sound is
        // played.
        if (msg.floatType == "exp")
        {
            ViewUtil.ShowExpProcess(msg.RetDesc);
            return;
        }
        // Without a player there is no Placement to draw at, so only the words are skipped; the
        // goods event and the sound follow regardless.
        if (UserData.Instance.myPlayer is { } avatar)
            ViewUtil.ShowCutBlood(avatar.Placement, 0, 2, 0, Colour.White, Colour.Yellow, 1, msg.RetDesc);
        GAME_CITY_REMOVE_GOODS_EVENT.Raise(msg.goodsID);
        SoundManager.Instance.Play2DSFX("DropAmulet");
    }

    static void HandleOpenFuncTips(NewFuncOpenMsg msg)
    {
        // An empty description stops the whole handler, so the stored dungeon, the reward mark and
        // the chat event below depend on there being text as well.
        if (string.IsNullOrEmpty(msg.RetDesc))
            return;
        Congratulate(msg.RetDesc);
        switch (msg.open_kind, msg.open_funcid)
        {
            case ("open_map", { Length: > 0 } dungeon):
                // The trailing space is part of the key name, so a reader of this setting must
                // spell it the same way.
                StoredSettings.SetString(StoredSettings.OfAccount("open_fbid "), StoredSettings.Id(dungeon));
                break;
            case ("open_func", "dayaward_open"):
                // Does nothing while there is no OpenRewardView instance; the unlock is not
                // remembered here for a later one.
                OpenRewardView.instance?.tipsdayaward.Active = true;
                break;
            case ("open_func", "chat_post_open"):
                GAME_TIPS_CHAT_EVENT.Raise("open");
                break;
        }
    }

    static void HandleRedPoint(IMsg msg) => GAME_MANAGE_SOMEONE_RED_POINT.Raise(msg);

    static void HandleSetValue(IMsg msg) => UserData.Instance.takePhoto = msg.Succeed;

    static void HandleAchievementView(IMsg msg) => GAME_SHOW_ACHIEVEMENT_EVENT.Raise(msg);

    static void HandleRewardViewView(IMsg msg) => GAME_SHOW_REWARDVIEW_EVENT.Raise(msg);

    static void HandleRewardSecondConformBackView(IMsg msg) => GAME_SHOW_REWARD_SECOND_CONFORM_BACK_EVENT.Raise(msg);

    static void HandleRewardSecondConformView(IMsg msg) => GAME_SHOW_REWARD_SECOND_CONFORM_EVENT.Raise(msg);

    static void HandleRewardTipsMsg(IMsg msg) => GAME_AWARD_TIPS_ENABLE_EVENT.Raise(msg);

    static void HandleTipsMsg(IMsg msg) => GAME_TIPS_ENABLE_EVENT.Raise(msg);
}
