/*
 * Plays out on the scene's actors what the server reports of a fight. HandleResult picks a handler
 * by event and payload type, and the handlers look their actors up by id, where a miss is normal
 * and skips that actor's share. Attacks and skills set the attacker's target and skill before the
 * action starts. UpdateHurt shows the wound, the labels, the new health and at last the lasting
 * effect. Labels and the hit mark run as timed sequences, so they go on after the handler has
 * returned. Deaths take the actor out of its registry but leave the model to play its end.
 */
using static Alderwake.Client.Combat.AttackerInfo.AttackEffectType;
using static Alderwake.Client.Combat.HurtInfo.HurtEffectType;
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Combat;

// Shows what the server says of every fight in the scene: attacks, hurts, statuses and deaths.
public sealed partial class OtherNpcController
{
    const int AttacksInARow = 3;
    const float SecondsBetweenLabels = 0.05f;

    /// <summary>Which of its attacks the own avatar plays next, from 1.</summary>
    int actionID = 1;

    /// <summary>What a hit leaves behind, as the wire numbers it.</summary>
    enum Affliction
    {
        /// <summary>
        /// effectID is cast straight to this enum, so the order is part of the protocol: counting
        /// on from 1, Frost is 8. A number outside the list matches no case and shows nothing.
        /// </summary>
        KnockBack = 1,
        Stun,
        Freeze,
        QuickAttack,
        QuickMove,
        Confusion,
        Poison,
        Frost,
    }

    static float HeightOf(AbstractNpc actor) => actor.Owner.Get<CapsuleCollider>()?.Height ?? actor.GetModelHight;

    static IEnumerable<Wait> MarkAsHit(AbstractNpc actor)
    {
        actor.isDamage = true;
        yield return Wait.Seconds(0.5f);
        actor.isDamage = false;
    }

    /// <summary>
    /// Places count from 1, since ShowWound puts the damage number at place 0. A null label draws
    /// nothing but still uses up its place and its wait: of three labels with the second null, the
    /// first appears at once at place 1 and the third about 0.1 seconds later at place 3.
    /// </summary>
    static IEnumerable<Wait> LabelsOneByOne(AbstractNpc actor, IEnumerable<FightLabel?> labels, string? suffix)
    {
        var height = HeightOf(actor);
        foreach (var (place, label) in labels.Index())
        {
            // Tested before each label, as the actor may have been stopped or removed during the
            // wait.
            if (!actor.IsRunning)
                yield break;
            if (label is var (key, top, bottom, size))
                ViewUtil.ShowCutBlood(
                    actor.Placement,
                    place + 1,
                    height,
                    0,
                    top,
                    bottom,
                    size,
                    Localization.Text(key) + suffix
                );
            yield return Wait.Seconds(SecondsBetweenLabels);
        }
    }

    /// <summary>
    /// Shows the lasting effect on whichever side bears it: quick attack and quick move go to the
    /// attacker, the rest to the one hurt. Knock-back, stun and freeze are left out when the hurt
    /// one does not survive, so that they do not disturb its death. The value is a distance for the
    /// knock-back and is handed on with the status for the others.
    /// </summary>
    static void Afflict(HurtEffectInfo effect, AbstractNpc? attacker, AbstractNpc? hurt, bool survives)
    {
        var (affliction, value) = ((Affliction)effect.effectID, effect.freezetimerOrDistance);
        switch (affliction)
        {
            case Affliction.KnockBack when survives && hurt is not null && attacker is not null:
                hurt.Owner.GetOrAdd<Trajectory>().JiTui(hurt.Placement, attacker.Placement, value);
                break;
            case Affliction.Stun or Affliction.Freeze when survives:
                hurt?.PlayAction(ActionParamEnum.IDLE);
                Start(hurt, affliction == Affliction.Stun ? "yunxuan" : "bingdong");
                break;
            case Affliction.QuickAttack:
                // AbstractVfx.Init copies this speed, so effects that the attacker starts from now
                // on take it over.
                attacker?.attakerSpeed = 2;
                Start(attacker, "attakerspeed");
                break;
            case Affliction.QuickMove:
                Start(attacker, "addmovespeed");
                break;
            case Affliction.Confusion:
                hurt?.Scared(value);
                Start(hurt, "choas");
                break;
            case Affliction.Poison:
                Start(hurt, "poisoning");
                break;
            case Affliction.Frost:
                Start(hurt, "frozendamage");
                break;
        }

        // Does nothing for an actor that is not here or that has no AgentAnimEvents.
        void Start(AbstractNpc? actor, string status) =>
            actor?.Owner.Get<AgentAnimEvents>()?.MonsterVFXBySkillID(status, actor.Placement, value);
    }

