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
        get => Run.CurrentOrNone?.Shared<Switch>().On ?? false;
        set => Run.Current.Shared<Switch>().On = value;
    }

    static Journal? Listening => IsDebugModel ? Run.Current.Log : null;

    public static void Log(object? message) => Listening?.Info($"{message}");

    public static void LogWarning(object? message) => Listening?.Warning($"{message}");

    public static void LogError(object? message) => Listening?.Error($"{message}");
}
