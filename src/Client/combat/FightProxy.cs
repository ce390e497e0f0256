/*
 * Connects the fight to the server in both directions. Incoming messages reach HandleEvent, which
 * passes them to a table filled once by the constructor; the matching entry raises game events or
 * shows a tip. Outgoing commands are built by the Request methods as short lines of text. Apart
 * from the table it keeps no state: the player's id and avatar are looked up in UserData whenever
 * they are needed.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Combat;

/// <summary>Reports hits to the business server and turns its verdicts into game events. It decides nothing itself.</summary>
public sealed class FightProxy : Proxy<FightProxy>
{
    readonly MessageCases cases = new();

    /// <summary>
    /// The numbers that close each entry are the message codes it answers to. A new code needs an
    /// entry here, and one entry may serve several codes.
    /// </summary>
    public FightProxy()
    {
        cases.Handle<NotifyOwnHpChangeMsg>(HandleOwnLife, 20);
        cases.Handle<NotifyMonsterHpMsg>(HandleMonsterLife, 21);
        cases.Always(GAME_REFRESH_OWN_LAN_EVENT, 22);
        cases.Always(GAME_REFRESH_OWN_EXP_EVENT, 23);
        cases.Handle<IMsg>(HandleSpeech, 24);
        cases.Handle<TmpFightResult>(msg => NOTIFY_REMOVE_NPC_WHICH_USEHOTPOINT_EVENT.Raise(msg.playerID), 59);
        // These two codes are taken with an empty body, so they raise no event here.
        cases.Handle<IMsg>(_ => { }, 60, 61);
        cases.Show(GAME_NOTIFY_UPDATE_HURT_EVENT, 80, 91);
        cases.Handle<RetNormalAttackMsg>(HandleAttackRefusal, 83);
        // The condition is a lambda so that the avatar is looked up when it is evaluated, not once
        // while the table is being built.
        cases.When<NotifyUpdateAttackMsg>(_ => Avatar is not null, HandleAttack, 84, 88);
        cases.Handle<IMsg>(HandleReadiness, 85, 86);
        cases.When<NotifyUpdateAttackMsg>(_ => Avatar is not null, HandleJump, 87);
        cases.Handle<IMsg>(HandleSkillResult, 93);
        cases.Always(GAME_PLAY_DRINK_ACTION_EVENT, 94);
        cases.Always(GAME_PLAY_SKILL_EVENT, 95);
        cases.Handle<IMsg>(HandlePotionResult, 96);
        cases.Handle<SelfCantMoveMsg>(HandleLock, 97);
        cases.Handle<IMsg>(msg => ViewUtil.ShowSuccFloatTip(msg.RetDesc), 160);
        cases.Handle<NotifyMonsterMsg>(HandleMonsterGone, 2018);
        cases.Always(NOTIFY_NEW_MONSTER_BORN_EVENT, 2039);
        cases.Handle<TmpFightResult>(HandleDeath, 6400);
        cases.Handle<TaskTipMsg>(msg => ViewUtil.ShowTaskProcess(msg.content), 20025);
        cases.Handle<TaskTipMsg>(msg => ViewUtil.ShowSuccFloatTip(msg.content), 20026);
    }

    static string? OwnId => UserData.Instance.UserUniqueID;

    static CityPlayer? Avatar => UserData.Instance.myPlayer.IfLive();

    public override bool HandleEvent(IMsg msg) => cases.Take(msg);

    /// <summary>
    /// The Request methods all end here with one line of text: a short verb, a space and the
    /// argument, as in "et 3" for position 3. RequestAttack alone sends its argument without a
    /// verb.
    /// </summary>
    public void RequestInfo(string cmd) => NetManager.Instance.SendBusinessContent(cmd);

    public void RequestAttack(string id) => RequestInfo(id);

    public void RequestNormalHurt(string? content) => RequestInfo($"nak {content}");

    /// <param name="npcID">One id, or several that each end in '*'.</param>
    public void RequestSkillHurt(string? npcID, string? skillid) => RequestInfo($"sak {npcID}|{skillid}");

    public void RequestEatYao(int pos) => RequestInfo($"et {pos}");

    public void RequestFarMonsterHurt(string? content) => RequestInfo($"mkp {content}");

    public void RequestChat(string content) => RequestInfo($"c {ChatText.Sendable(content)}");

    static void HandleOwnLife(NotifyOwnHpChangeMsg msg)
    {
        // Without an id there is no key under which ShowLife could report the value, so neither
        // event is raised.
        if (OwnId is null)
            return;
        GAME_REFRESH_OWN_HP_EVENT.Raise(msg.currentHpPercent);
        ShowLife(OwnId, msg.currentHpPercent);
    }

    static void HandleMonsterLife(NotifyMonsterHpMsg msg)
    {
        if (msg.cutBloodHurtEffect is { } effect)
        {
            Debug.LogWarning($"{msg.monsterID}: {effect.hurtEffects[0]} {effect.cutBloodValue}");
            GAME_SHOW_OTHER_HURTEFFECT_EVENT.Raise(msg);
        }
        // Runs with or without a hurt effect, so a change of life that carries none is still
        // shown.
        ShowLife(msg.monsterID, msg.currentHpPercent);
    }

    static void HandleSpeech(IMsg msg)
    {
        GAME_SHOW_CHAT_CONTENT_EVENT.Raise(msg);
        GAME_SHOW_MALE_ANIMATOR_EVENT.Raise(msg);
        GAME_SHOW_FEMALE_ANIMATOR_EVENT.Raise(msg);
    }

    static void HandleAttackRefusal(RetNormalAttackMsg msg)
    {
        // The text is tested first and the rest depends on it: a refusal without a description
        // removes nothing, even if it names another player.
        if (ShowDescription(msg) && msg.otherID is not null)
            GAME_REMOVE_SCENE_NOHAVE_OTHERS.Raise(msg);
    }

    static void HandleAttack(NotifyUpdateAttackMsg msg)
    {
        GAME_NOTIFY_UPDATE_ATTACK_EVENT.Raise(msg);
        // An attack by the own player raises a second event, without the message;
        // HandleSkillResult raises the same one with its message attached.
        if (msg.attackerID == OwnId)
            GAME_REFRESH_ONE_OPERATE_EVENT.Raise();
    }

    static void HandleReadiness(IMsg msg)
    {
        // The text is shown for a refusal only, but the event is raised either way, so its
        // listeners have to look at the outcome themselves.
        if (!msg.Succeed)
            ShowDescription(msg);
        GAME_NOTIFY_CAN_ATTACK_EVENT.Raise(msg);
    }

    static void HandleJump(NotifyUpdateAttackMsg msg)
    {
        // A jump by the own player ends here; only those of others are passed on.
        if (msg.attackerID != OwnId)
            GAME_NOTIFY_JUMP_EVENT.Raise(msg);
    }

    static void HandleSkillResult(IMsg msg)
    {
        ShowDescription(msg);
        GAME_REFRESH_ONE_OPERATE_EVENT.Raise(msg);
    }

    static void HandlePotionResult(IMsg msg)
    {
        // The icon number and the effect change only on success, while the description is shown
        // for both outcomes.
        if (msg.Succeed)
        {
            GAME_REFRESH_OPERATE_ICON_NUMBER_EVENT.Raise(msg);
            GAME_SHOW_EAT_BUFF_EFFECT_EVENT.Raise();
        }
        ShowDescription(msg);
    }

    static void HandleLock(SelfCantMoveMsg msg)
    {
        // A number outside the enum would still take part in the comparisons below and lock
        // something, so it is dropped first.
        if (!Enum.IsDefined(msg.opstate))
            return;
        // The two tests overlap on purpose of order: a state below CantOperationState blocks
        // movement only, that state itself blocks operations only, and one above it blocks both.
        if (msg.opstate != OperationState.CantOperationState)
            SELF_CANT_MOVE.Raise(msg);
        if (msg.opstate >= OperationState.CantOperationState)
            SELF_CANT_OPERATES.Raise(msg);
    }

    static void HandleMonsterGone(NotifyMonsterMsg msg)
    {
        NOTIFY_SCENE_MONSTER_REMOVE_EVENT.Raise(msg.MonsterID);
        GAME_CHECK_HIDDEN_TARGET_ICON_EVENT.Raise(msg.MonsterID);
        GAME_CHECK_HIDDEN_FOLLOW_ICON_EVENT.Raise(msg.MonsterID);
    }

    static void HandleDeath(TmpFightResult msg)
    {
        // Takes the short path for other players, and also for the own id when there is no live
        // avatar to lay down; no dialog appears then.
        if (Avatar is not { } avatar || msg.playerID != OwnId)
        {
            GAME_PLAYER_DIED_EVENT.Raise(msg.playerID);
            GAME_CHECK_HIDDEN_TARGET_ICON_EVENT.Raise(msg.playerID);
            return;
        }
        // The avatar is marked dead and the stick locked before the event is raised, so that
        // listeners find both already done.
        avatar.isDie = true;
        avatar.SetcanMoveStick(false);
        GAME_PLAYER_DIED_EVENT.Raise(msg.playerID);
        GAME_HIDDEN_FOLLOW_ICON_EVENT.Raise();
        // Nothing more happens until the player chooses: one button raises the event that deals
        // with the death, the other loads the login scene.
        ViewUtil.ShowOptionUI(
            new OptionInfo(
                Localization.Text("e001"),
                sureAction: () => GAME_HANDLE_TMP_PLAYER_DIEAD_EVENT.Raise(),
                cancleAction: () => LoadSceneUtil.LoadScene(LoadSceneUtil.LoginScene),
                sureTitle: Localization.Text("e002"),
                cancleTitle: Localization.Text("reloginText")
            )
        );
    }

    /// <summary>
    /// The event takes a map from id to share, here with a single entry. A dictionary throws on a
    /// null key, so a missing id becomes an empty one.
    /// </summary>
    static void ShowLife(string? id, float share) =>
        GAME_REFRESH_OTHER_PLAYER_HP_EVENT.Raise(new Dictionary<string, float> { [id ?? ""] = share });

    /// <returns>Whether there was one.</returns>
    static bool ShowDescription(IMsg msg)
    {
        // Null and empty both count as no text; HandleAttackRefusal relies on the answer.
        if (string.IsNullOrEmpty(msg.RetDesc))
            return false;
        ViewUtil.ShowFloatTip(msg.RetDesc);
        return true;
    }
}
