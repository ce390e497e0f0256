namespace Alderwake.Engine.Rendering;

/// <summary>A picture at a place in the world: a mark, or a bar that fills from the left.</summary>
public sealed class WorldSprite : Billboard
{
    public Picture? Picture { get; set; }

    /// <summary>In canvas units; the picture's own size unless set.</summary>
    public Vector2? Size { get; set; }

    /// <summary>How much of it is shown, from 0 to 1. What is not a number counts as 0.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>Where it lies about its place, in canvas units with y up, before its object's scale.</summary>
    public Rect Area =>
        Picture is null ? default : Rect.Sized(Offset - (Size ?? Picture.Size) / 2, Size ?? Picture.Size);

    internal override void Paint(Painter painter)
    {
        if (Picture is null || Fill == 0)
            return;
        var (size, filled) = (Size ?? Picture.Size, new Vector2(Fill, 1));
        var box = Rect.Sized(-size / 2, size * filled);
        var look = new Quad
        {
            Kind = QuadKind.Picture,
            Picture = Picture,
            Top = Shown,
            Bottom = Shown,
        };
        if (Picture.Border != default)
            painter.PaintSliced(look with { Resolution = painter.Scale }, box);
        else
            painter.Paint(
                look with
                {
                    Resolution = painter.Scale * size.X / Picture.Size.X,
                },
                box,
                new Rect(Vector2.Zero, filled)
            );
    }
}
