namespace Alderwake.Engine.UI;

/// <summary>
/// Draws the rectangles under it. At the top of a tree it covers the window; inside another canvas it lifts its part of
/// the tree out of the order of siblings and out of their clipping.
/// </summary>
public sealed class Canvas : Element
{
    /// <summary>Higher orders lie on top; among equals, the one that was shown last.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (canvases?.Remove(this) == true)
                canvases.Add(this);
        }
    }

    Canvases? canvases;

    protected override void OnEnabled() => (canvases = Run.Shared<Canvases>()).Add(this);

    protected override void OnDisabled() => canvases?.Remove(this);
}
