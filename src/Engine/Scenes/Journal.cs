using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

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

/// <summary>
/// A run's log. Any thread may write to it. What an entry tells may come from a server, which can send a field of a
/// mebibyte or the same fault thousands of times a second, so the log holds every entry to a few short lines, and of
/// the entries that one place of the code makes, writes out the first of every ten seconds and only counts the others.
/// Places are few, so no flood makes the log grow by more than a few kilobytes a second.
/// </summary>
public sealed class Journal
{
    /// <summary>Longer lines are cut, as no one reads further.</summary>
    public const int LongestLine = 240;

    /// <summary>Enough for an exception with its inner ones and the stack that matters.</summary>
    public const int LongestEntry = 4096;

    public const double StretchSeconds = 10;

    /// <summary>How much of its first entry the count of a stretch repeats, to say what it counts.</summary>
    const int GistLength = 80;

    readonly Func<double> now;
    readonly Lock gate = new();
    readonly Dictionary<Place, Stretch> stretches = [];
    double nextEnd = double.PositiveInfinity;

    /// <summary>A log that measures its stretches in real time.</summary>
    public Journal()
        : this(static () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency) { }

    /// <param name="now">Seconds, from any thread.</param>
    public Journal(Func<double> now) => this.now = now;

    /// <summary>Where entries go; standard error unless the host says otherwise.</summary>
    public Action<LogKind, string> Sink { get; set; } =
        static (kind, text) => Console.Error.WriteLine($"{kind}: {text}");

    /// <summary>Hears every entry whole as it is made, also one that the log then cuts or only counts.</summary>
    public Action<LogKind, string>? Overheard { get; set; }

    public void Info(string text, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Write(LogKind.Info, new(file, line, null), text, null);

    public void Warning(string text, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Write(LogKind.Warning, new(file, line, null), text, null);

    public void Error(string text, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Write(LogKind.Error, new(file, line, null), text, null);

    /// <summary>
    /// An exception's place is where it was thrown, not where it is logged: the one place that guards every step of
    /// a frame logs faults of all kinds. Exceptions of different types from one place are counted apart.
    /// </summary>
    public void Exception(Exception failure, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Write(LogKind.Exception, Thrown(failure) ?? new(file, line, failure.GetType()), null, failure);

    public void MissingContent(string text, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Write(LogKind.MissingContent, new(file, line, null), text, null);

    /// <summary>Writes out the counts of the stretches that are over. The run does so after every frame.</summary>
    public void TellEnded()
    {
        if (now() < Volatile.Read(ref nextEnd))
            return;
        lock (gate)
            TellEnded(now());
    }

    /// <summary>Writes out every count, as the run ends.</summary>
    public void TellAll()
    {
        lock (gate)
            TellEnded(double.PositiveInfinity);
    }

    /// <summary>An entry as the log writes it: each line held to <see cref="LongestLine"/>, the whole to <see cref="LongestEntry"/>.</summary>
    public static string Cut(string text)
    {
        if (text.Length <= LongestLine && !text.Contains('\n'))
            return text;
        var cut = new StringBuilder();
        var rest = text.AsSpan();
        while (rest.Length > 0 && cut.Length < LongestEntry)
        {
            var end = rest.IndexOf('\n');
            if (cut.Length > 0)
                cut.Append('\n');
            cut.Append(Shortened(end < 0 ? rest : rest[..end], LongestLine));
            rest = end < 0 ? [] : rest[(end + 1)..];
        }
        if (rest.Length > 0)
            cut.Append(CultureInfo.InvariantCulture, $"\n… ({rest.Length} characters more)");
        return cut.ToString();
    }

    void Write(LogKind kind, Place place, string? text, Exception? failure)
    {
        if (Overheard is { } overheard)
            overheard(kind, text ??= failure!.ToString());
        lock (gate)
        {
            var at = now();
            TellEnded(at);
            if (stretches.TryGetValue(place, out var stretch))
            {
                stretch.Untold++;
                return;
            }
            var entry = Cut(text ?? failure!.ToString());
            stretches[place] = new(at, kind, Shortened(FirstLine(entry), GistLength));
            nextEnd = Math.Min(nextEnd, at + StretchSeconds);
            Sink(kind, entry);
        }
    }

    void TellEnded(double at)
    {
        if (at < nextEnd)
            return;
        nextEnd = double.PositiveInfinity;
        foreach (var (place, stretch) in stretches)
        {
            if (at - stretch.Began < StretchSeconds)
            {
                nextEnd = Math.Min(nextEnd, stretch.Began + StretchSeconds);
                continue;
            }
            stretches.Remove(place);
            if (stretch.Untold > 0)
                Sink(
                    stretch.Kind,
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{stretch.Untold} more like this in the {StretchSeconds} s after it: {stretch.Gist}"
                    )
                );
        }
    }

    /// <summary>
    /// The innermost frame of the game's own code that the exception went through, and so the code that failed; the
    /// runtime's libraries throw for every caller alike. None for an exception that was never thrown.
    /// </summary>
    static Place? Thrown(Exception failure)
    {
        StackFrame? innermost = null;
        foreach (var frame in new StackTrace(failure, fNeedFileInfo: false).GetFrames())
        {
            if (frame.GetMethod() is not { } method)
                continue;
            innermost ??= frame;
            if (!IsTheRuntimes(method))
                return new(method, frame.GetILOffset(), failure.GetType());
        }
        return innermost is { } only ? new(only.GetMethod()!, only.GetILOffset(), failure.GetType()) : null;
    }

    static bool IsTheRuntimes(MethodBase method) =>
        method.DeclaringType?.Assembly.FullName is not { } name
        || name.StartsWith("System", StringComparison.Ordinal)
        || name.StartsWith("Microsoft.", StringComparison.Ordinal);

    static ReadOnlySpan<char> FirstLine(string text) =>
        text.IndexOf('\n') is >= 0 and var end ? text.AsSpan(0, end) : text;

    static string Shortened(ReadOnlySpan<char> text, int length)
    {
        if (text.Length <= length)
            return text.ToString();
        // A pair of surrogates is one character, and is not split.
        var end = char.IsHighSurrogate(text[length - 1]) ? length - 1 : length;
        return $"{text[..end]}…";
    }

    /// <summary>A file and line of the code, or a method and where in it an exception was thrown.</summary>
    readonly record struct Place(object Code, int Line, Type? Failure);

    sealed class Stretch(double began, LogKind kind, string gist)
    {
        public double Began => began;
        public LogKind Kind => kind;
        public string Gist => gist;
        public int Untold;
    }
}
