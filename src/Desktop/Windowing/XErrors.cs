using System.Runtime.InteropServices;

namespace Alderwake.Desktop;

/// <summary>
/// Keeps an X error from ending the game. The X library's own handler ends the process on any error, and a request
/// about a window that is gone is one: the window manager destroys the frame round ours when it replaces it and when
/// it lets go of the window as the game quits, and may do so between the moment SDL learns which frame holds the
/// window and the moment it asks where that frame stands. Such a request only fails, and the game plays on.
/// </summary>
static unsafe partial class XErrors
{
    public const string Library = "libX11.so.6";

    /// <summary>The log of what fails while no game plays, as the window closes.</summary>
    static readonly Journal Unplayed = new();

    /// <summary>Hands the errors of every X request that the game makes, SDL's too, to the game's log.</summary>
    public static void Tolerate()
    {
        // SDL's own handler, which this replaces, hands every error on to the X library's.
        if (NativeLibrary.TryLoad(Library, out _))
            XSetErrorHandler(&Heard);
    }

    /// <summary>
    /// Hears a failed request, on the thread that made it. It makes no request itself, as the X library forbids.
    /// </summary>
    [UnmanagedCallersOnly]
    static int Heard(nint display, Error* error)
    {
        string text =
            $"The desktop refused request {error->Request}.{error->Minor} about window 0x{error->Resource:x} "
            + $"(X error {error->Code}); the game goes on.";
        (Run.CurrentOrNone?.Log ?? Unplayed).Warning(text);
        return 0;
    }

    /// <summary>What the X library tells of a failed request.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Error
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte Minor;
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, Error*, int> handler);
}
