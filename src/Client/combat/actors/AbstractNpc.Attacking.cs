namespace Alderwake.Client.Combat;

public abstract partial class AbstractNpc
{
    const float TurnSeconds = 0.1f;
    const float LongestSkillMove = 2;

    float turned;
    float timers;

    /// <summary>Setting it turns the actor to face it.</summary>
    public Placement? mAttackTarget
    {
        get => attackTarget;
        set
        {
            attackTarget = value;
            StartSequence(TurnToTarget());
        }
    }

    /// <summary>Whether a charge, a leap or a timed skill is under way.</summary>
    public bool isOn { get; protected set; }

    /// <summary>The action that the skill move under way belongs to.</summary>
    protected ActionParamEnum type { get; set; }

    /// <summary>None once the target has been destroyed or pooled.</summary>
    protected Placement? attackTarget
    {
        get => field is { Owner.ActiveInScene: true } ? field : null;
        private set;
    }

    /// <summary>Starts a skill move, which <see cref="StepSkill" /> carries out frame by frame.</summary>
    public void ShowSkill(ActionParamEnum action) => (type, isOn, timers) = (action, true, 0);

    /// <summary>One frame of a leap at the attack target.</summary>
    public virtual void LeapAttack()
    {
        if (Approach(ActionParamEnum.SKILL2, speed: 10, reach: 1))
            EndHeroMove();
    }

    /// <summary>One frame of a charge at the attack target.</summary>
    public virtual void ChargeTarget()
    {
        if (!Approach(ActionParamEnum.FASTMOVE, speed: 10, reach: 0.2f))
            return;
        EndHeroMove();
        SetCondition(ActionParamEnum.SKILL1);
    }

    /// <summary>Turns at once towards something, without tilting.</summary>
    public void Face(Placement? target)
    {
        if (target is not null)
            Placement.Forward = (target.Position - Placement.Position).Flat();
    }

    protected virtual void StepSkill() { }

    protected override void OnFrame()
    {
        if (!isOn)
            return;
        StepSkill();
        timers += Clock.Delta;
        if (timers <= LongestSkillMove || !isOn)
            return;
        isOn = false;
        PlayActionEnd(ActionParamEnum.IDLE);
    }

    /// <summary>Moves one frame's way to the attack target, and tells whether that is now within reach.</summary>
    protected bool Approach(ActionParamEnum shown, float speed, float reach)
    {
        if (attackTarget is not { } target)
            return false;
        Face(target);
        SetCondition(shown);
        // The target may be in the air, and nothing would bring down whoever followed it there.
        var goal = target.Position with { Y = Placement.Position.Y };
        Placement.Position = Placement.Position.Towards(goal, Clock.Delta * speed * attakerSpeed);
        return Vector3.Distance(Placement.Position, goal) <= reach;
    }

    /// <summary>Lets <paramref name="body" /> stand inside the attack target.</summary>
    protected void PassThroughTarget(SceneObject? body)
    {
        if (attackTarget?.Owner.Get<CapsuleCollider>() is { } theirs && body?.Get<CapsuleCollider>() is { } own)
            theirs.Ignore(own);
    }

    // Whichever hero moved, it is the own avatar whose place is reported.
    void EndHeroMove()
    {
        var avatar = Stage.FindByTag(PlayerTag);
        PassThroughTarget(avatar);
        avatar?.Get<IOwnAvatar>()?.ReportPosition();
        isOn = false;
    }

    IEnumerable<Wait> TurnToTarget()
    {
        for (turned = 0; turned < TurnSeconds && attackTarget is { } target; )
        {
            turned += Clock.Delta;
            if ((target.Position - Placement.Position).Flat().Direction() is var way && way != Vector3.Zero)
                Placement.Rotation = Quaternion.Slerp(
                    Placement.Rotation,
                    Rotations.Facing(way),
                    Math.Min(turned / TurnSeconds, 1)
                );
            yield return Wait.Frame;
        }
    }
}
