namespace Alderwake.Client.Core;

/// <summary>A view that hears game events while it is enabled, as every other open view of its class does.</summary>
public abstract class MVCBehavior : View, IGameEvent
{
    public virtual string Name => GetType().Name;

    public virtual bool HandleEvent(GameEventType eventtype, object? data) => false;

    protected override void OnEnabled() => EventCenter.RegisterGameEventListener(this);

    protected override void OnDisabled() => EventCenter.RemoveGameEventListener(this);
}
