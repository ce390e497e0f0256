/*
 * Checks how text is broken into lines, coloured, shortened and fitted to its box. Most tests go
 * through Lay, which runs a fresh TextLayout over evenly spaced letters, and compare its glyphs as
 * plain strings made by Lines or Shown. The others put Text elements on a Desk, where a change of
 * window size takes effect only after Sandbox.Frames and Draw have run. Expected widths follow
 * from one rule: a Latin letter is half as wide as its font size.
 */
namespace Alderwake.Engine.Tests.UI;

public sealed class TextTests
{
    /// <summary>
    /// A Chinese character is as wide as two letters, so at 4 "ab一" fills the line. The comma may
    /// not begin a line: 一二三 would fill all 6 places, so 三 moves down to stay with it. Stray
    /// closing tags vanish, while unknown tags and colours stay as written.
    /// </summary>
    [Theory]
    [InlineData("one two three", 8, "one two|three")]
    [InlineData("abcdefgh", 3, "abc|def|gh")]
    [InlineData("a\n\nb", 9, "a|b")]
    [InlineData("一二三，四五", 6, "一二|三，四|五")]
    [InlineData("ab一二", 4, "ab一|二")]
    [InlineData("<color=red>one</color> two", 7, "one two")]
    [InlineData("a</color><b><color=no>", 30, "a<b><color=no>")]
    public void Lines_break_between_words_and_Chinese_characters(string text, int letters, string lines) =>
        Assert.Equal(lines, Lines(Lay(text, letters)));

    /// <summary>
    /// The ellipsis needs a place of its own, so "def" becomes "de…" when "gh" is left over. It
    /// appears only if something was left out: a single line break at the end loses nothing.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 8, 2, "one two|three\u2026")]
    [InlineData("abcdefgh", 3, 2, "abc|de\u2026")]
    [InlineData("abcdef", 3, 2, "abc|def")]
    [InlineData("a\n\nb", 9, 1, "a\u2026")]
    [InlineData("a\n", 9, 1, "a")]
    [InlineData("一二三，四五", 6, 1, "一二\u2026")]
    public void Lines_past_the_most_give_way_to_an_ellipsis(string text, int letters, int most, string lines) =>
        Assert.Equal(lines, Lines(Lay(text, letters, most)));

    [Fact]
    public void A_text_put_aside_while_the_window_shrinks_has_a_box_for_its_grown_size_when_it_comes_back()
    {
        // Closed windows wait off the canvases, as the views' pool keeps them, and are shown again as they were.
        using var desk = new Desk(
            "<Row name='window' anchor='top-left'><Text name='small' fontSize='14' wrap='false' value='Few words'/></Row>"
        );
        var (window, small) = (desk["window"].Owner, desk.Get<Text>("small"));
        desk.Draw();
        var (canvas, wide) = (window.Parent, small.Rectangle.Width);
        // Away from its canvas the text goes through the change of window size unseen.
        window.SetParent(new SceneObject("Pool"));
        desk.Feed.WindowSize = new(960, 540);
        desk.Sandbox.Frames();
        desk.Draw();

        // Only a Draw follows, with no Frames between, so the box must be measured anew by that
        // one call.
        window.SetParent(canvas);
        desk.Draw();
        Assert.False(small.Overflows);
        // Half scale would show size 14 as 7 pixels; it grows to 24 to reach 12, and its width by
        // the same ratio.
        Assert.Equal(wide * 24 / 14, small.Rectangle.Width, 0.5f);
    }

    [Fact]
    public void In_a_small_window_no_text_is_drawn_below_twelve_pixels_and_what_its_box_cannot_hold_is_cut_short()
    {
        using var desk = new Desk(
            """
            <Row anchor='top-left'><Text name='small' fontSize='14' wrap='false' value='Few words'/></Row>
            <Text name='shrunk' fontSize='30' shrink='13' wrap='false' size='60 40' anchor='bottom' value='Rather more words'/>
            """
        );
        var (small, shrunk) = (desk.Get<Text>("small"), desk.Get<Text>("shrunk"));
        desk.Draw();
        var wide = small.Rectangle.Width;
        // Seventeen letters at 13 take 110.5 and still overflow the 60, so shrinking stops at its
        // lower limit.
        Assert.Equal((14, 13), (small.DrawnSize, shrunk.DrawnSize));

        desk.Feed.WindowSize = new(960, 540);
        desk.Sandbox.Frames();
        desk.Draw();
        Assert.Equal((12, 12), (small.DrawnSize * Screen.Scale, shrunk.DrawnSize * Screen.Scale));
        // At size 24 each letter takes 12, so the box of 60 holds five places: four letters and
        // the ellipsis.
        Assert.Equal(wide * 24 / 14, small.Rectangle.Width, 0.5f);
        // What the box cannot hold at that size is cut short, and shown so.
        Assert.Equal((false, "Rath…"), (shrunk.Overflows, shrunk.Drawn));
    }

    /// <summary>
    /// At 26 the word would take 91 of the 90 there are, so 25 is the largest size that fits.
    /// </summary>
    [Fact]
    public void A_text_that_keeps_its_words_shrinks_rather_than_cut_one_across_two_lines()
    {
        // At 30, seven letters take 105 and leave the word no room; at 25 they take 87.5. Two words may part at their blank.
        using var desk = new Desk(
            """
            <Text name='cut' fontSize='30' shrink='20' size='90 80' anchor='top-left' value='Enchant'/>
            <Text name='kept' fontSize='30' shrink='20' keepsWords='true' size='90 80' anchor='top' value='Enchant'/>
            <Text name='wrapped' fontSize='30' shrink='20' keepsWords='true' size='90 80' anchor='top-right' value='Sell all'/>
            """
        );
        desk.Draw();
        Assert.Equal(
            (30, 25, 30),
            (desk.Get<Text>("cut").DrawnSize, desk.Get<Text>("kept").DrawnSize, desk.Get<Text>("wrapped").DrawnSize)
        );
    }

