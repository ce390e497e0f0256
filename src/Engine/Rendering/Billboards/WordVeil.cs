using System.Runtime.Intrinsics;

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

    /// <summary>Past this many, the glyphs kept at hand are dropped.</summary>
    const int MostKept = 4096;

    /// <summary>Each character's glyph where it lies in the window, cut to the window.</summary>
    readonly List<Placed> placed = [];

    readonly Dictionary<(int, bool, float), GlyphCoverage> kept = [];
    IGlyphCoverage? keptFrom;

    /// <summary>
    /// How much of each pixel of the window the ink of the words measured so far covers, from 0 to 255, in rows of
    /// <see cref="stride" />: sixteen blank pixels follow the window's own, so that a row of a glyph is read whole.
    /// </summary>
    byte[] inked = [];
    int width,
        height,
        stride;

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
        Begin(window, glyphs);
        placed.Clear();
        foreach (ref readonly var letter in letters)
            placed.Add(Place(letter));
        var (top, bottom) = (height, 0);
        for (var last = words.Length - 1; last >= 0; )
        {
            var first = last;
            while (first > 0 && words[first - 1].Place == words[last].Place)
                first--;
            for (var i = first; i <= last; i++)
            for (var letter = words[i].First; letter < words[i].First + words[i].Count; letter++)
                shares[letter] = top < bottom && IsCovered(placed[letter]) ? Veiled : 1;
            // The words furthest back cover none.
            if (first > 0)
                for (var i = first; i <= last; i++)
                for (var letter = words[i].First; letter < words[i].First + words[i].Count; letter++)
                    if (Stamp(placed[letter], words[i].Strength))
                        (top, bottom) = (
                            Math.Min(top, placed[letter].Top),
                            Math.Max(bottom, placed[letter].Top + placed[letter].Height)
                        );
            last = first - 1;
        }
        if (top < bottom)
            inked.AsSpan(top * stride, (bottom - top) * stride).Clear();
    }

    void Begin(Vector2 window, IGlyphCoverage glyphs)
    {
        var (wide, high) = ((int)MathF.Ceiling(window.X), (int)MathF.Ceiling(window.Y));
        if ((wide, high) != (width, height))
            (width, height, stride) = (Math.Max(wide, 0), Math.Max(high, 0), Math.Max(wide, 0) + 16);
        if (inked.Length != stride * height)
            inked = new byte[stride * height];
        if (keptFrom == glyphs && kept.Count <= MostKept)
            return;
        kept.Clear();
        keptFrom = glyphs;
    }

    /// <summary>The glyph of a character, and the part of its box that lies in the window.</summary>
    Placed Place(in DrawnLetter letter)
    {
        if (letter.CodePoint == ' ' || letter.Size < 1)
            return default;
        var size = MathF.Round(letter.Size * 4) / 4;
        if (!kept.TryGetValue((letter.CodePoint, letter.Bold, size), out var glyph))
            kept[(letter.CodePoint, letter.Bold, size)] = glyph = keptFrom!.Cover(letter.CodePoint, letter.Bold, size);
        var (x, y) = ((int)MathF.Round(letter.Pen.X) + glyph.Left, (int)MathF.Round(letter.Pen.Y) + glyph.Top);
        var (left, top) = (Math.Max(x, 0), Math.Max(y, 0));
        var (right, bottom) = (Math.Min(x + glyph.Width, width), Math.Min(y + glyph.Height, height));
        return glyph.IsEmpty || left >= right || top >= bottom
            ? default
            : new(glyph, left - x, top - y, left, top, right - left, bottom - top);
    }

    /// <summary>Whether the ink already measured covers more than a small share of the character's own.</summary>
    bool IsCovered(in Placed letter)
    {
        if (letter.Glyph is not { } glyph)
            return false;
        long covered = 0;
        for (var row = 0; row < letter.Height; row++)
        {
            var under = inked.AsSpan((letter.Top + row) * stride + letter.Left);
            if (letter.FromLeft == 0)
            {
                // Past the window's right edge lie blanks.
                var own = glyph.PaddedRow(letter.FromTop + row);
                for (var i = 0; i < letter.Width; i += 16)
                {
                    var (low, high) = Vector128.Widen(
                        Vector128.Min(Vector128.Create(own[i..]), Vector128.Create(under[i..]))
                    );
                    covered += Vector128.Sum(low + high);
                }
            }
            else
            {
                var own = glyph.Row(letter.FromTop + row)[letter.FromLeft..];
                for (var i = 0; i < letter.Width; i++)
                    covered += Math.Min(own[i], under[i]);
            }
        }
        return covered > SmallShare * glyph.Ink;
    }

    /// <summary>Lays a character's ink, as strongly as it is drawn, over what the window's pixels hold.</summary>
    bool Stamp(in Placed letter, float strength)
    {
        if (letter.Glyph is not { } glyph || strength <= 0)
            return false;
        var scale = (int)(Math.Min(strength, 1) * 256);
        // A glyph that the window cuts lays only what lies inside.
        var whole = scale == 256 && letter.FromLeft == 0 && letter.Width == glyph.Width;
        for (var row = 0; row < letter.Height; row++)
        {
            var under = inked.AsSpan((letter.Top + row) * stride + letter.Left);
            if (whole)
            {
                var own = glyph.PaddedRow(letter.FromTop + row);
                for (var i = 0; i < letter.Width; i += 16)
                    Vector128.Max(Vector128.Create(own[i..]), Vector128.Create(under[i..])).CopyTo(under[i..]);
            }
            else
            {
                var own = glyph.Row(letter.FromTop + row)[letter.FromLeft..];
                for (var i = 0; i < letter.Width; i++)
                    under[i] = Math.Max(under[i], (byte)(own[i] * scale >> 8));
            }
        }
        return true;
    }

    /// <summary>A glyph, and the part of its box that lies in the window: from its own top left, and in the window.</summary>
    readonly record struct Placed(
        GlyphCoverage? Glyph,
        int FromLeft,
        int FromTop,
        int Left,
        int Top,
        int Width,
        int Height
    );
}
