namespace Alderwake.Engine.Scenes;

/// <summary>Writes to the current run's log.</summary>
public static class Log
{
    public static void Info(string text) => Run.Current.Log.Info(text);

    public static void Warning(string text) => Run.Current.Log.Warning(text);

    public static void Error(string text) => Run.Current.Log.Error(text);

    public static void Exception(Exception failure) => Run.Current.Log.Exception(failure);
}