    /// <summary>
    /// A closing tag returns to the colour around it, or to none. Six digits mean full opacity,
    /// eight carry their own, and a tag left open lasts to the end.
    /// </summary>
    [Fact]
    public void Colour_tags_nest() =>
        Assert.Equal(
            [null, "#ff0000ff", "#00ff0080", "#ff0000ff", null, "#0000ffff"],
            Lay("a<color=#FF0000>b<color=#00ff0080>c</color>d</color>e<color=blue>f", 30)
                .Select(glyph => glyph.Colour?.ToString())
        );

    [Fact]
    public void A_point_finds_its_character_past_the_tags()
    {
        using var desk = new Desk("<Text name='it' anchor='top-left' fontSize='20'/>");
        var text = desk.Get<Text>("it");
        text.Value = "ab<color=red>cd</color>";
        // The answer is an index into Value with its tags counted, here 14. At size 20 a letter
        // takes 10, so 35 falls on the fourth and 45 past the last.
        Assert.Equal(text.Value.LastIndexOf('d'), text.CharacterAt(new(35, 1070)));
        Assert.Equal(-1, text.CharacterAt(new(45, 1070)));
    }

    /// <summary>
    /// Tags do not count towards the length, so a closing tag after the last permitted letter cuts
    /// nothing. The ellipsis comes on top of the longest length and takes the colour in force where
    /// the cut falls.
    /// </summary>
    [Theory]
    [InlineData(TextLayout.Longest, "", false)]
    [InlineData(TextLayout.Longest, "</color>", false)]
    [InlineData(TextLayout.Longest, "W", true)]
    [InlineData(TextLayout.Longest - 1, "<color=red>W</color>W", true)]
    [InlineData(256 * 1024, "", true)]
    public void A_text_too_long_for_any_box_is_cut_with_an_ellipsis(int length, string tail, bool cut)
    {
        var text = "<color=red>" + new string('W', length) + tail;
        var glyphs = Lay(text, 2000);
        Assert.Equal(cut ? TextLayout.Longest + 1 : Math.Min(length, TextLayout.Longest), glyphs.Length);
        Assert.Equal(cut, glyphs[^1].CodePoint == '\u2026');
        Assert.Equal("#ff0000ff", glyphs[^1].Colour?.ToString());
    }

    /// <summary>
    /// Shortening must not change a glyph or colour. The emoji take two chars each and start at an
    /// odd index after the W, so a cut by chars alone could split a pair.
    /// </summary>
    [Theory]
    [InlineData("<color=red>", "W", 256 * 1024, "")]
    [InlineData("", "W", TextLayout.Longest, "</color>")]
    [InlineData("W", "\U0001F600", TextLayout.Longest, "")]
    [InlineData("", "<color=red>W</color>", 3, "")]
    [InlineData("", "a\n", TextLayout.Longest / 2 + 1, "")]
    public void A_text_kept_short_looks_as_the_whole_does(string head, string piece, int times, string tail)
    {
        var text = head + string.Concat(Enumerable.Repeat(piece, times)) + tail;
        var kept = TextLayout.Shortened(text);
        Assert.Equal(Shown(Lay(text, 2000)), Shown(Lay(kept, 2000)));
        Assert.InRange(kept.Length, 0, Math.Min(text.Length, TextLayout.LongestKept + 1));
    }

    [Fact]
    public void A_text_of_many_colours_is_kept_no_longer_than_a_bound()
    {
        var text = string.Concat(Enumerable.Repeat("<color=red>W</color>", 100_000));
        var kept = TextLayout.Shortened(text);
        // One piece is 20 chars long, so the cut may fall short of the bound by one piece at most;
        // the extra char above it is the ellipsis.
        Assert.InRange(kept.Length, TextLayout.LongestKept - 20, TextLayout.LongestKept + 1);
        Assert.Equal('\u2026', Lay(kept, 2000)[^1].CodePoint);
    }

    /// <summary>
    /// Leaves positions out, so that two texts compare by characters and colours alone.
    /// </summary>
    static string Shown(PlacedGlyph[] glyphs) =>
        string.Concat(glyphs.Select(glyph => $"{char.ConvertFromUtf32(glyph.CodePoint)}{glyph.Colour}"));

    /// <summary>
    /// At font size 2 a letter is 1 wide, which lets the wrap width be given in letters.
    /// </summary>
    static PlacedGlyph[] Lay(string text, int letters, int most = int.MaxValue) =>
        new TextLayout()
            .Set(EvenMetrics.Instance, text, new(2) { WrapWidth = letters, MaxLines = most })
            .Glyphs.ToArray();

    /// <summary>
    /// Glyphs of one line share the same pen height. Blanks at a break are trimmed and empty lines
    /// dropped, so "a\n\nb" reads "a|b".
    /// </summary>
    static string Lines(PlacedGlyph[] glyphs) =>
        string.Join(
            '|',
            glyphs
                .GroupBy(glyph => glyph.Pen.Y)
                .Select(line => string.Concat(line.Select(glyph => (char)glyph.CodePoint)).Trim())
                .Where(line => line is not "")
        );
}
