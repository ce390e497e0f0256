using System.Collections.Concurrent;
using SkiaSharp;

namespace Alderwake.Desktop;

/// <summary>A glyph drawn in white, and where it lies from the pen in whole pixels, y down.</summary>
sealed record DrawnGlyph(Raster Raster, Rect Box, GlyphCoverage Coverage);

/// <summary>
/// Draws the glyphs of a set of faces, and holds those drawn plain with the pen on a whole pixel: the atlas takes them
/// from here, and the world's words are weighed by the same pixels.
/// </summary>
sealed class GlyphPixels(Typefaces typefaces) : IGlyphCoverage
{
    /// <summary>What the plain glyphs held may take; past it they are dropped and drawn again as they are asked for.</summary>
    const long MostBytes = 16 << 20;

    readonly ConcurrentDictionary<(int CodePoint, bool Bold, float Size), DrawnGlyph?> plain = [];
    long bytes;

    public GlyphCoverage Cover(int codePoint, bool bold, float size) =>
        Plain(codePoint, bold, size)?.Coverage ?? GlyphCoverage.Empty;

    /// <summary>A glyph with its pen on a whole pixel and without an outline; null for a blank.</summary>
    public DrawnGlyph? Plain(int codePoint, bool bold, float size)
    {
        if (plain.TryGetValue((codePoint, bold, size), out var known))
            return known;
        var drawn = Draw(codePoint, bold, size, outline: 0, shift: 0);
        if (
            Interlocked.Add(ref bytes, drawn is null ? 0 : drawn.Raster.Pixels.Length + 2 * drawn.Coverage.Alpha.Length)
            > MostBytes
        )
        {
            plain.Clear();
            Interlocked.Exchange(ref bytes, 0);
        }
        return plain.GetOrAdd((codePoint, bold, size), drawn);
    }

    /// <summary>Gives null for a blank.</summary>
    /// <param name="shift">The fraction of a pixel by which the pen stands to the right.</param>
    public DrawnGlyph? Draw(int codePoint, bool bold, float size, float outline, float shift)
    {
        var letter = typefaces.Find(codePoint, bold);
        using var font = new SKFont(letter.Face, size)
        {
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
        };
        font.MeasureText([letter.Glyph], out var ink);
        if (ink.IsEmpty)
            return null;
        ink.Inflate(outline + 1, outline + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var raster = new Raster(box.Width, box.Height, canvas =>
        {
            canvas.Translate(shift - box.Left, -box.Top);
            if (outline > 0)
                DrawGrown(canvas, font, letter.Glyph, paint, outline);
            else
                Draw(canvas, font, letter.Glyph, paint);
        });
        return new DrawnGlyph(
            raster,
            new Rect(new(box.Left, box.Top), new(box.Right, box.Bottom)),
            new GlyphCoverage(box.Left, box.Top, box.Width, box.Height, raster.Alpha())
        );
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
}
