/*
 * Drives one monster from its record: its skills, its blows and its talk with the player.
 * PlaySkillAction plays most skills on the spot but moves the monster itself for two. For
 * npc_chongfeng, StepSkill leads to ChargeTarget, which runs until the target is reached; for
 * gwtz, JumpToKill starts a Trajectory and Arrive handles the landing. Both moves keep the clip to
 * play in type and report the hit through SendMonstergwkCmd. The trigger methods tell NpcReaches
 * when the player comes, stays or goes, but only for a monster that has something to say.
 */
namespace Alderwake.Client.Combat;

/// <summary>A monster that the server has placed, wild or following a player.</summary>
public sealed class Monster : CreatureActor, ITriggerListener, ILandingListener, IServesInReach
{
    const string SwordvfxPre = "VFX/ShurikenMagic1/Effects/Swordvfx";
    const int SpecialGrade = 99;
    const int LandingEffect = 8007;

    SceneObject? Swordvfx;
    bool istriggerEnter;

    public MonsterInfo? monsterInfo { get; private set; }

    public override string? NpcID => monsterInfo?.MonsterID;
    public override string? followId => monsterInfo?.followId;

    protected override string? ShownName => monsterInfo?.MonsterName;
    protected override string? ShownLevel => monsterInfo?.LV;
    /// <summary>
    /// A monster without a record gets the small radius too, since null does not equal
    /// SpecialGrade.
    /// </summary>
    protected override float TriggerRadius => monsterInfo?.monsterGradeType == SpecialGrade ? 1.5f : 0.5f;

    /// <summary>
    /// Both ends count: a charge or jump may start at exactly 3 or 20, but not at 2.9 or 20.1.
    /// Without a target the answer is false.
    /// </summary>
    bool IsTargetInMoveRange =>
        attackTarget is { } target && Vector3.Distance(Placement.Position, target.Position) is >= 3 and <= 20;

    public override void Init(object? data, string? modelKey)
    {
        // The record goes in before the base sets up, because NpcID, the shown name and level and
        // TriggerRadius are all read from it. Data of another type leaves it null.
        monsterInfo = data as MonsterInfo;
        base.Init(data, modelKey);
    }

    public override void PlaySkillAction(ActionParamEnum action)
    {
        Face(attackTarget);
        // A skill id of null also lands here and simply plays the action.
        if (currentSkillID is not (nameof(MonsterSkillID.npc_chongfeng) or nameof(MonsterSkillID.gwtz)))
        {
            PlayActionEnd(action);
            return;
        }
        // Too near, too far or without a target, the skill is dropped: no clip starts and type
        // keeps its former value.
        if (!IsTargetInMoveRange)
            return;
        // The action is stored now because its clip plays only on arrival, when Arrive or
        // ChargeTarget passes type to SetCondition.
        paramType = type = action;
        if (currentSkillID == nameof(MonsterSkillID.gwtz))
            JumpToKill();
        else
        {
            ShowSword();
            ShowSkill(action);
        }
    }

    public void JumpToKill()
    {
        if (attackTarget is not { } target)
            return;
        navAgent?.GoTo(target.Position);
        // The running clip covers the flight; Arrive replaces it with the skill's clip or with
        // IDLE.
        SetCondition(ActionParamEnum.MOVE);
        Owner.GetOrAdd<Trajectory>().Init(target, 3, attakerSpeed * 7);
    }

    public void Arrive(bool isarrive)
    {
        // A jump that did not arrive, or a monster that died on the way, ends here without clip,
        // effect or report.
        if (!isarrive || isDie)
            return;
        if (attackTarget?.Owner.Get<AbstractNpc>() is not { } target)
        {
            // No clip will play whose end would stop it running on the spot.
            PlayActionEnd(ActionParamEnum.IDLE);
            return;
        }
        PassThroughTarget(Owner);
        SetCondition(type);
        if (DataManager.Instance.RetriveVFXByID(LandingEffect) is not { } landing)
            return;
        AbstractVfx.Start(landing, this, owned: true, target, 5);
        SendMonstergwkCmd(target.NpcID, currentSkillID, NpcID);
    }

