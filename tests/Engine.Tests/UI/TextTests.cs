namespace Alderwake.Engine.Tests.UI;

public sealed class TextTests
{
    [Theory]
    [InlineData("one two three", 8, "one two|three")]
    [InlineData("abcdefgh", 3, "abc|def|gh")]
    [InlineData("a\n\nb", 9, "a|b")]
    [InlineData("一二三，四五", 6, "一二|三，四|五")]
    [InlineData("ab一二", 4, "ab一|二")]
    [InlineData("<color=red>one</color> two", 7, "one two")]
    [InlineData("a</color><b><color=no>", 30, "a<b><color=no>")]
    public void Lines_break_between_words_and_Chinese_characters(string text, int letters, string lines)
    {
        var broken = Lay(text, letters)
            .GroupBy(glyph => glyph.Pen.Y)
            .Select(line => string.Concat(line.Select(glyph => (char)glyph.CodePoint)).Trim())
            .Where(line => line is not "");
        Assert.Equal(lines, string.Join('|', broken));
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
        Assert.Equal((14, 13), (small.DrawnSize, shrunk.DrawnSize));

        desk.Feed.WindowSize = new(960, 540);
        desk.Sandbox.Frames();
        desk.Draw();
        Assert.Equal((12, 12), (small.DrawnSize * Screen.Scale, shrunk.DrawnSize * Screen.Scale));
        Assert.Equal(wide * 24 / 14, small.Rectangle.Width, 0.5f);
        // What the box cannot hold at that size is cut short, and shown so.
        Assert.Equal((false, "Rath…"), (shrunk.Overflows, shrunk.Drawn));
    }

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
        Assert.Equal(text.Value.LastIndexOf('d'), text.CharacterAt(new(35, 1070)));
        Assert.Equal(-1, text.CharacterAt(new(45, 1070)));
    }

    static PlacedGlyph[] Lay(string text, int letters) =>
        new TextLayout().Set(EvenMetrics.Instance, text, new(2) { WrapWidth = letters }).Glyphs.ToArray();
}
