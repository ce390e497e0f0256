namespace Alderwake.Desktop;

/// <summary>A rasterised glyph, and where it lies from the pen in pixels, y down.</summary>
readonly record struct GlyphPatch(Patch Patch, Rect Box);

/// <summary>Puts each glyph into the atlas once for every size, weight and outline in which it is shown.</summary>
sealed class GlyphCache(Atlas atlas)
{
    readonly Dictionary<Shape, GlyphPatch?> glyphs = [];

    /// <summary>Gives null for a blank.</summary>
    /// <param name="shift">The fraction of a pixel by which the pen stands to the right.</param>
    public GlyphPatch? Find(Typefaces typefaces, in Quad quad, float size, float shift)
    {
        var shape = new Shape(typefaces, quad.CodePoint, quad.Bold, size, MathF.Round(quad.Outline * 4) / 4, shift);
        if (!glyphs.TryGetValue(shape, out var glyph))
            glyphs[shape] = glyph = Rasterise(shape);
        return glyph;
    }

    public void Clear() => glyphs.Clear();

    GlyphPatch? Rasterise(Shape shape)
    {
        var pixels = shape.Typefaces.Pixels;
        var drawn = shape is { Outline: 0, Shift: 0 }
            ? pixels.Plain(shape.CodePoint, shape.Bold, shape.Size)
            : pixels.Draw(shape.CodePoint, shape.Bold, shape.Size, shape.Outline, shape.Shift);
        return drawn is null ? null : new GlyphPatch(atlas.Add(drawn.Raster), drawn.Box);
    }

    readonly record struct Shape(Typefaces Typefaces, int CodePoint, bool Bold, float Size, float Outline, float Shift);
}
