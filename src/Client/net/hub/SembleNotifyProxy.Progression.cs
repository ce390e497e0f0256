using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Net;

public sealed partial class SembleNotifyProxy
{
    void AddProgressionCases()
    {
        cases.Result<NewFuncOpenMsg>(HandleOpenFuncTips, 13);
        cases.Handle<IMsg>(HandleLevelUp, 19);
        cases.Result<OpenGiftBoxMsg>(HandleOpenGiftBoxInfo, 45);
        cases.Always(GAME_MANAGE_SOMEONE_RED_POINT, 150);
        cases.Handle<IMsg>(msg => UserData.Instance.takePhoto = msg.Succeed, 333);
        cases.Always(GAME_SHOW_ACHIEVEMENT_EVENT, 366);
        cases.Always(GAME_SHOW_REWARDVIEW_EVENT, 367);
        cases.Handle<RewardBoxDetailMsg>(msg => GAME_SHOW_REWARD_BOX_DETAIL_EVENT.Raise(msg.Box), 368);
        cases.Show(GAME_SHOW_REWARD_SECOND_CONFORM_BACK_EVENT, 369);
        cases.ShowQuietly(GAME_SHOW_REWARD_SECOND_CONFORM_EVENT, 370);
        cases.Always(GAME_AWARD_TIPS_ENABLE_EVENT, 380);
        cases.ShowQuietly(GAME_TIPS_ENABLE_EVENT, 20038);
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

    static void HandleTaskMsg(TaskTargetMsg msg)
    {
        if (msg.taskTargetList is { Count: > 0 })
            GAME_TASKGUIDE_CREATE_TALKVIEW_EVENT.Raise(msg);
    }

    static void HandleFloatword(FloatWordMsg msg)
    {
        if (msg.floatType == "exp")
        {
            ViewUtil.ShowExpProcess(msg.RetDesc);
            return;
        }
        if (Stage.FindByTag(ConstTag.PlayerTag) is { } avatar)
            ViewUtil.ShowCutBlood(avatar.Placement, 0, 2, 0, Colour.White, Colour.Yellow, 1, msg.RetDesc);
        GAME_CITY_REMOVE_GOODS_EVENT.Raise(msg.goodsID);
        SoundManager.Instance.Play2DSFX("DropAmulet");
    }

    static void HandleOpenFuncTips(NewFuncOpenMsg msg)
    {
        if (string.IsNullOrEmpty(msg.RetDesc))
            return;
        Congratulate(msg.RetDesc);
        switch (msg.open_kind, msg.open_funcid)
        {
            case ("open_map", { Length: > 0 } dungeon):
                StoredSettings.SetString($"open_fbid {UserData.Instance.Account}", dungeon);
                break;
            case ("open_func", "dayaward_open"):
                OpenRewardView.instance?.tipsdayaward.Active = true;
                break;
            case ("open_func", "chat_post_open"):
                GAME_TIPS_CHAT_EVENT.Raise("open");
                break;
        }
    }
}
