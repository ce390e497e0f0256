namespace Alderwake.Engine.Tests.UI;

public sealed class LayoutTests
{
    [Theory]
    [InlineData("<Group name='it' margin='10 20'/>", "10 20 1900 1040")]
    [InlineData("<Group name='it' size='200 100'/>", "860 490 200 100")]
    [InlineData("<Group name='it' anchor='top-left' at='24 -24' size='200 60'/>", "24 24 200 60")]
    [InlineData("<Group name='it' anchor='bottom-right' margin='20' size='100'/>", "1800 960 100 100")]
    [InlineData("<Group name='it' anchor='fill-top' size='60'/>", "0 0 1920 60")]
    [InlineData("<Text name='it' anchor='top-left' value='abcd' fontSize='20'/>", "0 0 40 25")]
    [InlineData(
        "<Row gap='10' padding='10'><Group width='100'/><Group active='false'/><Group name='it' grow='1'/><Group grow='2' margin='0'/></Row>",
        "120 10 593 1060"
    )]
    [InlineData("<Row pack='end' align='start'><Image name='it' picture='icon'/></Row>", "1880 0 40 20")]
    [InlineData(
        "<Column name='it' anchor='top-left' width='60' gap='5'><Text value='aaa bbb' fontSize='20'/><Group height='10'/></Column>",
        "0 0 60 65"
    )]
    [InlineData(
        "<Row anchor='top-left' width='100'><Group width='60'/><Text name='it' value='aaa bbb' fontSize='20'/></Row>",
        "60 0 40 50"
    )]
    [InlineData("<Column gap='10'><Row collapses='true'/><Group name='it' height='10'/></Column>", "0 0 1920 10")]
    [InlineData(
        "<Grid anchor='top-left' width='320' cell='100 50' gap='10'><Group repeat='4'/><Group name='it'/></Grid>",
        "110 60 100 50"
    )]
    public void Markup_puts_things_in_their_places(string markup, string place)
    {
        using var desk = new Desk(markup);
        // In the growing row, padding, two gaps and the fixed 100 leave 1920 - 20 - 20 - 100 =
        // 1780. A third of it is 593, and the inactive group takes neither room nor gap. In the
        // grid, three cells and two gaps fill the 320, so the fifth cell is the second of the
        // second row, at 110 60.
        Assert.Equal(place, desk.Place("it"));
    }

    [Fact]
    public void A_size_is_right_as_soon_as_anything_has_changed()
    {
        using var desk = new Desk(
            "<Row name='row' anchor='top-left' padding='5'><Text name='text' fontSize='20'/></Row>"
                + "<Group name='box' size='300'/><Group name='filler' margin='10'/>"
        );
        // No frame is run in this test, so each width must be worked out anew when it is read. The
        // empty row is just its padding, 5 + 5.
        Assert.Equal(10, desk["row"].Width);
        desk.Get<Text>("text").Value = "abc";
        Assert.Equal(40, desk["row"].Width);

        var copy = desk["text"].Owner.Copy();
        Assert.Equal(30, copy.Require<Text>().Rectangle.Width);
        copy.SetParent(desk["row"].Owner);
        // Two texts of 30 and the padding of 10 make 70.
        Assert.Equal(70, desk["row"].Width);
        copy.Destroy();
        // A destroyed child stops counting at once, although it leaves its parent only when the
        // frame ends.
        Assert.Equal(40, desk["row"].Width);

        desk["filler"].Owner.SetParent(desk["box"].Owner);
        Assert.Equal(280, desk["filler"].Width);
        desk["box"].Width = 100;
        // The margin of 10 on either side follows the new parent: 300 - 20 before, 100 - 20 now.
        Assert.Equal(80, desk["filler"].Width);
    }

    [Fact]
    public void The_canvas_fits_any_window_and_positions_are_screen_pixels()
    {
        using var desk = new Desk("<Group name='it' anchor='top-right' size='100'/>");
        desk.Feed.WindowSize = new(960, 1080);
        // The window is half as wide as the canvas, so everything is drawn at half size: 100
        // becomes 50, and the left edge lies at 960 - 50.
        Assert.Equal("910 0 50 50", desk.Place("it"));
        Assert.Equal(new Vector3(960, 1080, 0), desk["it"].LocalPosition);

        desk["it"].Position = new(100, 80, 0);
        // Position is the top right corner here, as the anchor says. Its height of 80 above the
        // bottom puts the top at 1080 - 80 = 1000.
        Assert.Equal("50 1000 50 50", desk.Place("it"));
    }

    [Fact]
    public void The_inspector_finds_overflow_and_what_is_off_screen_or_never_drawn()
    {
        using var desk = new Desk(
            "<Text size='40 25' value='too long'/><Text size='90 25' value='shrinking' shrink='20'/>"
                + "<Button name='lost' anchor='left' at='-20 0' size='60'/><Object name='plain'><Image/></Object>"
        );
        // Collection demands exactly these three faults in this order, so the text that may shrink
        // to fit must not be reported.
        Assert.Collection(
            Inspector.Faults(),
            fault => Assert.Contains("plain hides", fault),
            fault => Assert.Contains("\"too long\" overflows", fault),
            fault => Assert.Contains("lost is off screen", fault)
        );
    }
}
