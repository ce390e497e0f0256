using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Alderwake.Desktop;

/// <summary>
/// Asks an X desktop's window manager what frame it will put round a window that is not shown yet, so that the
/// window can open with its frame on the screen and need not be moved once the player sees it.
/// </summary>
static unsafe partial class FrameRequest
{
    const string Library = XErrors.Library;
    const int ClientMessageType = 33;
    const nuint AtomType = 4;
    const long SubstructureNotify = 1L << 19;
    const long SubstructureRedirect = 1L << 20;

    /// <summary>Sends the request, where the window manager says that it answers one. Returns whether it was sent.</summary>
    public static bool Send(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(Library, out _))
            return false;
        var properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
            return false;
        var request = XInternAtom(display, "_NET_REQUEST_FRAME_EXTENTS", 0);
        var root = XDefaultRootWindow(display);
        if (!Supports(display, root, request))
            return false;
        var message = new ClientMessage
        {
            Type = ClientMessageType,
            Display = display,
            Window = handle,
            MessageType = request,
            Format = 32,
        };
        XSendEvent(display, root, 0, (nint)(SubstructureNotify | SubstructureRedirect), &message);
        XFlush(display);
        return true;
    }

    /// <summary>Whether the window manager lists the request among the ones it handles. With none, nothing does.</summary>
    static bool Supports(nint display, nuint root, nuint request)
    {
        var supported = XInternAtom(display, "_NET_SUPPORTED", 0);
        if (
            XGetWindowProperty(
                display,
                root,
                supported,
                0,
                4096,
                0,
                AtomType,
                out _,
                out int format,
                out nuint count,
                out _,
                out nint atoms
            ) != 0
            || atoms == 0
        )
            return false;
        try
        {
            return format == 32 && new ReadOnlySpan<nuint>((void*)atoms, (int)count).Contains(request);
        }
        finally
        {
            XFree(atoms);
        }
    }

    /// <summary>A client message, padded to the size of any event that the X library sends.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    struct ClientMessage
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint mask, ClientMessage* sent);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint display,
        nuint window,
        nuint property,
        nint offset,
        nint length,
        int delete,
        nuint type,
        out nuint actualType,
        out int actualFormat,
        out nuint count,
        out nuint bytesAfter,
        out nint data
    );

    [LibraryImport(Library)]
    private static partial int XFree(nint data);
}
