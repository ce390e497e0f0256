/*
 * Works out where a rectangle stands within its parent. Wanted sizes come from below: from its
 * items, as its layout combines them, and from its own widget. Slots come from above:
 * ArrangeChildren divides a rectangle's size among its children through its layout, Cover or
 * Float, each of which ends in the child's slot field. Margins are counted in the sizes that
 * parent and child exchange, whereas slots and measured sizes leave them out.
 */
using System.Runtime.InteropServices;

namespace Alderwake.Engine.UI;

// Layout is lazy. A change forgets the measures of the rectangle and its ancestors; reading a size arranges, from the
// top down, only the ancestors that have forgotten or were resized.
public sealed partial class Rectangle
{
    readonly List<Rectangle> items = [];
    Vector2? pivot;
    float? fixedWidth;
    float? fixedHeight;
    RectangleParts? parts;
    float? measuredWidth;
    (float ForWidth, float Height)? measuredHeight;
    Vector2? arrangedFor;
    bool itemsKnown;
    Rect slot;

    /// <summary>The width that its content would like.</summary>
    public float PreferredWidth => measuredWidth ??= MeasureWidth();

    /// <summary>The height that its content needs at the present width.</summary>
    public float PreferredHeight => PreferredHeightAt(Width);

    internal RectangleParts Parts => parts ??= new(Owner);

    /// <summary>Where it was laid out, from its parent's bottom left.</summary>
    Rect Slot
    {
        get
        {
            if (Above is { } above)
            {
                // Read for its effect: it brings the ancestors up to date from the root down,
                // which ArrangeChildren relies on. That call then writes this rectangle's slot
                // field.
                _ = above.Slot;
                above.ArrangeChildren();
            }
            else if (Parts.Canvas is not null)
                slot = new(default, Screen.CanvasSize);
            else
                Float(new(default, Screen.CanvasSize), Anchor ?? UI.Anchor.Centre);
            return slot;
        }
    }

    /// <summary>
    /// A collapsing layout asks for its own Items here, so a change deep down can alter which items
    /// its ancestors have.
    /// </summary>
    bool TakesRoom =>
        Owner is { Active: true, IsGone: false } && !(Parts.Layout is { Collapses: true } && Items.IsEmpty);

    ReadOnlySpan<Rectangle> Items
    {
        get
        {
            if (!itemsKnown)
            {
                items.Clear();
                for (var i = 0; i < Owner.Children.Count; i++)
                    if (Owner.Children[i] is { Placement: Rectangle { Anchor: null, TakesRoom: true } item })
                        items.Add(item);
                itemsKnown = true;
            }
            // The span looks straight into the list, so the list must not be refilled while a
            // caller still walks it.
            return CollectionsMarshal.AsSpan(items);
        }
    }

    /// <summary>The room, margins included, that it asks of a layout.</summary>
    internal float WantedWidth => LimitWidth(fixedWidth ?? PreferredWidth) + Margin.Total.X;

    internal bool IsFixed(int axis) => (axis == 0 ? fixedWidth : fixedHeight) is not null;

    internal float WantedHeight(float outerWidth) =>
        LimitHeight(fixedHeight ?? PreferredHeightAt(outerWidth - Margin.Total.X)) + Margin.Total.Y;

    /// <summary>The room that it takes when it may have all of the given room.</summary>
    internal float WidthIn(float room) => LimitWidth(fixedWidth ?? room - Margin.Total.X) + Margin.Total.X;

    internal float HeightIn(float room) => LimitHeight(fixedHeight ?? room - Margin.Total.Y) + Margin.Total.Y;

    internal void Place(Rect outer) => slot = outer.Inset(Margin);

    internal void ForgetMeasures()
    {
        // Goes on up to the root, since a new size here can change the size of each ancestor and
        // the places of its other children. Descendants keep their measures.
        for (var at = this; at is not null; at = at.Above)
            (at.measuredWidth, at.measuredHeight, at.arrangedFor, at.itemsKnown) = (null, null, null, false);
    }

    internal void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        ForgetMeasures();
    }

    protected internal override void OnChildrenChanged() => ForgetMeasures();

    protected internal override void OnComponentsChanged()
    {
        parts = null;
        ForgetMeasures();
    }

    /// <summary>
    /// A fixed width passes unlimited. Otherwise the least width wins over the greatest: with
    /// limits of 50 and 40 the result is 50.
    /// </summary>
    float LimitWidth(float width) => fixedWidth is null ? Math.Max(MinWidth, Math.Min(width, MaxWidth)) : width;

    float LimitHeight(float height) => fixedHeight is null ? Math.Max(MinHeight, Math.Min(height, MaxHeight)) : height;

    float MeasureWidth()
    {
        var inner = Parts.Layout?.MeasureWidth(Items) ?? Layout.Widest(Items);
        return Math.Max(inner + Padding.Total.X, Parts.Widget?.MeasureWidth() ?? 0);
    }

    float PreferredHeightAt(float width)
    {
        // One height is kept, for the last width asked about; another width measures again and
        // replaces it.
        if (measuredHeight is { } known && known.ForWidth == width)
            return known.Height;
        var room = width - Padding.Total.X;
        var inner = Parts.Layout?.MeasureHeight(Items, room) ?? Layout.Tallest(Items, room);
        var height = Math.Max(inner + Padding.Total.Y, Parts.Widget?.MeasureHeight(width) ?? 0);
        measuredHeight = (width, height);
        return height;
    }

    /// <summary>Its own slot must be up to date.</summary>
    internal void ArrangeChildren()
    {
        var size = slot.Size;
        // Slots count from the parent's bottom left, so a parent that has moved without being
        // resized leaves its children's slots valid.
        if (arrangedFor == size)
            return;
        var whole = new Rect(default, size);
        var inner = whole.Inset(Padding);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Placement is not Rectangle child)
                continue;
            if (child.Anchor is { } anchor)
                child.Float(whole, anchor);
            else if (Parts.Layout is null)
                child.Cover(inner);
            else if (!child.TakesRoom)
                child.Float(inner, UI.Anchor.TopLeft);
        }
        Parts.Layout?.Arrange(Items, inner);
        arrangedFor = size;
    }

    void Cover(Rect room)
    {
        var size = new Vector2(WidthIn(room.Width), HeightIn(room.Height));
        Place(Rect.Sized(room.Centre - size / 2, size));
    }

    void Float(Rect parent, Anchor anchor)
    {
        var room = parent.Inset(Margin);
        var span = new Rect(room.At(anchor.Min), room.At(anchor.Max));
        // A stretched side takes the anchor's span as it is, without limits or fixed size. The
        // wanted sizes include the margin, already taken off the parent's room, so it is
        // subtracted here.
        var width = anchor.Stretches(0) ? span.Width : WantedWidth - Margin.Total.X;
        var height = anchor.Stretches(1) ? span.Height : WantedHeight(width + Margin.Total.X) - Margin.Total.Y;
        var size = new Vector2(width, height);
        // The pivot's point in the rectangle meets the same fraction of the span: a width of 40
        // with pivot 1 in a span from 0 to 100 starts at 100 - 40 = 60.
        slot = Rect.Sized(span.At(Pivot) - size * Pivot, size);
    }
}
