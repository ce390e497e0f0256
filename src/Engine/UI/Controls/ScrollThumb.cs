namespace Alderwake.Engine.UI;

/// <summary>A track that shows which part of the upright scroll area above it is in view, and can be dragged.</summary>
public sealed class ScrollThumb : Widget, IDragListener
{
    const float Thickness = 6;
    const float LeastLength = 48;

    (float Pointer, float Content) held;

    ScrollArea Area => field ??= Owner.GetInAncestors<ScrollArea>()!;
    float Length => Math.Max(LeastLength, Rectangle.Height * Area.View.Height / Area.Content.Height);

    void IDragListener.OnDragStart(Vector2 point) => held = (Rectangle.FromScreen(point).Y, Area.ContentPosition.Y);

    void IDragListener.OnDrag(Vector2 point)
    {
        var travelled = (held.Pointer - Rectangle.FromScreen(point).Y) / Math.Max(1, Rectangle.Height - Length);
        Area.JumpTo(Area.ContentPosition with { Y = held.Content + travelled * Area.EndPosition.Y });
    }

    protected internal override float MeasureWidth() => 2 * Thickness;

    protected internal override float MeasureHeight(float width) => 0;

    /// <summary>The part of the track, in its own box, that stands for the view; empty while all the content is in view.</summary>
    public Rect Grip => GripIn(Rectangle.Box);

    protected internal override void Paint(Painter painter, Rect box)
    {
        if (GripIn(box) is { IsEmpty: false } grip)
            painter.Fill(grip, Colour);
    }

    Rect GripIn(Rect box)
    {
        if (Area.EndPosition.Y < 1)
            return default;
        var top = box.Max.Y - (box.Height - Length) * Math.Clamp(Area.ContentPosition.Y / Area.EndPosition.Y, 0, 1);
        return Rect.Sized(new(box.Centre.X - Thickness / 2, top - Length), new(Thickness, Length));
    }
}
