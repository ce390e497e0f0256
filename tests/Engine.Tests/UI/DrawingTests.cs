/*
 * Checks what the interface hands over for drawing: the order, area and picture source of its
 * quads, its version, and the memory it uses. Each test builds markup on a Desk, changes it
 * through its components, and calls Draw, which reflects a change without a frame in between.
 * Frames are run only where time matters, as for fades, or where a running interface is measured.
 */
namespace Alderwake.Engine.Tests.UI;

public sealed class DrawingTests
{
    [Fact]
    public void Siblings_draw_in_order_under_a_higher_canvas_and_a_disabled_image_keeps_its_children()
    {
        using var desk = new Desk(
            "<Canvas order='1'><Text value='d'/></Canvas>"
                + "<Image solid='true' enabled='false'><Text value='a'/></Image><Text value='b'/>"
                + "<Text value='x' active='false'/><Text name='c' value='c'/>"
        );
        Assert.Equal("abcd", Letters());
        // Moves c before its siblings, but d stays last because its canvas has the higher order.
        desk["c"].Owner.SiblingIndex = 0;
        Assert.Equal("cabd", Letters());

        // Gives one character for each quad, so a quad drawn by the disabled image would show up
        // as an extra one.
        string Letters() => string.Concat(desk.Draw().Quads.ToArray().Select(quad => (char)quad.CodePoint));
    }

    [Theory]
    [InlineData("right", 0.25f, 0.25f)]
    [InlineData("down", 3, 1)]
    [InlineData("clockwise", 0.375f, 0.375f)]
    [InlineData("anticlockwise", 0.75f, 0.75f)]
    [InlineData("clockwise", float.NaN, 0)]
    public void A_fill_covers_its_share(string direction, float fill, float share)
    {
        using var desk = new Desk($"<Image name='it' solid='true' size='100' fillDirection='{direction}'/>");
        desk.Get<Image>("it").Fill = fill;
        Assert.Equal(share, desk.Get<Image>("it").Fill);
        // The image is 100 by 100, so 0.375 should cover 3750. The clockwise shares are multiples
        // of an eighth, where the angle swept about the centre of a square and the area covered
        // agree.
        Assert.Equal(share * 10_000, desk.Draw().Quads.ToArray().Sum(quad => Area(quad.Corners)), 1f);

        // Half the cross product of the diagonals is the area of a quad, even with two corners in
        // one place: a full square gives 20000 / 2 = 10000.
        static float Area(Corners of) =>
            Math.Abs(Vector2.Cross(of.BottomRight - of.TopLeft, of.BottomLeft - of.TopRight)) / 2;
    }

    [Fact]
    public void A_new_fade_replaces_the_old_one_and_ends_exactly()
    {
        using var desk = new Desk("<Image name='it' solid='true'/>");
        var image = desk.Get<Image>("it");
        image.FadeTo(0, 1);
        image.FadeTo(0.5f, 1);
        // Twenty-five frames are half a second, halfway from 1 to 0.5. The first fade, had it gone
        // on, would pull the value lower.
        desk.Sandbox.Frames(25);
        Assert.Equal(0.75f, image.Alpha, 0.02f);
        desk.Sandbox.Frames(50);
        Assert.Equal(0.5f, image.Alpha);
    }

    [Fact]
    public void A_sliced_picture_keeps_its_corners()
    {
        using var desk = new Desk("<Image picture='panel' anchor='top-left' size='300 100'/>");
        var quads = desk.Draw().Quads.ToArray();
        Assert.Equal(9, quads.Length);
        var corner = Assert.Single(quads, quad => quad.Corners.TopLeft == default);
        // The border is 10 of the picture's 40 units, so a corner stays 10 pixels wide and takes a
        // quarter of the source, however far the middle is stretched.
        Assert.Equal((new Vector2(10), new Vector2(0.25f)), (corner.Corners.BottomRight, corner.Source.BottomRight));
    }

    [Fact]
    public void A_still_interface_keeps_its_version_and_allocates_nothing()
    {
        using var desk = new Desk(
            "<Column><Image picture='panel' script='Button' height='60'><Text name='it' value='ab' outline='2'/></Image></Column>"
        );
        desk.Feed.MovePointer(new(10, 10));
        // Lets the hover and the buffers settle before anything is measured.
        desk.Sandbox.Frames(10);
        var (text, version) = (desk.Get<Text>("it"), desk.Draw().Version);
        long BytesOfTwentyFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 20; frame++)
            {
                // Setting an equal value must count as no change, or the version would move.
                text.Value = "ab";
                desk.Sandbox.Frames();
                desk.Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The runtime allocates now and then while it warms up; a fault would do so in every round.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesOfTwentyFrames()));
        Assert.Equal(version, desk.Draw().Version);
        text.Value = "a";
        Assert.NotEqual(version, desk.Draw().Version);
    }

    [Fact]
    public void The_room_of_one_crowded_frame_is_given_back_and_a_steady_one_keeps_its_own()
    {
        using var desk = new Desk("<Text name='it' wrap='false'/>");
        var text = desk.Get<Text>("it");
        text.Value = new string('W', 3000) + "<color=red>" + new string('W', 3000);
        var crowded = desk.Draw().Room;
        Assert.True(crowded > TextLayout.Longest);

        text.Value = "ab";
        for (var frame = 0; frame < 2 * FrameRoom.Frames; frame++)
            desk.Draw();
        // After a run of small frames, at most half of the crowded room may be left.
        Assert.InRange(desk.Draw().Room, 1, crowded / 2);

        text.Value = new string('W', 2000);
        // One distinct value means that the room neither shrinks nor grows while the load stays
        // the same.
        Assert.Single(Enumerable.Range(0, 3 * FrameRoom.Frames).Select(_ => desk.Draw().Room).Distinct());
    }
}
