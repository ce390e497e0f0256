using System.Globalization;

namespace Alderwake.Engine.UI;

/// <summary>
/// Where a rectangle holds on to its parent, in fractions of the parent from its bottom left. Along an axis on which
/// the two ends differ, the rectangle is stretched between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Centre = Point(0.5f, 0.5f);
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    public Vector2 Middle => (Min + Max) / 2;

    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y));

    public bool Stretches(int axis) => Min[axis] != Max[axis];

    /// <summary>Reads a name such as "top-left" or "fill-bottom", a point "x y", or "left bottom right top".</summary>
    public static Anchor Parse(string text) =>
        text switch
        {
            "top-left" => TopLeft,
            "top" => Point(0.5f, 1),
            "top-right" => Point(1, 1),
            "left" => Left,
            "centre" => Centre,
            "right" => Point(1, 0.5f),
            "bottom-left" => Point(0, 0),
            "bottom" => Point(0.5f, 0),
            "bottom-right" => Point(1, 0),
            "fill" => Fill,
            "fill-top" => new(new(0, 1), new(1, 1)),
            "fill-bottom" => new(new(0, 0), new(1, 0)),
            "fill-left" => new(new(0, 0), new(0, 1)),
            "fill-right" => new(new(1, 0), new(1, 1)),
            "fill-width" => new(new(0, 0.5f), new(1, 0.5f)),
            "fill-height" => new(new(0.5f, 0), new(0.5f, 1)),
            _ => text.Split(' ') switch
            {
                [var x, var y] => Point(Number(x), Number(y)),
                [var x, var y, var toX, var toY] => new(new(Number(x), Number(y)), new(Number(toX), Number(toY))),
                _ => throw new FormatException($"\"{text}\" is not a place such as centre, top-left or fill-top."),
            },
        };

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
