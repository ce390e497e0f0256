using System.Globalization;

namespace Alderwake.Desktop;

/// <summary>Where the window stands on the desktop, and its size, in the desktop's units. It is kept with the settings.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    const string Key = "windowPlace";

    /// <summary>The least size that a window may have, where the screen has room for it.</summary>
    public static readonly (int Width, int Height) Least = (1280, 720);

    public static WindowPlace? Stored(KeyValueStore settings) =>
        settings.GetString(Key).Split(' ') is [var x, var y, var width, var height]
        && Whole(x) is { } left
        && Whole(y) is { } top
        && Whole(width) is > 0 and var wide
        && Whole(height) is > 0 and var high
            ? new(left, top, wide, high)
            : null;

    public void Store(KeyValueStore settings) =>
        settings.Set(Key, string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height}"));

    /// <summary>
    /// The same place made to fit into the room (the free part of a screen): no larger than it, no smaller than
    /// <paramref name="least"/> where it allows, and moved onto it as far as it lay off it.
    /// </summary>
    public WindowPlace Within(WindowPlace room, (int Width, int Height) least)
    {
        var width = Math.Clamp(Width, Math.Min(least.Width, room.Width), room.Width);
        var height = Math.Clamp(Height, Math.Min(least.Height, room.Height), room.Height);
        return new(
            Math.Clamp(X, room.X, room.X + room.Width - width),
            Math.Clamp(Y, room.Y, room.Y + room.Height - height),
            width,
            height
        );
    }

    /// <summary>
    /// Where a window opens in the room (the free part of a screen) with the desktop's frame round it, and the least
    /// size that it may then be given: a kept place fitted in, or else the least size in the middle, shrunk as a whole
    /// where the room is smaller. The least size never exceeds what the window opens at, or the desktop would grow it
    /// past the edge of the screen to honour it.
    /// </summary>
    public static (WindowPlace Place, (int Width, int Height) Least) Opening(
        WindowPlace? kept,
        WindowPlace room,
        WindowFrame frame,
        (int Width, int Height) least
    )
    {
        var inside = frame.Within(room);
        var shrink = Math.Min(1, Math.Min((float)inside.Width / least.Width, (float)inside.Height / least.Height));
        (int Width, int Height) smallest = ((int)(least.Width * shrink), (int)(least.Height * shrink));
        return (kept?.Within(inside, smallest) ?? Centred(inside, smallest.Width, smallest.Height), smallest);
    }

    /// <summary>
    /// Where a window that opened before its frame was known must go once it is, so that the frame is on the room
    /// too; none where it already is. A place that fits, one that the player may have given it meanwhile, stays.
    /// </summary>
    public (WindowPlace Place, (int Width, int Height) Least)? Framed(
        WindowPlace room,
        WindowFrame frame,
        (int Width, int Height) least
    )
    {
        var inside = frame.Within(room);
        bool fits =
            X >= inside.X
            && Y >= inside.Y
            && X + Width <= inside.X + inside.Width
            && Y + Height <= inside.Y + inside.Height;
        return fits ? null : Opening(this, room, frame, least);
    }

    /// <summary>A place of this size in the middle of the room.</summary>
    public static WindowPlace Centred(WindowPlace room, int width, int height) =>
        new(room.X + (room.Width - width) / 2, room.Y + (room.Height - height) / 2, width, height);

    static int? Whole(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;
}

/// <summary>The widths of the frame that a desktop puts round a window, in the desktop's units.</summary>
public readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right)
{
    /// <summary>The part of the room that the window itself may fill, once its frame is round it.</summary>
    public WindowPlace Within(WindowPlace room) =>
        new(room.X + Left, room.Y + Top, room.Width - Left - Right, room.Height - Top - Bottom);
}
