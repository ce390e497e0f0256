using System.Collections.Concurrent;
using SkiaSharp;

namespace Alderwake.Desktop;

/// <summary>The system's fonts: Inter or its stand-in, a Chinese face behind it, and then whichever has the character.</summary>
public sealed class Typefaces : IFontMetrics
{
    const float MeasuringSize = 1000;

    static readonly Typefaces Simplified = new("zh-CN", "Noto Sans CJK SC");
    static readonly Typefaces Traditional = new("zh-TW", "Noto Sans CJK TC");

    readonly ConcurrentDictionary<(int CodePoint, bool Bold), Letter> letters = [];
    readonly ConcurrentDictionary<(string Family, bool Bold), SKTypeface?> faces = [];
    readonly string[] families;
    readonly string language;

    Typefaces(string language, string chineseFamily)
    {
        (this.language, families) = (language, ["Inter", chineseFamily]);
        Pixels = new(this);
    }

    /// <summary>The glyphs of these faces as they are drawn.</summary>
    internal GlyphPixels Pixels { get; }

    /// <summary>What the glyphs cover as they are drawn, for a run to weigh its words in the world by.</summary>
    public IGlyphCoverage Coverage => Pixels;

    // Those of Inter, whatever the face, so that lines lie alike on every machine.
    public float Ascent => 0.969f;
    public float Descent => 0.241f;

    /// <summary>The two Chinese scripts share characters that they draw differently.</summary>
    public static Typefaces For(DeviceLanguage language) =>
        language == DeviceLanguage.TraditionalChinese ? Traditional : Simplified;

    public float Advance(int codePoint, bool bold) => Find(codePoint, bold).Advance;

    public Rect Ink(int codePoint, bool bold) => Find(codePoint, bold).Ink;

    /// <summary>Loads the faces, which takes a moment the first time. Any thread may do it.</summary>
    public void WarmUp()
    {
        foreach (char sample in "a中")
        {
            Find(sample, bold: false);
            Find(sample, bold: true);
        }
    }

    internal Letter Find(int codePoint, bool bold) =>
        letters.GetOrAdd((codePoint, bold), static (key, self) => self.Measure(key.CodePoint, key.Bold), this);

    static SKFontStyle Style(bool bold) =>
        new(
            bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium,
            SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright
        );

    Letter Measure(int codePoint, bool bold)
    {
        foreach (string family in families)
            if (Measure(Face(family, bold), codePoint) is { Glyph: not 0 } letter)
                return letter;
        return Measure(
            SKFontManager.Default.MatchCharacter("sans-serif", Style(bold), [language], codePoint)
                ?? SKTypeface.Default,
            codePoint
        )!;
    }

    SKTypeface? Face(string family, bool bold) =>
        faces.GetOrAdd((family, bold), key => SKFontManager.Default.MatchFamily(key.Family, Style(key.Bold)));

    static Letter? Measure(SKTypeface? face, int codePoint)
    {
        if (face is null)
            return null;
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        ushort glyph = font.GetGlyph(codePoint);
        var advance = font.MeasureText([glyph], out var ink) / MeasuringSize;
        // The face measures with y down.
        var strokes = ink.IsEmpty
            ? default
            : new Rect(
                new Vector2(ink.Left, -ink.Bottom) / MeasuringSize,
                new Vector2(ink.Right, -ink.Top) / MeasuringSize
            );
        return new Letter(face, glyph, advance, strokes);
    }
}

/// <summary>A character as one face draws it.</summary>
/// <param name="Ink">Where its strokes lie, in ems from the pen with y up.</param>
sealed record Letter(SKTypeface Face, ushort Glyph, float Advance, Rect Ink);
