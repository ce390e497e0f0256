namespace Alderwake.Engine.Scenes;

/// <summary>What kind of thing a log entry tells.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
    MissingContent,
}

/// <summary>A run's log. Any thread may write to it.</summary>
public sealed class Journal
{
    /// <summary>Where entries go; standard error unless the host says otherwise.</summary>
    public Action<LogKind, string> Sink { get; set; } =
        static (kind, text) => Console.Error.WriteLine($"{kind}: {text}");

    public void Info(string text) => Sink(LogKind.Info, text);

    public void Warning(string text) => Sink(LogKind.Warning, text);

    public void Error(string text) => Sink(LogKind.Error, text);

    public void Exception(Exception failure) => Sink(LogKind.Exception, failure.ToString());

    public void MissingContent(string text) => Sink(LogKind.MissingContent, text);
}
