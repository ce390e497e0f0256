using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text;

namespace Alderwake.Engine.UI;

/// <summary>Breaks a text into lines and places its characters. One layout is reused for each new text.</summary>
public sealed class TextLayout
{
    const string NeverFirst = "，。、！？；：）》」』】〉”’…·％,.!?;:)]%";
    const string NeverLast = "（《「『【〈“‘([";

    // A text that was given exactly its own width must not wrap over a rounding error.
    const float Slack = 0.05f;

    const int Ellipsis = '\u2026';

    /// <summary>
    /// The most characters that are laid out; the rest of a longer text gives way to an ellipsis. No box shows more,
    /// and a server or another player may send a text of any length.
    /// </summary>
    public const int Longest = 4000;

    /// <summary>The longest text that <see cref="Shortened"/> keeps, colour tags and all.</summary>
    public const int LongestKept = 2 * Longest;

    const int KeptRoom = 256;

    readonly List<PlacedGlyph> glyphs = [];
    readonly List<(int End, float Width)> lines = [];
    readonly Stack<Colour> colours = [];
    (IFontMetrics Metrics, string Text, TextStyle Style) current;
    float baseline;

    /// <summary>Every character but the tags, blanks and line ends included.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public TextStyle Style => current.Style;
    public Vector2 Size { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>Whether a word too long for its line had to be cut across two.</summary>
    public bool BrokeWord { get; private set; }

    /// <summary>Costs nothing when the arguments are the same as last time.</summary>
    public TextLayout Set(IFontMetrics metrics, string? text, TextStyle style)
    {
        text ??= "";
        if (current == (metrics, text, style))
            return this;
        current = (metrics, text, style);
        baseline = style.Size * (style.LineHeight + metrics.Ascent - metrics.Descent) / 2;
        ReadGlyphs(metrics, text);
        BreakLines();
        KeepLines();
        PlaceLines();
        return this;
    }

    /// <summary>
    /// The text as far as a layout shows it, with an ellipsis in place of the rest: what is kept of a text that may
    /// be shown later. It looks the same as the whole text, and is never longer than <see cref="LongestKept"/> and
    /// the ellipsis; one made mostly of colour tags gives way to the ellipsis sooner.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Shortened(string? text)
    {
        if (text is null || text.Length <= Longest)
            return text;
        for (int at = 0, shown = 0, length; at < text.Length; at += length)
        {
            if ((length = ColourTags.Read(text.AsSpan(at), out _)) == 0)
            {
                if (shown++ == Longest)
                    return text[..at] + (char)Ellipsis;
                length = at + 1 < text.Length && char.IsSurrogatePair(text[at], text[at + 1]) ? 2 : 1;
            }
            if (at + length > LongestKept)
                return text[..at] + (char)Ellipsis;
        }
        return text;
    }

    /// <summary>The glyph's share of its line.</summary>
    public Rect BoxOf(in PlacedGlyph glyph)
    {
        var height = Style.Size * Style.LineHeight;
        return Rect.Sized(glyph.Pen + new Vector2(0, baseline - height), new(glyph.Advance, height));
    }

    void ReadGlyphs(IFontMetrics metrics, string text)
    {
        glyphs.Clear();
        // The room of a long text is given back by the next short one.
        if (glyphs.Capacity > 2 * Math.Max(text.Length, KeptRoom))
            glyphs.Capacity = Math.Min(text.Length, Longest + 1);
        colours.Clear();
        for (int at = 0, length; at < text.Length; at += length)
        {
            if (!Style.Literal && (length = ColourTags.Read(text.AsSpan(at), out var opened)) > 0)
            {
                if (opened is { } colour)
                    colours.Push(colour);
                else
                    colours.TryPop(out _);
                continue;
            }
            if (glyphs.Count == Longest)
            {
                glyphs.Add(Glyph(metrics, Ellipsis, at));
                return;
            }
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out length);
            glyphs.Add(Glyph(metrics, rune.Value == '\t' ? ' ' : rune.Value, at));
        }
    }

    PlacedGlyph Glyph(IFontMetrics metrics, int codePoint, int at)
    {
        var advance = codePoint < ' ' ? 0 : metrics.Advance(codePoint, Style.Bold) * Style.Size;
        return new(codePoint, at, advance, colours.Count > 0 ? colours.Peek() : null);
    }

    void BreakLines()
    {
        lines.Clear();
        BrokeWord = false;
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (i > start && MayBreakBetween(glyphs[i - 1].CodePoint, glyph.CodePoint))
                lastChance = i;
            width += glyph.Advance;
            var tooWide = width > Style.WrapWidth + Slack && !glyph.IsBlank && i > start;
            if (!tooWide && glyph.CodePoint != '\n')
                continue;
            var end =
                !tooWide ? i + 1
                : lastChance > start ? lastChance
                : i;
            BrokeWord |= tooWide && lastChance <= start;
            AddLine(start, end);
            (start, i, width) = (end, end - 1, 0);
        }
        AddLine(start, glyphs.Count);
    }

    /// <summary>Ends the last line that the style allows with an ellipsis, in place of what does not fit beside it.</summary>
    void KeepLines()
    {
        var kept = Math.Max(1, Style.MaxLines);
        // A text that ends a line leaves an empty one after it, which does not count as more to show.
        if (lines.Count <= kept || lines.Count == kept + 1 && lines[kept].End == lines[kept - 1].End)
            return;
        var (start, end) = (kept > 1 ? lines[kept - 2].End : 0, lines[kept - 1].End);
        var advance = current.Metrics.Advance(Ellipsis, Style.Bold) * Style.Size;
        var width = 0f;
        foreach (var glyph in Glyphs[start..end])
            width += glyph.Advance;
        while (end > start && (glyphs[end - 1].IsBlank || width + advance > Style.WrapWidth + Slack))
            width -= glyphs[--end].Advance;
        var ellipsis = glyphs[end] with { CodePoint = Ellipsis, Advance = advance };
        glyphs.RemoveRange(end, glyphs.Count - end);
        glyphs.Add(ellipsis);
        lines.RemoveRange(kept - 1, lines.Count - kept + 1);
        AddLine(start, glyphs.Count);
    }

    void AddLine(int start, int end)
    {
        var inkEnd = end;
        while (end < glyphs.Count && inkEnd > start && glyphs[inkEnd - 1].IsBlank)
            inkEnd--;
        var width = 0f;
        foreach (var glyph in Glyphs[start..inkEnd])
            width += glyph.Advance;
        lines.Add((end, width));
    }

    void PlaceLines()
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        var lineHeight = Style.Size * Style.LineHeight;
        Size = new(widest, lines.Count * lineHeight);

        var placed = CollectionsMarshal.AsSpan(glyphs);
        for (int line = 0, i = 0; line < lines.Count; line++)
        {
            var pen = new Vector2((widest - lines[line].Width) * Style.Alignment, -baseline - line * lineHeight);
            for (; i < lines[line].End; i++)
            {
                placed[i].Pen = pen;
                pen.X += placed[i].Advance;
            }
        }
    }

    static bool MayBreakBetween(int before, int after) =>
        after != ' '
        && !NeverFirst.Contains((char)after)
        && !NeverLast.Contains((char)before)
        && (before == ' ' || IsIdeographic(before) || IsIdeographic(after));

    static bool IsIdeographic(int codePoint) => codePoint >= 0x2e80;
}
