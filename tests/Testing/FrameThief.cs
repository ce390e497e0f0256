using System.Runtime.InteropServices;

namespace Alderwake.Testing;

/// <summary>
/// A window manager of the test's own that frames a window and destroys the frame again, over and over, as a desktop
/// does when it replaces the frame round a window or lets go of it: the window's program hears itself moved inside a
/// frame that may be gone by the time it asks about it. It stops after so many frames, or once the window is gone.
/// </summary>
public sealed unsafe partial class FrameThief : IDisposable
{
    const string Library = "libX11.so.6";

    /// <summary>Whether a request failed, as one about the window does once its program has quit.</summary>
    static volatile bool refused;

    readonly nint display;
    readonly nuint window;
    readonly int frames;
    readonly Thread thread;

    /// <summary>Starts taking frames round the window, which stands on the root of the display.</summary>
    public FrameThief(string display, string window, int frames)
    {
        this.frames = frames;
        this.display = XOpenDisplay(display);
        if (this.display == 0)
            throw new InvalidOperationException($"The display {display} does not open.");
        refused = false;
        XSetErrorHandler(&Refused);
        this.window = nuint.Parse(window);
        thread = new Thread(Churn) { IsBackground = true, Name = "Frame thief" };
        thread.Start();
    }

    /// <summary>Waits until it has destroyed all its frames, or the window is gone; the window then stands where it stood.</summary>
    public void Dispose() => thread.Join();

    void Churn()
    {
        var root = XDefaultRootWindow(display);
        XTranslateCoordinates(display, window, root, 0, 0, out int x, out int y, out _);
        for (int destroyed = 0; destroyed < frames && !refused; destroyed++)
        {
            var frame = XCreateSimpleWindow(display, root, x, y, 16, 16, 0, 0, 0);
            XMapWindow(display, frame);
            XReparentWindow(display, window, frame, 0, 0);
            // A real move inside the frame, which the program hears and makes its place of by the frame's.
            XMoveWindow(display, window, destroyed % 2, 0);
            XReparentWindow(display, window, root, x, y);
            XDestroyWindow(display, frame);
            XSync(display, 0);
        }
        XCloseDisplay(display);
    }

    [UnmanagedCallersOnly]
    static int Refused(nint display, nint error)
    {
        refused = true;
        return 0;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static partial int XTranslateCoordinates(
        nint display,
        nuint from,
        nuint to,
        int x,
        int y,
        out int toX,
        out int toY,
        out nuint child
    );

    [LibraryImport(Library)]
    private static partial nuint XCreateSimpleWindow(
        nint display,
        nuint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        nuint border,
        nuint background
    );

    [LibraryImport(Library)]
    private static partial int XMapWindow(nint display, nuint window);

    [LibraryImport(Library)]
    private static partial int XReparentWindow(nint display, nuint window, nuint parent, int x, int y);

    [LibraryImport(Library)]
    private static partial int XMoveWindow(nint display, nuint window, int x, int y);

    [LibraryImport(Library)]
    private static partial int XDestroyWindow(nint display, nuint window);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);
}
