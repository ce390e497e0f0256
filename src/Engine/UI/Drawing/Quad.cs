namespace Alderwake.Engine.UI;

/// <summary>What a quad shows.</summary>
public enum QuadKind
{
    /// <summary>Only its colours.</summary>
    Solid,
    Picture,
    LivePicture,

    /// <summary>One character. Its corners are those of the em square whose bottom left is the pen on the baseline.</summary>
    Glyph,
}

/// <summary>The four corners of a quad. A triangle repeats one of them.</summary>
public readonly record struct Corners(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    /// <summary>The corners of a rectangle whose y points up.</summary>
    public static Corners Of(Rect rect) =>
        new(new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y), rect.Min);

    public Corners Through(in Matrix3x2 matrix) =>
        new(
            Vector2.Transform(TopLeft, matrix),
            Vector2.Transform(TopRight, matrix),
            Vector2.Transform(BottomRight, matrix),
            Vector2.Transform(BottomLeft, matrix)
        );
}

/// <summary>One thing for the window to draw, in window pixels from the top left, y down.</summary>
public readonly record struct Quad
{
    public QuadKind Kind { get; init; }
    public Corners Corners { get; init; }

    /// <summary>Where the corners lie in the picture: (0, 0) is its top left and (1, 1) its bottom right.</summary>
    public Corners Source { get; init; }

    /// <summary>The tint of the top corners; alpha is not premultiplied.</summary>
    public Colour Top { get; init; }
    public Colour Bottom { get; init; }

    /// <summary>Nothing outside it is drawn.</summary>
    public Rect Clip { get; init; }

    /// <summary>Drawn without its hue.</summary>
    public bool Grey { get; init; }

    /// <summary>
    /// How finely to rasterise: pixels per unit of the picture's size, or pixels per em of the glyph. It stays the same
    /// while a widget is animated by its scale.
    /// </summary>
    public float Resolution { get; init; }

    public Picture? Picture { get; init; }
    public LivePicture? LivePicture { get; init; }
    public int CodePoint { get; init; }
    public bool Bold { get; init; }

    /// <summary>Pixels by which the glyph's shape is grown on every side. A text's outlines come before its letters.</summary>
    public float Outline { get; init; }
}
