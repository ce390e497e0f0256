namespace Alderwake.Client.Core;

/// <summary>A callback that is told which object of the interface it is about.</summary>
public delegate void VoidDelegate(SceneObject target);

/// <summary>Turns a click on its object into a callback.</summary>
public sealed class EventListener : Component, IPointerListener
{
    public VoidDelegate? onClick;

    public static EventListener Get(SceneObject target) => target.GetOrAdd<EventListener>();

    public void Invoke()
    {
        if (onClick is null)
            Debug.LogError("还没有参数的点击事件 啊");
        onClick?.Invoke(Owner);
    }

    void IPointerListener.OnPointerClick(Vector2 point) => onClick?.Invoke(Owner);
}

/// <summary>Turns all that the pointer does to its object into callbacks. It is selected from a press on it until one elsewhere.</summary>
public sealed class EventTriggerListener : Component, IPointerListener
{
    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;
    public VoidDelegate? onDeselect;

    long? selectedAt;

    public static EventTriggerListener Get(SceneObject target) => target.GetOrAdd<EventTriggerListener>();

    void IPointerListener.OnPointerClick(Vector2 point) => onClick?.Invoke(Owner);

    void IPointerListener.OnPointerEnter() => onEnter?.Invoke(Owner);

    void IPointerListener.OnPointerExit() => onExit?.Invoke(Owner);

    void IPointerListener.OnPointerUp(Vector2 point) => onUp?.Invoke(Owner);

    void IPointerListener.OnPointerDown(Vector2 point)
    {
        if (selectedAt is null)
            onSelect?.Invoke(Owner);
        selectedAt = Clock.Frame;
        onDown?.Invoke(Owner);
    }

    protected override void OnFrame()
    {
        if (selectedAt is null)
            return;
        if (Mouse.WasPressed && selectedAt != Clock.Frame)
            selectedAt = null;
        (selectedAt is null ? onDeselect : onUpdateSelect)?.Invoke(Owner);
    }
}
