namespace Alderwake.Client.Combat;

public enum ActorStateType
{
    IDLE_STATE,
    MOVE_STATE,
    DRINK_STATE,
    DIE_STATE,
    DAMAGE_STATE,
    MELEE_ATTACK_STATE,
    FAR_ATTACK_STATE,
}

/// <summary>A state of an <see cref="FSM" />.</summary>
public interface IState
{
    void Enter();

    void Exit();

    void Update();

    /// <summary>Whether it lets another state take over.</summary>
    bool CanSwitch(object? param);
}

/// <summary>Hears the events of the clip that a state plays.</summary>
public interface IActionEvent
{
    void SoundEvent(object? param);

    void EffectEvent(object? param);

    void HurtCalculateEvent(object? param);

    void ActionEndEvent(object? param);
}

/// <summary>A state in which an <see cref="Actor" /> plays one action.</summary>
public abstract class ActorState(Actor actor, ActorStateType type, ActionParamEnum action) : IState, IActionEvent
{
    public ActorStateType mStateType => type;

    protected Actor myActor => actor;

    public virtual void Enter() => actor.PlayAction(action);

    public virtual void Exit() { }

    public virtual void Update() { }

    public virtual bool CanSwitch(object? param) => true;

    public virtual void SoundEvent(object? param) { }

    public virtual void EffectEvent(object? param) { }

    public virtual void HurtCalculateEvent(object? param) { }

    public virtual void ActionEndEvent(object? param) { }
}
