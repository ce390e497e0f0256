namespace Alderwake.Engine.UI;

/// <summary>
/// The placement of an object of the interface. Without an anchor it is placed by its parent: in turn by a layout,
/// and otherwise filling the parent along each axis for which it has no size. With an anchor it floats, and is as large
/// as its content along each axis that is neither sized nor stretched.
/// </summary>
public sealed partial class Rectangle : Placement
{
    public Anchor? Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point about which it is placed, turned and scaled. Unless set, it matches the anchor.</summary>
    public Vector2 Pivot
    {
        get => pivot ?? Anchor?.Middle ?? new(0.5f);
        set => Change(ref pivot, value);
    }

    /// <summary>The anchored position: the pivot's offset from the anchor. A layout's items have none.</summary>
    public Vector2 At { get; set; }

    /// <summary>Room kept free outside it.</summary>
    public Edges Margin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Room kept free inside it, round the children that have no anchor.</summary>
    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Reads the size as laid out; writing fixes it along each axis that the anchor does not stretch.</summary>
    public Vector2 Size
    {
        get => Slot.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Slot.Width;
        set => Change(ref fixedWidth, value);
    }

    public float Height
    {
        get => Slot.Height;
        set => Change(ref fixedHeight, value);
    }

    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    }
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;
    public float MinHeight
    {
        get;
        set => Change(ref field, value);
    }
    public float MaxHeight
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Its share of the room that the other items of its row or column leave.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cuts off whatever it and its children draw outside it.</summary>
    public bool Clip { get; set; }

    /// <summary>Fades it together with all that is under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle
    {
        get => LocalAngles.Z;
        set => LocalAngles = new(0, 0, value);
    }

    /// <summary>The rectangle about its own pivot.</summary>
    public Rect Box => Rect.Sized(-Size * Pivot, Size);

    /// <summary>Where it lies in the window, in pixels from the top left.</summary>
    public Rect WindowRect => Box.Through(ToWindow);

    public override Vector3 LocalPosition
    {
        get => new(Seat + (IsLayoutItem ? default : At), 0);
        set
        {
            if (!IsLayoutItem && !IsScreen)
                At = value.AsVector2() - Seat;
        }
    }

    /// <summary>The world of the interface is the screen: pixels from its bottom left.</summary>
    public override Matrix4x4 Matrix => new(ToScreen);

    internal Matrix3x2 ToWindow => ToScreen * new Matrix3x2(1, 0, 0, -1, 0, Screen.Size.Y);

    Matrix3x2 ToScreen =>
        IsScreen
            ? Matrix3x2.CreateScale(Screen.Scale) * Matrix3x2.CreateTranslation(Seat)
            : PosedAt(LocalPosition.AsVector2()) * (Above?.ToScreen ?? Matrix3x2.Identity);

    Rectangle? Above => Parent as Rectangle;
    bool IsScreen => Above is null && Parts.Canvas is not null;
    bool IsLayoutItem => Anchor is null && Above?.Parts.Layout is not null;

    Vector2 Seat => IsScreen ? Screen.Size / 2 : Slot.At(Pivot) + (Above?.Box.Min ?? -Screen.CanvasSize / 2);

    /// <summary>Lets the size follow the content again, after it was fixed.</summary>
    public void FitContent()
    {
        Change(ref fixedWidth, null);
        Change(ref fixedHeight, null);
    }

    /// <summary>A point of the screen (pixels, y up) as an offset from the pivot.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToWindow, out var fromWindow) ? Vector2.Transform(Screen.Flip(point), fromWindow) : default;

    /// <summary>The box and the way to the parent, for a walk from the top that has just arranged the parent.</summary>
    internal (Rect Box, Matrix3x2 ToParent) Within(Rect parentBox)
    {
        var offset = slot.Size * Pivot;
        var position = parentBox.Min + slot.Min + offset + (IsLayoutItem ? default : At);
        return (Rect.Sized(-offset, slot.Size), PosedAt(position));
    }

    protected internal override void CopyFrom(Placement source)
    {
        base.CopyFrom(source);
        var from = (Rectangle)source;
        (Anchor, pivot, At, Margin, Padding) = (from.Anchor, from.pivot, from.At, from.Margin, from.Padding);
        (fixedWidth, fixedHeight, Grow, Clip, Opacity) = (
            from.fixedWidth,
            from.fixedHeight,
            from.Grow,
            from.Clip,
            from.Opacity
        );
        (MinWidth, MaxWidth, MinHeight, MaxHeight) = (from.MinWidth, from.MaxWidth, from.MinHeight, from.MaxHeight);
    }

    Matrix3x2 PosedAt(Vector2 position)
    {
        var pose = Matrix3x2.CreateScale(LocalScale.AsVector2());
        if (!LocalRotation.IsIdentity && Matrix4x4.CreateFromQuaternion(LocalRotation) is var turn)
            pose *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        pose.Translation = position;
        return pose;
    }
}