    void HandleResult(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (GAME_NOTIFY_UPDATE_ATTACK_EVENT, NotifyUpdateAttackMsg msg):
                UpdateAttack(msg);
                break;
            // Carries the same message type as an attack, so the event alone tells the two apart.
            case (GAME_NOTIFY_JUMP_EVENT, NotifyUpdateAttackMsg msg):
                PlayJumpAction(msg);
                break;
            case (GAME_PLAY_SKILL_EVENT, NotifyUpdateUseSkillMsg msg):
                UpdatePlaySkillAction(msg);
                break;
            case (GAME_PLAY_DRINK_ACTION_EVENT, NotifyUpdateUseBuffMsg msg):
                UpdateDrinkAction(msg);
                break;
            case (GAME_SHOW_EAT_BUFF_EFFECT_EVENT, _):
                ViewUtil.ShowRecoverEffect(Avatar?.Placement);
                break;
            case (GAME_NOTIFY_UPDATE_HURT_EVENT, NotifyUpdateHurtMsg msg):
                UpdateHurt(msg);
                break;
            case (GAME_SHOW_OTHER_HURTEFFECT_EVENT, NotifyMonsterHpMsg msg):
                NotifyShowHurtEffect(msg);
                break;
            case (NOTIFY_SCENE_MONSTER_REMOVE_EVENT, string id):
                NotifyMonsterDied(id);
                break;
            case (GAME_PLAYER_DIED_EVENT, string id):
                NotifyPlayerDied(id);
                break;
        }
    }

    /// <summary>
    /// The question to the server brings no actor back in this call: the caller gets null and drops
    /// the present message, which is not replayed when the actor arrives.
    /// </summary>
    AbstractNpc? FindOrAsk(string? id)
    {
        var actor = FindActor(id);
        if (actor is null)
            AskAbout(id);
        return actor;
    }

    void UpdateAttack(NotifyUpdateAttackMsg msg)
    {
        if (FindOrAsk(msg.attackerID) is not { } attacker)
            return;
        // Set before the target is looked up, so the attacker's skill is up to date even if the
        // method ends at one of the returns below.
        attacker.currentSkillID = DataManager.Instance.RetriveNormalSkillData(msg.heroIndex)?.skillID;
        if (FindOrAsk(msg.targetID) is not { } target)
            return;
        var isOwn = attacker is CityPlayer;
        // Holds back the own avatar's swing at a teammate. Attacks by others are played without
        // this test.
        if (
            isOwn
            && TeamProxy.Instance.teamInfoList.Exists(mate =>
                mate.teamMateID == msg.targetID || mate.teamId == attacker.followId
            )
        )
            return;
        attacker.mAttackTarget = target.Placement;
        attacker.PlayAction(isOwn ? NextOwnAttack() : msg.attackerAction);
    }

    /// <summary>
    /// Steps through the attacks in turn: calls give ATTACK1, ATTACK1 + 1, ATTACK1 + 2, then
    /// ATTACK1 again. The field stands at 4 after the third and is set back at the next call. The
    /// attack values in ActionParamEnum must therefore follow one another without a gap.
    /// </summary>
    ActionParamEnum NextOwnAttack()
    {
        if (actionID > AttacksInARow)
            actionID = 1;
        return ActionParamEnum.ATTACK1 + (actionID++ - 1);
    }

    void PlayJumpAction(NotifyUpdateAttackMsg msg) => FindOrAsk(msg.attackerID)?.PlayAction(msg.attackerAction);

    void UpdateDrinkAction(NotifyUpdateUseBuffMsg msg) => ViewUtil.ShowRecoverEffect(RetriveTarget(msg.attackerID));

    void UpdatePlaySkillAction(NotifyUpdateUseSkillMsg msg)
    {
        if (FindActor(msg.attackerID) is not { } attacker)
            return;
        // A skill may come without a target that is known here; the attacker then keeps its former
        // one and still plays the action.
        if (RetriveTarget(msg.targetID) is { } target)
            attacker.mAttackTarget = target;
        // Must come before the action, because an effect copies the attacker's current skill when
        // it starts and reports its hits under that id.
        attacker.currentSkillID = msg.skillID;
        attacker.PlaySkillAction(msg.actionID);
        Debug.LogWarning($"{attacker.Owner.Name}----{msg.skillID}----{msg.actionID}");
    }

    void UpdateHurt(NotifyUpdateHurtMsg msg)
    {
        var (blow, wound) = (msg.mAttackInfo, msg.mHurtedInfo);
        var (attacker, hurt) = (FindActor(blow?.npcID), FindActor(wound?.npcID));
        // One who is hurt by its own blow does not flinch, as that would break off its own action.
        // If the attacker is unknown, the hurt one does flinch.
        if (hurt is not null)
            ShowWound(hurt, wound!, flinches: hurt != attacker);
        ShowLabels(attacker, blow?.attackTypes?.Select(FightLabel.Of));
        // Knock-back has no label, and neither has a message without an effect: both give a null
        // bearer, for which ShowLabels does nothing.
        var (bearer, label) = (Affliction?)msg.hurtEffectInfo?.effectID switch
        {
            Affliction.Stun => (hurt, FightLabel.Of(HURT_XUANYUN)),
            Affliction.Freeze => (hurt, FightLabel.Of(HURT_HURT_BINGDONG)),
            Affliction.QuickAttack => (attacker, FightLabel.Of(ATTACK_QUICK_ATTACK)),
            Affliction.QuickMove => (attacker, FightLabel.Of(ATTACK_QUICK_MOVE)),
            Affliction.Confusion => (hurt, FightLabel.Of(HURT_HURT_HUNLUAN)),
            Affliction.Poison => (hurt, FightLabel.Of(HURT_POISONING)),
            Affliction.Frost => (hurt, FightLabel.Of(HURT_FROZENDAMAGE)),
            _ => (null, null),
        };
        ShowLabels(bearer, [label]);

        // Health is passed on by id, so it reaches the listeners even for actors that are not in
        // the scene. If both sides are the same actor, the attacker's figure stays: with 0.6 in
        // the blow and 0.4 in the wound, 0.6 is sent.
        var lives = new Dictionary<string, float>();
        if (blow?.npcID is { } attackerID)
            lives[attackerID] = blow.hpPercent;
        if (wound?.npcID is { } hurtID)
            lives.TryAdd(hurtID, wound.hpPercent);
        GAME_REFRESH_OTHER_PLAYER_HP_EVENT.Raise(lives);
        GAME_REFRESH_TARGET_HP_EVENT.Raise(lives);

        // With no wound in the message the comparison with null is false, so the hurt one counts
        // as not surviving.
        if (msg.hurtEffectInfo is { } effect)
            Afflict(effect, attacker, hurt, survives: wound?.hpPercent > 0);
    }

    void ShowWound(AbstractNpc hurt, HurtInfo wound, bool flinches)
    {
        StartSequence(MarkAsHit(hurt));
        if (flinches)
            hurt.PlayAction(wound.actionID);
        ShowLabels(hurt, wound.hurtEffects?.Select(FightLabel.Of));
        // A blow may do no damage and still have labels to show, so the flinch and the labels come
        // before this return.
        if (wound.hurtNumber == 0)
            return;
        ViewUtil.ShowHurtDropBloodAnim(hurt.Placement);
        ViewUtil.ShowCutBlood(
            hurt.Placement,
            0,
            HeightOf(hurt),
            wound.hurtNumber,
            Colour.White,
            Colour.White,
            1.5f,
            null
        );
    }

    void NotifyShowHurtEffect(NotifyMonsterHpMsg msg)
    {
        // The value is appended to each label of the effect, not drawn as a number of its own.
        if (msg.cutBloodHurtEffect is { } effect)
            ShowLabels(FindActor(msg.monsterID), effect.hurtEffects.Select(FightLabel.Of), effect.cutBloodValue);
    }

    /// <summary>
    /// Takes null for the actor or the labels, so callers can pass on a failed lookup untested.
    /// Each call starts its own sequence, and two calls for one actor run side by side, both
    /// counting from place 1.
    /// </summary>
    void ShowLabels(AbstractNpc? actor, IEnumerable<FightLabel?>? labels, string? suffix = null)
    {
        if (actor is not null && labels is not null)
            StartSequence(LabelsOneByOne(actor, labels, suffix));
    }

    /// <summary>
    /// Looks among the free monsters first, then among the followers. Forget comes before the death
    /// action, so the dead one can no longer be found or chosen as a target while its model is
    /// still falling. The follow icon is hidden only for the player's own follower, but a
    /// stranger's follower dies in the same way. For an unknown id nothing is played.
    /// </summary>
    void NotifyMonsterDied(string id)
    {
        if (Forget(monsterDic, id, out var monster))
            GAME_RIGHT_NPC_STATE_HIDDEN_EVENT.Raise();
        else if (
            Forget(monsterFollowDic, id, out monster)
            && monster is not null
            && monster.followId == User.UserUniqueID
        )
            GAME_HIDDEN_FOLLOW_ICON_EVENT.Raise();
        monster?.PlayDieAction();
        monster?.Stop();
    }

    void NotifyPlayerDied(string id)
    {
        if (Forget(netPlayerDic, id, out var player))
            player?.PlayDieAction();
        // The own avatar is not kept in the registry, so it is tested for apart and plays its
        // death without being forgotten.
        if (id == User.UserUniqueID)
            Avatar?.PlayDieAction();
    }
}
