/*
 * Forwards entries to the journal of the run entered on the calling thread, and throws if there is
 * none. File and line are handed on, or the journal would count all callers as one place.
 */
using System.Runtime.CompilerServices;

namespace Alderwake.Engine.Scenes;

/// <summary>Writes to the current run's log, in the name of the place that calls it.</summary>
public static class Log
{
    public static void Info(string text, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Run.Current.Log.Info(text, file, line);

    public static void Warning(string text, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Run.Current.Log.Warning(text, file, line);

    public static void Error(string text, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Run.Current.Log.Error(text, file, line);

    /// <summary>
    /// File and line matter only for an exception without a stack.
    /// </summary>
    public static void Exception(
        Exception failure,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => Run.Current.Log.Exception(failure, file, line);
}
