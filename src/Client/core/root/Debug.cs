/*
 * Passes messages to the current run's journal and draws brief lines in the world, both behind one
 * switch held per run. The switch starts on, and DontDestroy turns it off when the root is
 * created. The compiler fills in file and line, so entries point at the caller.
 */
using System.Runtime.CompilerServices;

namespace Alderwake.Client.Core;

/// <summary>The game's own diagnostics. They fall silent once the persistent root exists.</summary>
public static class Debug
{
    sealed class Switch
    {
        public bool On = true;
    }

    public static bool IsDebugModel
    {
        // With no run this reads as false, so logging then does nothing.
        get => Run.CurrentOrNone?.Shared<Switch>().On ?? false;
        set => Run.Current.Shared<Switch>().On = value;
    }

    /// <summary>
    /// Null while the switch is off; the ?. in the log methods then skips formatting the message as
    /// well as writing it.
    /// </summary>
    static Journal? Listening => IsDebugModel ? Run.Current.Log : null;

    public static void Log(object? message, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Listening?.Info($"{message}", file, line);

    public static void LogWarning(
        object? message,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => Listening?.Warning($"{message}", file, line);

    public static void LogError(object? message, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Listening?.Error($"{message}", file, line);

    /// <summary>Shows a line in the world for a moment.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Colour colour)
    {
        if (!IsDebugModel)
            return;
        var holder = new SceneObject("Line");
        holder.Add<Line>().Stroke = (start, end, colour);
        // Gone after one fixed step, so a lasting line must be drawn again and again.
        holder.Destroy(Clock.FixedDelta);
    }

    sealed class Line : QuadSource
    {
        /// <summary>
        /// Shifts each end by 0.02 on all three axes, an edge about 0.035 long.
        /// </summary>
        static readonly Vector3 Breadth = new(0.02f);

        internal (Vector3 Start, Vector3 End, Colour Colour) Stroke;

        public override void Fill(QuadBatch batch) =>
            batch.Strip(
                Stroke.Start,
                Stroke.Start + Breadth,
                Stroke.Colour,
                Stroke.End,
                Stroke.End + Breadth,
                Stroke.Colour,
                additive: false
            );
    }
}
