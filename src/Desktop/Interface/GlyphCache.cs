using SkiaSharp;

namespace Alderwake.Desktop;

/// <summary>A rasterised glyph, and where it lies from the pen in pixels, y down.</summary>
readonly record struct GlyphPatch(Patch Patch, Rect Box);

/// <summary>Rasterises each glyph once for every size, weight and outline in which it is shown.</summary>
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
        var letter = shape.Typefaces.Find(shape.CodePoint, shape.Bold);
        using var font = new SKFont(letter.Face, shape.Size)
        {
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
        };
        font.MeasureText([letter.Glyph], out var ink);
        if (ink.IsEmpty)
            return null;
        ink.Inflate(shape.Outline + 1, shape.Outline + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var raster = new Raster(box.Width, box.Height, canvas =>
        {
            canvas.Translate(shape.Shift - box.Left, -box.Top);
            if (shape.Outline > 0)
                DrawGrown(canvas, font, letter.Glyph, paint, shape.Outline);
            else
                Draw(canvas, font, letter.Glyph, paint);
        });
        return new GlyphPatch(atlas.Add(raster), new Rect(new(box.Left, box.Top), new(box.Right, box.Bottom)));
    }

    static void Draw(SKCanvas canvas, SKFont font, ushort glyph, SKPaint paint)
    {
        using var text = SKTextBlob.Create(BitConverter.GetBytes(glyph), SKTextEncoding.GlyphId, font);
        canvas.DrawText(text, 0, 0, paint);
    }

    static void DrawGrown(SKCanvas canvas, SKFont font, ushort glyph, SKPaint paint, float by)
    {
        // A colour emoji has no path, and goes without an outline.
        using var path = font.GetGlyphPath(glyph);
        if (path is null)
            return;
        canvas.DrawPath(path, paint);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * by, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    readonly record struct Shape(Typefaces Typefaces, int CodePoint, bool Bold, float Size, float Outline, float Shift);
}