    public override void ChargeTarget()
    {
        if (attackTarget is not { } target)
            return;
        // The goal is set anew on each call, so a target that moves is still followed. Nothing
        // below runs until Approach returns true.
        navAgent?.GoTo(target.Position);
        if (!Approach(ActionParamEnum.MOVE, speed: 20, reach: 1))
            return;
        PassThroughTarget(Owner);
        SetCondition(type);
        SendMonstergwkCmd(target.Owner.Get<AbstractNpc>()?.NpcID, currentSkillID, NpcID);
        isOn = false;
    }

    public override void LeapAttack()
    {
        // Unlike ChargeTarget, this neither sets a clip on arrival nor reports a hit.
        if (!Approach(ActionParamEnum.SKILL2, speed: 0, reach: 1))
            return;
        PassThroughTarget(Owner);
        isOn = false;
    }

    /// <summary>Reports that a monster's skill hit. The two words of the monster's id travel as two fields.</summary>
    public void SendMonstergwkCmd(string? BeAttackID, string? currentSkillID, string? attackID)
    {
        // For target p1, skill gwtz and attacker "m 7" the line reads gwk p1*|gwtz|m|7. An id
        // without a space, or null, leaves the last field empty.
        var words = (attackID ?? "").Split(' ');
        NetManager.Instance.SendBusinessContent(
            $"gwk {BeAttackID}*|{currentSkillID}|{words[0]}|{words.ElementAtOrDefault(1)}"
        );
    }

    public void OnTriggerEntered(Collider other)
    {
        if (SpeakingTo(other) is not { } info)
            return;
        // Kept for OnTriggerStayed, which turns only monsters of this grade or above towards an
        // idle player.
        istriggerEnter = info.monsterGradeType >= SpecialGrade;
        NpcReaches.Instance.Entered(this);
    }

    public void AskForButtons() => SembleNotifyProxy.Instance.RequestCommond(monsterInfo?.MonsterCommond);

    public void ShowMark()
    {
        if (monsterInfo is not { } info)
            return;
        // The hidden event goes first; the other way round it would follow the new mark and could
        // take it away.
        GameEventType.GAME_TOP_NPC_STATE_HIDDEN_EVENT.Raise(NpcID);
        GameEventType.GAME_TOP_NPC_STATE_CREATE_EVENT.Raise(FollowStateInfo.Mark(NpcID, info.MStateType));
    }

    public void OnTriggerStayed(Collider other)
    {
        if (SpeakingTo(other) is not null)
            NpcReaches.Instance.Stayed(this);
        if (istriggerEnter && playerAnimator?.StateName == "Idle")
            Face(playerTran);
    }

    public void OnTriggerExited(Collider other)
    {
        if (SpeakingTo(other) is not { } info)
            return;
        istriggerEnter = false;
        NpcReaches.Instance.Left(this);
    }

    protected override void StepSkill() => ChargeTarget();

    protected override void OnDisabled()
    {
        // Clears what OnTriggerExited would clear, for a monster disabled while the player is
        // still in reach.
        istriggerEnter = false;
        NpcReaches.Instance.Forget(this);
    }

    /// <summary>Its record, if it has something to say and the collider is the player's.</summary>
    MonsterInfo? SpeakingTo(Collider other) =>
        other.Owner.Tag == PlayerTag && monsterInfo is { MonsterCommond: [_, ..] } ? monsterInfo : null;

    void ShowSword()
    {
        // Swordvfx still refers to the sword after its return to the pool, so the parent is
        // checked and not just null.
        if (Swordvfx?.Parent == Owner)
            return;
        ModelManager.Instance.AsynLoadModel(SwordvfxPre, sword =>
        {
            // The model may come after the monster has stopped running; the sword then goes
            // straight back to the pool.
            if (IsRunning)
                StartSequence(Carry(sword));
            else
                ModelManager.Instance.Enqueue(sword);
        });
    }

    IEnumerable<Wait> Carry(SceneObject sword)
    {
        Swordvfx = sword;
        sword.SetParent(Owner);
        // A pooled sword may bring an old placement along, so it is reset before it is raised half
        // a unit above the monster.
        sword.Placement.Reset();
        sword.Placement.Position = Placement.Position + new Vector3(0, 0.5f, 0);
        yield return Wait.Seconds(1);
        ModelManager.Instance.Enqueue(sword);
    }
}
