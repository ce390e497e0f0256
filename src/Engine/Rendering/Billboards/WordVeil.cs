namespace Alderwake.Engine.Rendering;

/// <summary>A character of words in the world as it is drawn in the window.</summary>
/// <param name="CodePoint">A blank is a space.</param>
/// <param name="Pen">Where its pen lies on the baseline, in window pixels from the top left.</param>
/// <param name="Size">Its em, in pixels.</param>
readonly record struct DrawnLetter(int CodePoint, bool Bold, Vector2 Pen, float Size);

/// <summary>Words in the world among those drawn in a frame, from back to front.</summary>
/// <param name="First">Where its characters begin in the frame's list of them.</param>
/// <param name="Place">Words of one place, such as the parts of a name plate, lie side by side and cover none of each other.</param>
/// <param name="Strength">How strongly they are drawn, from 0 to 1.</param>
readonly record struct DrawnWords(int First, int Count, int Place, float Strength);

/// <summary>
/// Finds which characters of the words in the world lie under the ink of words drawn over them, by the pixels of their
/// glyphs, not their boxes: those are veiled, so that the words over them read cleanly, and all others show whole.
/// Controls are no part of it, as they are drawn over the world's words and hide just what they paint.
/// </summary>
sealed class WordVeil
{
    /// <summary>
    /// The share of a character's ink that the ink over it may cover with the character still drawn whole: strokes that
    /// touch share a rim of pixels, which is far less.
    /// </summary>
    public const float SmallShare = 0.06f;

    /// <summary>How strongly a veiled character is drawn: faint beside the words over it, and still read on any ground.</summary>
    public const float Veiled = 0.6f;

    readonly List<(int X, int Y, GlyphCoverage Glyph)> stamped = [];

    /// <summary>How much of each pixel of the window the ink of the words measured so far covers, from 0 to 255.</summary>
    byte[] inked = [];
    int width,
        height;

    /// <summary>Gives how much shows of each character: all of it, or <see cref="Veiled" />.</summary>
    /// <param name="words">From back to front, those of one place next to each other.</param>
    public void Find(
        ReadOnlySpan<DrawnLetter> letters,
        ReadOnlySpan<DrawnWords> words,
        Span<float> shares,
        IGlyphCoverage glyphs,
        Vector2 window
    )
    {
        Begin(window);
        for (var last = words.Length - 1; last >= 0; )
        {
            var first = last;
            while (first > 0 && words[first - 1].Place == words[last].Place)
                first--;
            for (var i = first; i <= last; i++)
            for (var letter = words[i].First; letter < words[i].First + words[i].Count; letter++)
                shares[letter] = IsCovered(letters[letter], glyphs) ? Veiled : 1;
            // The words furthest back cover none.
            if (first > 0)
                for (var i = first; i <= last; i++)
                for (var letter = words[i].First; letter < words[i].First + words[i].Count; letter++)
                    Stamp(letters[letter], glyphs, words[i].Strength);
            last = first - 1;
        }
        foreach (var (x, y, glyph) in stamped)
            Clear(x, y, glyph);
        stamped.Clear();
    }

    void Begin(Vector2 window)
    {
        var (wide, high) = ((int)MathF.Ceiling(window.X), (int)MathF.Ceiling(window.Y));
        if ((wide, high) != (width, height))
            (width, height, inked) = (wide, high, new byte[Math.Max(wide, 0) * Math.Max(high, 0)]);
    }

    static GlyphCoverage Glyph(in DrawnLetter letter, IGlyphCoverage glyphs, out int x, out int y)
    {
        (x, y) = ((int)MathF.Round(letter.Pen.X), (int)MathF.Round(letter.Pen.Y));
        if (letter.CodePoint == ' ' || letter.Size < 1)
            return GlyphCoverage.Empty;
        var glyph = glyphs.Cover(letter.CodePoint, letter.Bold, MathF.Round(letter.Size * 4) / 4);
        (x, y) = (x + glyph.Left, y + glyph.Top);
        return glyph;
    }

    /// <summary>Whether the ink already measured covers more than a small share of the character's own.</summary>
    bool IsCovered(in DrawnLetter letter, IGlyphCoverage glyphs)
    {
        var glyph = Glyph(letter, glyphs, out var x, out var y);
        if (glyph.IsEmpty)
            return false;
        long covered = 0;
        var (left, right) = (Math.Max(x, 0), Math.Min(x + glyph.Width, width));
        if (left >= right)
            return false;
        for (int row = Math.Max(y, 0), end = Math.Min(y + glyph.Height, height); row < end; row++)
        {
            var own = glyph.Row(row - y)[(left - x)..(right - x)];
            var under = inked.AsSpan(row * width + left, own.Length);
            for (var i = 0; i < own.Length; i++)
                covered += Math.Min(own[i], under[i]);
        }
        return covered > SmallShare * glyph.Ink;
    }

    void Stamp(in DrawnLetter letter, IGlyphCoverage glyphs, float strength)
    {
        var glyph = Glyph(letter, glyphs, out var x, out var y);
        if (glyph.IsEmpty || strength <= 0)
            return;
        var scale = (int)(Math.Min(strength, 1) * 256);
        var (left, right) = (Math.Max(x, 0), Math.Min(x + glyph.Width, width));
        if (left >= right)
            return;
        var any = false;
        for (int row = Math.Max(y, 0), end = Math.Min(y + glyph.Height, height); row < end; row++)
        {
            var own = glyph.Row(row - y)[(left - x)..(right - x)];
            var under = inked.AsSpan(row * width + left, own.Length);
            for (var i = 0; i < own.Length; i++)
                under[i] = Math.Max(under[i], (byte)(own[i] * scale >> 8));
            any = true;
        }
        if (any)
            stamped.Add((x, y, glyph));
    }

    void Clear(int x, int y, GlyphCoverage glyph)
    {
        var (left, right) = (Math.Max(x, 0), Math.Min(x + glyph.Width, width));
        for (int row = Math.Max(y, 0), end = Math.Min(y + glyph.Height, height); row < end; row++)
            inked.AsSpan(row * width + left, right - left).Clear();
    }
}
