using System.Globalization;

namespace Alderwake.Engine.UI;

/// <summary>A distance at each side of a rectangle: a margin, a padding or a picture's border.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    /// <summary>What the edges take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>Reads "all", "sides ends" or "left top right bottom".</summary>
    public static Edges Parse(string text) =>
        Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), number =>
            float.Parse(number, CultureInfo.InvariantCulture)
        ) switch
        {
            [var all] => new(all, all, all, all),
            [var sides, var ends] => new(sides, ends, sides, ends),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => throw new FormatException("Edges are one, two or four numbers."),
        };
}
