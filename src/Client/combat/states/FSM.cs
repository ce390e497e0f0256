namespace Alderwake.Client.Combat;

/// <summary>The states of an <see cref="Actor" />, of which one is current.</summary>
public sealed class FSM
{
    readonly List<ActorState> actorStateList = [];

    public ActorState? currentState { get; private set; }

    public void AddState(ActorState state) => actorStateList.Add(state);

    /// <summary>Begins with idling. After that it goes to the first other state, if the current one allows.</summary>
    public void SwitchState(object? param)
    {
        if (currentState is null)
            Enter(actorStateList.OfType<IdleState>().First());
        else if (actorStateList.Find(state => state != currentState) is { } next && currentState.CanSwitch(param))
        {
            currentState.Exit();
            Enter(next);
        }
    }

    /// <summary>Goes to a state without asking or telling the current one.</summary>
    public void FixedSwitchState(ActorStateType type)
    {
        if (currentState?.mStateType != type && actorStateList.Find(state => state.mStateType == type) is { } next)
            Enter(next);
    }

    public void ActionEndEvent(object? param) => currentState?.ActionEndEvent(param);

    public void EffectEvent(object? param) => currentState?.EffectEvent(param);

    public void HurtCalculateEvent(object? param) => currentState?.HurtCalculateEvent(param);

    public void Update() => currentState?.Update();

    void Enter(ActorState state) => (currentState = state).Enter();
}
