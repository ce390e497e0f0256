/*
 * Tests the arithmetic that places a window, on plain rectangles and without a real desktop.
 * Opening chooses place and least size before the window shows, from the screen, the frame and any
 * place kept from earlier; Framed corrects a window already shown. A place covers the inside of
 * the window, so the frame's widths are added around it before comparing with the screen.
 */
namespace Alderwake.Playthroughs.Desktop;

/// <summary>How the window is fitted onto a screen with the desktop's frame round it, before it is shown.</summary>
public sealed class WindowFittingTests
{
    /// <summary>
    /// On a screen of 1280 by 720 this frame leaves 1278 by 695 inside, starting at (1, 20).
    /// </summary>
    static readonly WindowFrame Openbox = new(Top: 20, Left: 1, Bottom: 5, Right: 1);

    public static TheoryData<WindowPlace, WindowFrame, WindowPlace?> Screens =>
        new()
        {
            { new(0, 0, 1280, 720), Openbox, null },
            { new(0, 0, 1280, 720), new(30, 0, 0, 0), null },
            { new(0, 28, 1280, 692), new(24, 2, 2, 2), null },
            { new(0, 0, 1280, 720), Openbox, new(0, 0, 1280, 720) },
            { new(0, 0, 1280, 720), Openbox, new(600, 400, 800, 400) },
            { new(0, 0, 1024, 768), Openbox, null },
            { new(1920, 0, 1280, 720), Openbox, new(1900, -50, 1400, 800) },
            { new(0, 0, 1600, 900), Openbox, null },
            { new(0, 0, 1920, 1080), default, new(100, 100, 1500, 800) },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_window_with_its_frame_stays_on_the_screen(WindowPlace screen, WindowFrame frame, WindowPlace? kept)
    {
        var (place, least) = WindowPlace.Opening(kept, screen, frame, WindowPlace.Least);

        // The desktop grows a window to its least size, so that is the smallest it can stand at.
        var (width, height) = (Math.Max(place.Width, least.Width), Math.Max(place.Height, least.Height));
        Assert.InRange(place.X - frame.Left, screen.X, screen.X + screen.Width);
        Assert.InRange(place.Y - frame.Top, screen.Y, screen.Y + screen.Height);
        Assert.InRange(place.X + width + frame.Right, screen.X, screen.X + screen.Width);
        Assert.InRange(place.Y + height + frame.Bottom, screen.Y, screen.Y + screen.Height);

        // A screen of 1600 by 900 with the Openbox frame leaves 1598 by 875, so the full 1280 by
        // 720 is required. One of 1280 by 720 leaves too little, and the least size must then fill
        // the room in at least one direction.
        var inside = frame.Within(screen);
        if (inside.Width >= 1280 && inside.Height >= 720)
            Assert.True(least is (1280, 720) && place is { Width: >= 1280, Height: >= 720 }, $"{place}, {least}");
        else
            Assert.True(least.Width == inside.Width || least.Height == inside.Height, $"{least} in {inside}");
    }

    /// <summary>
    /// The second row fits exactly: 1 + 1278 + 1 is 1280 and 20 + 695 + 5 is 720. One pixel further
    /// left, in the fourth, the frame's left edge is at -1 and the window has to move.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1280, 720, false)]
    [InlineData(1, 20, 1278, 695, true)]
    [InlineData(100, 100, 1000, 500, true)]
    [InlineData(0, 20, 1278, 695, false)]
    [InlineData(300, 200, 1000, 520, false)]
    public void A_frame_known_only_once_the_window_shows_is_brought_onto_the_screen(
        int x,
        int y,
        int width,
        int height,
        bool stays
    )
    {
        var (screen, shown) = (new WindowPlace(0, 0, 1280, 720), new WindowPlace(x, y, width, height));

        var framed = shown.Framed(screen, Openbox, WindowPlace.Least);

        Assert.Equal(stays, framed is null);
        // Null means that the window may stay as it is, and this pattern matches only when there
        // is a new place.
        if (framed is var (place, least))
        {
            Assert.True(Openbox.Within(screen) is var inside && inside.X <= place.X && inside.Y <= place.Y);
            Assert.True(place.X + place.Width <= 1279 && place.Y + place.Height <= 715, $"{place}");
            Assert.True(least.Width <= place.Width && least.Height <= place.Height, $"{least} over {place}");
        }
    }
}
