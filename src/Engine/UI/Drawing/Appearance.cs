/*
 * Carries drawing and pointer state down the tree of rectangles: Of combines a parent's values
 * with a child's own, and the other members answer from the result whether it can be seen or
 * pointed at.
 */
namespace Alderwake.Engine.UI;

/// <summary>How a rectangle is shown, with all that it inherits from its ancestors.</summary>
readonly record struct Appearance
{
    // Outlines and glyphs reach a little beyond their boxes.
    const float Overhang = 8;

    public Rectangle Rectangle { get; init; }
    public Rect Box { get; init; }
    public Matrix3x2 ToWindow { get; init; }
    public Rect Clip { get; init; }
    public float Opacity { get; init; }
    public float Shade { get; init; }
    public bool Grey { get; init; }
    public bool InControl { get; init; }

    public Rect WindowRect => Box.Through(ToWindow);
    public bool IsVisible => Opacity > 0 && !WindowRect.Grown(Overhang).Intersect(Clip).IsEmpty;

    /// <summary>
    /// Inside a control, an enabled widget takes the pointer even when it does not block.
    /// </summary>
    public bool TakesPointer =>
        Rectangle.Parts.Listens || (Rectangle.Parts.Widget is { Enabled: true } widget && (InControl || widget.Blocks));

    /// <summary>
    /// The clip is tested in window space and the box in its own, so a rotated box is matched
    /// exactly. A matrix without an inverse, such as a zero scale, covers nothing.
    /// </summary>
    public bool Covers(Vector2 windowPoint) =>
        Clip.Contains(windowPoint)
        && Matrix3x2.Invert(ToWindow, out var fromWindow)
        && Box.Contains(Vector2.Transform(windowPoint, fromWindow));

    /// <summary>The appearance of a child.</summary>
    public Appearance Of(Rectangle child, Rect box, in Matrix3x2 toWindow)
    {
        var control = child.Parts.Control;
        // Opacity multiplies, so 0.5 within 0.5 gives 0.25, while Grey and InControl, once true,
        // stay true for all descendants.
        return new()
        {
            Rectangle = child,
            Box = box,
            ToWindow = toWindow,
            Clip = child.Clip ? Clip.Intersect(box.Through(toWindow)) : Clip,
            Opacity = Opacity * child.Opacity,
            Shade = Shade * (control?.Shade ?? 1),
            Grey = Grey || control is { Interactable: false },
            InControl = InControl || control is not null,
        };
    }
}
