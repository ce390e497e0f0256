namespace Alderwake.Engine.UI;

/// <summary>The way an image fills up as its <see cref="Image.Fill"/> goes from 0 to 1.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a picture, a camera's view or, when it is solid, just its colour. With none of them it shows nothing.</summary>
public class Image : Widget
{
    public Picture? Picture
    {
        get;
        set => Rectangle.Change(ref field, value);
    }

    /// <summary>Shown in place of the picture.</summary>
    public LivePicture? Live { get; set; }

    /// <summary>Fills the rectangle with its colour while it has no picture.</summary>
    public bool Solid { get; set; }

    /// <summary>Gives up the proportions of a picture that has no border, to cover the whole rectangle.</summary>
    public bool Stretch { get; set; }

    public bool Grey { get; set; }

    /// <summary>Tints or greys it, on top of its own look.</summary>
    public Material? Material { get; set; }

    /// <summary>How much of it is shown, from 0 to 1. What is not a number counts as 0.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public FillDirection FillDirection { get; set; }

    protected override bool IsPanel => IsSliced;

    bool IsSliced => Picture is not null && Picture.Border != default;

    protected internal override float MeasureWidth() => IsSliced ? 0 : Picture?.Size.X ?? 0;

    protected internal override float MeasureHeight(float width) =>
        IsSliced || Picture is null ? 0 : Picture.Size.Y * (Rectangle.IsFixed(0) ? width / Picture.Size.X : 1);

    protected internal override void Paint(Painter painter, Rect box)
    {
        if (Fill == 0 || Alpha <= 0 || box.IsEmpty)
            return;
        var material = Material ?? Material.Plain;
        var colour = Colour * material.Colour;
        var look = new Quad
        {
            Top = colour,
            Bottom = colour,
            Grey = Grey || material.Grey,
        };
        if (Live is not null)
        {
            Live.PixelSize = box.Size * painter.Scale;
            PaintFilled(painter, look with { Kind = QuadKind.LivePicture, LivePicture = Live }, box);
        }
        else if (Picture is not null)
            PaintPicture(painter, look with { Kind = QuadKind.Picture, Picture = Picture }, box);
        else if (Solid)
            PaintFilled(painter, look, box);
    }

    void PaintPicture(Painter painter, in Quad look, Rect box)
    {
        if (IsSliced && FillDirection < FillDirection.Clockwise)
        {
            painter.PaintSliced(look with { Resolution = painter.Scale }, Filled(box));
            return;
        }
        var ratio = box.Size / Picture!.Size;
        var scale = Stretch ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
        if (!Stretch && !IsSliced)
            box = Rect.Sized(box.Centre - Picture.Size * scale / 2, Picture.Size * scale);
        PaintFilled(painter, look with { Resolution = scale * painter.Scale }, box);
    }

    void PaintFilled(Painter painter, in Quad look, Rect box)
    {
        if (Fill < 1 && FillDirection >= FillDirection.Clockwise)
            painter.PaintSwept(look, box, Fill, FillDirection == FillDirection.Clockwise);
        else
            painter.Paint(look, Filled(box), Filled(new(Vector2.Zero, Vector2.One)));
    }

    Rect Filled(Rect box) =>
        FillDirection switch
        {
            FillDirection.Right => box with { Max = box.At(new(Fill, 1)) },
            FillDirection.Left => box with { Min = box.At(new(1 - Fill, 0)) },
            FillDirection.Up => box with { Max = box.At(new(1, Fill)) },
            FillDirection.Down => box with { Min = box.At(new(0, 1 - Fill)) },
            _ => box,
        };
}
