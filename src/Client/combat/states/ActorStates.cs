namespace Alderwake.Client.Combat;

/// <summary>Stands and waits.</summary>
public sealed class IdleState(Actor actor) : ActorState(actor, ActorStateType.IDLE_STATE, ActionParamEnum.IDLE);

/// <summary>Walks until the actor arrives.</summary>
public sealed class MoveState(Actor actor) : ActorState(actor, ActorStateType.MOVE_STATE, ActionParamEnum.MOVE);

/// <summary>Falls and fades, and never lets go.</summary>
public sealed class DieState(Actor actor) : ActorState(actor, ActorStateType.DIE_STATE, ActionParamEnum.DIE)
{
    public override void Enter()
    {
        base.Enter();
        myActor.Owner.Get<FadeModel>()?.Hidden(3);
    }

    public override bool CanSwitch(object? param) => false;

    public override void ActionEndEvent(object? param) => myActor.CollectModel();
}

/// <summary>Plays its action to the end, and then stands again.</summary>
public abstract class PassingState(Actor actor, ActorStateType type, ActionParamEnum action)
    : ActorState(actor, type, action)
{
    public override bool CanSwitch(object? param) => false;

    public override void ActionEndEvent(object? param) => myActor.mFsm.FixedSwitchState(ActorStateType.IDLE_STATE);
}

/// <summary>Drinks a potion.</summary>
public sealed class DrinkState(Actor actor) : PassingState(actor, ActorStateType.DRINK_STATE, ActionParamEnum.DRINK);

/// <summary>Flinches from a hit.</summary>
public sealed class DamageState(Actor actor) : PassingState(actor, ActorStateType.DAMAGE_STATE, ActionParamEnum.DAMAGE);

/// <summary>Strikes at close quarters.</summary>
public sealed class MeleeAttackState(Actor actor)
    : PassingState(actor, ActorStateType.MELEE_ATTACK_STATE, ActionParamEnum.ATTACK1);

/// <summary>Shoots or casts from afar.</summary>
public sealed class FarAttackState(Actor actor)
    : PassingState(actor, ActorStateType.FAR_ATTACK_STATE, ActionParamEnum.ATTACK1);
