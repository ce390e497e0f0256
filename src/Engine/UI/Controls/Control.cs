namespace Alderwake.Engine.UI;

/// <summary>Something that the player works. Disabled, it is dead but looks the same.</summary>
public abstract class Control : Element, IPointerListener
{
    bool hovered;
    bool pressed;

    /// <summary>When false it is greyed and does nothing, though other listeners on its object still hear the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it lights up under the pointer and darkens when pressed.</summary>
    public bool Highlights { get; set; } = true;

    /// <summary>Leaves out the game's <see cref="ITapSound"/>.</summary>
    public bool Silent { get; set; }

    internal float Shade =>
        !Interactable ? 0.8f
        : !Highlights || !hovered ? 1
        : pressed ? 0.82f
        : 1.15f;

    void IPointerListener.OnPointerEnter() => hovered = true;

    void IPointerListener.OnPointerExit() => hovered = false;

    void IPointerListener.OnPointerDown(Vector2 point)
    {
        pressed = true;
        if (Interactable)
            OnPress(point);
    }

    void IPointerListener.OnPointerUp(Vector2 point) => pressed = false;

    void IPointerListener.OnPointerClick(Vector2 point)
    {
        if (!Interactable)
            return;
        if (!Silent)
            Run.FindService<ITapSound>()?.Play();
        OnTap();
    }

    protected virtual void OnPress(Vector2 point) { }

    protected virtual void OnTap() { }

    protected override void OnDisabled() => hovered = pressed = false;
}
