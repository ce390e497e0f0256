namespace Alderwake.Engine.UI;

/// <summary>The components that laying out, drawing and hit testing ask a rectangle for in every frame.</summary>
readonly struct RectangleParts(SceneObject owner)
{
    public Widget? Widget { get; } = owner.Get<Widget>();
    public Layout? Layout { get; } = owner.Get<Layout>();
    public Control? Control { get; } = owner.Get<Control>();
    public Canvas? Canvas { get; } = owner.Get<Canvas>();
    public StandsInWorld? InWorld { get; } = owner.Get<StandsInWorld>();
    public bool Listens { get; } = owner.Get<IPointerListener>() is not null || owner.Get<IDragListener>() is not null;
}
