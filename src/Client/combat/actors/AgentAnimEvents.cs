namespace Alderwake.Client.Combat;

/// <summary>Hears the events of an actor's clips, which name its methods, and starts the effects of its skills.</summary>
public sealed class AgentAnimEvents : Component
{
    /// <summary>Where effects leave the figure.</summary>
    [Wired]
    Placement? vfxOriginTran = null;

    AbstractVfx.Loan paramModel;
    AbstractVfx.Loan monsterparamModel;

    // The actor is added to the model after it has been made.
    AbstractNpc? currentNpc => field ??= Owner.Get<AbstractNpc>();
    IOwnAvatar? cityPlayer => currentNpc as IOwnAvatar;
    bool IsSteered => cityPlayer?.stick is { IsDragging: true, canMove: true };

    public void PlaySFX(string name) => SoundManager.Instance.Play3DSFX(name, Owner);

    public void PlayVFX()
    {
        if (currentNpc is { mAttackTarget: { } target, currentSkillID: [_, ..] skill })
            PlayVFXBySkillID(skill, target);
    }

    public void MonsterVFX()
    {
        if (currentNpc is { mAttackTarget: { } target, currentSkillID: [_, ..] skill })
            MonsterVFXBySkillID(skill, target, 0);
    }

    /// <summary>The moment at which the player's blow lands.</summary>
    public void TriggerLogicEvent()
    {
        if (cityPlayer is not null)
            GameEventType.GAME_REPORT_CALCULATE_HURT_EVENT.Raise(
                currentNpc!.currentSkillID is [_, ..] skill ? DataManager.Instance.RetriveSkillByID(skill) : null
            );
    }

    public void TempStick() => HoldStick(true);

    public void CanMoveEvent()
    {
        HoldStick(false);
        if (IsSteered)
            currentNpc!.PlayAction(ActionParamEnum.MOVE);
    }

    /// <summary>An action that a stun, a death or the next action cuts short must not keep the stick.</summary>
    public void ReleaseStick()
    {
        if (cityPlayer is { OnAction: true })
            HoldStick(false);
    }

    public void ActionEnd()
    {
        if (IsSteered)
            currentNpc!.PlayAction(ActionParamEnum.MOVE);
        else
            currentNpc?.PlayActionEnd(ActionParamEnum.IDLE);
    }

    public void EnqueModel()
    {
        if (currentNpc is { TemplatePath: [_, ..] })
            currentNpc.EnqueueModel();
    }

    /// <summary>Starts a player's skill effect. One that does not stack takes the place of the last of its kind.</summary>
    public void PlayVFXBySkillID(string skillID, Placement target)
    {
        if (Find(skillID, target) is not var (skill, row, victim))
            return;
        if (!row.canUseSameVfx && victim.CurrentSkillState != 0 && victim.CurrentSkillState == row.VFXID)
            paramModel.EndIfOf(row);
        AbstractVfx.Start(row, currentNpc!, cityPlayer is not null, victim, skill.VfxExistTime, effect =>
        {
            PlaceAtOrigin(effect.Placement, row);
            if (!row.canUseSameVfx)
                victim.CurrentSkillState = row.VFXID;
            paramModel = effect.ThisUse;
        });
    }

    /// <summary>Starts a monster's skill effect or a status, for the skill's own time if <paramref name="existTime" /> is 0.</summary>
    public void MonsterVFXBySkillID(string skillID, Placement target, float existTime)
    {
        if (Find(skillID, target) is not var (skill, row, victim))
            return;
        monsterparamModel.EndIfOf(row);
        AbstractVfx.Start(
            row,
            currentNpc!,
            currentNpc is CreatureActor,
            victim,
            existTime == 0 ? skill.VfxExistTime : existTime,
            effect =>
            {
                PlaceAtOrigin(effect.Placement, row);
                monsterparamModel = effect.ThisUse;
            }
        );
    }

    (SkillData, VFXData, AbstractNpc)? Find(string skillID, Placement target) =>
        currentNpc is not null
        && DataManager.Instance.RetriveSkillByID(skillID) is { } skill
        && DataManager.Instance.RetriveVFXByID(skill.vfxID) is { } row
        && target.Owner.Get<AbstractNpc>() is { } victim
            ? (skill, row, victim)
            : null;

    void PlaceAtOrigin(Placement effect, VFXData row)
    {
        if (vfxOriginTran is null)
            return;
        if (row.positionIsvfxOriTran)
            effect.Position = vfxOriginTran.Position;
        if (!row.parentIsvfxOriTran)
            return;
        effect.Owner.SetParent(vfxOriginTran.Owner);
        effect.Reset();
    }

    void HoldStick(bool held)
    {
        cityPlayer?.OnAction = held;
        if (cityPlayer?.stick is not { } stick)
            return;
        stick.AxisX.enable = stick.AxisY.enable = !held;
        stick.tmSpeed = held ? 0 : UserData.Instance.stickMoveSpeed;
    }
}
