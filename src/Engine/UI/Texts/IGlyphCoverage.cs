namespace Alderwake.Engine.UI;

/// <summary>
/// Which pixels a character's strokes cover as it is drawn, without an outline. Whoever draws the glyphs provides it to
/// the run, from the same pixels that it draws; a run without it takes the ink of each character as filled.
/// </summary>
public interface IGlyphCoverage
{
    /// <summary>A character drawn with its pen on a whole pixel, at a size in pixels; empty for a blank.</summary>
    GlyphCoverage Cover(int codePoint, bool bold, float size);
}

/// <summary>How much of each pixel of its box a glyph covers, from 0 to 255, row by row from the top left.</summary>
public sealed class GlyphCoverage
{
    public static readonly GlyphCoverage Empty = new(0, 0, 0, 0, []);

    /// <param name="left">Where the box's left edge lies from the pen, in whole pixels.</param>
    /// <param name="top">Where the box's top edge lies from the pen, in whole pixels with y down.</param>
    public GlyphCoverage(int left, int top, int width, int height, byte[] alpha)
    {
        if (alpha.Length != width * height)
            throw new ArgumentException($"{alpha.Length} values do not fill {width} × {height} pixels.");
        (Left, Top, Width, Height, Alpha) = (left, top, width, height, alpha);
        foreach (var value in alpha)
            Ink += value;
        Stride = (width + 15) & ~15;
        padded = new byte[Stride * height];
        for (var y = 0; y < height; y++)
            Row(y).CopyTo(padded.AsSpan(y * Stride));
    }

    /// <summary>The same rows, each filled out with blanks to a whole number of sixteen pixels.</summary>
    readonly byte[] padded;

    public int Left { get; }
    public int Top { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Alpha { get; }

    /// <summary>The sum of its values: what it covers in all, in 255ths of a pixel.</summary>
    public long Ink { get; }

    public bool IsEmpty => Ink == 0;

    /// <summary>The length of a row filled out to a whole number of sixteen pixels.</summary>
    public int Stride { get; }

    public ReadOnlySpan<byte> Row(int y) => Alpha.AsSpan(y * Width, Width);

    /// <summary>A row filled out with blanks to <see cref="Stride" /> pixels, to be read sixteen at a time.</summary>
    public ReadOnlySpan<byte> PaddedRow(int y) => padded.AsSpan(y * Stride, Stride);
}

/// <summary>Coverage for a run without a typeface: each character fills its ink rectangle.</summary>
public sealed class FilledInk(IFontMetrics metrics) : IGlyphCoverage
{
    /// <summary>Past this many, the kept ones are dropped, as a run shows only so many sizes of so many characters.</summary>
    const int MostKept = 4096;

    readonly Dictionary<(int, bool, float), GlyphCoverage> kept = [];

    public GlyphCoverage Cover(int codePoint, bool bold, float size)
    {
        if (kept.TryGetValue((codePoint, bold, size), out var known))
            return known;
        if (kept.Count >= MostKept)
            kept.Clear();
        var ink = metrics.Ink(codePoint, bold);
        var (left, top) = ((int)MathF.Floor(ink.Min.X * size), (int)MathF.Floor(-ink.Max.Y * size));
        var (right, bottom) = ((int)MathF.Ceiling(ink.Max.X * size), (int)MathF.Ceiling(-ink.Min.Y * size));
        var (width, height) = (Math.Max(right - left, 0), Math.Max(bottom - top, 0));
        var shape = ink.IsEmpty
            ? GlyphCoverage.Empty
            : new(left, top, width, height, [.. Enumerable.Repeat((byte)255, width * height)]);
        return kept[(codePoint, bold, size)] = shape;
    }
}
