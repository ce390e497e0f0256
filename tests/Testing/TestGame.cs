using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Alderwake.Testing;

/// <summary>
/// The real client with the real content, a fresh data folder and a stepped clock. The run of the game that was last
/// acted on is current on the test's thread, so a test can use the client's static accessors.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    const string FirstScene = "login";

    /// <summary>The game seconds for which a player waits for something to happen.</summary>
    const float Patience = 10;

    readonly Run.Scope scope;
    readonly DirectoryInfo? ownFolder;
    readonly List<(LogKind Kind, string Text)> log = [];
    readonly List<(LogKind Kind, string Text)> written = [];
    readonly List<string> faults = [];
    readonly List<string> expected = [];
    readonly SoundLog sounds;
    readonly bool readsBack;
    bool ended;

    TestGame(Playground playground, DeviceLanguage? language, (int, int)? size, string? dataFolder)
    {
        Playground = playground;
        sounds = new(() => KeepsRecords);
        Size = size ?? TestSettings.Size;
        Run = new Run(ProjectTree.Content)
        {
            Random = new Random(playground.Games.Count),
            Language = language ?? TestSettings.Language,
        };
        readsBack = language is null && Run.Language != DeviceLanguage.English;
        Run.Log.Overheard = Note;
        Run.Log.Sink = Write;
        scope = Run.Enter();
        DataFolder = dataFolder ?? (ownFolder = Directory.CreateTempSubdirectory("alderwake-")).FullName;
        new DataFolder(DataFolder).ProvideTo(Run);
        GameClient.ProvideTo(Run);
        Run.Provide<TimeProvider>(playground.Clock);
        Run.Provide<ISoundDevice>(sounds);
        Run.Provide<IFontMetrics>(Typefaces.For(Run.Language));
        Run.Provide(Typefaces.For(Run.Language).Coverage);
        Run.Provide<IClipboard>(new Clipboard());
        Feed.WindowSize = new(Size.Width, Size.Height);
        Run.Shared<Connections>().Sending += command =>
        {
            if (KeepsRecords)
                Sent.Add(command.TrimEnd('\n'));
        };
        Run.Shared<Connections>().Taken += line =>
        {
            if (KeepsRecords)
                Received.Add(line);
        };
        playground.Admit(this);
    }

    public Run Run { get; }
    public Playground Playground { get; }
    public string DataFolder { get; }

    /// <summary>The bytes that the game keeps in its data folder, once both of its stores have written what they hold.</summary>
    public long DataOnDisk()
    {
        if (!Run.Service<KeyValueStore>().Flush() || !Run.Service<SecretStore>().Flush())
            throw new IOException("The stores could not be written.");
        return new DirectoryInfo(DataFolder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
    }

    /// <summary>Of the window, in pixels.</summary>
    public (int Width, int Height) Size { get; }

    /// <summary>The resource paths of all sounds and music started so far, in order.</summary>
    public IReadOnlyList<string> Sounds => sounds;

    /// <summary>
    /// Whether the game's lines, logs and sounds are kept for the test to read. A long run that weighs the game's heap
    /// turns it off, as the records would grow for ever; faults still fail it.
    /// </summary>
    public bool KeepsRecords { get; set; } = true;

    /// <summary>While set, takes the exceptions and the missing content that would otherwise fail the test.</summary>
    public Action<LogKind, string>? Faulted { get; set; }

    /// <summary>All that the game has logged so far, each entry whole.</summary>
    public IReadOnlyList<(LogKind Kind, string Text)> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    /// <summary>What of it the log has written out: entries cut short, and repeats counted.</summary>
    public IReadOnlyList<(LogKind Kind, string Text)> Written
    {
        get
        {
            lock (written)
                return [.. written];
        }
    }

    /// <param name="scene">What it opens; null for nothing.</param>
    /// <param name="dataFolder">A folder that outlasts this game, to start another in later.</param>
    /// <param name="prepare">Called before the scene opens, to provide services or store settings.</param>
    public static TestGame Start(
        string? scene = FirstScene,
        DeviceLanguage? language = null,
        (int Width, int Height)? size = null,
        string? dataFolder = null,
        Action<Run>? prepare = null
    ) => new TestGame(new Playground(), language, size, dataFolder).Begin(scene, prepare);

    /// <summary>A game with no scene, for records, rules and single templates.</summary>
    public static TestGame Blank(DeviceLanguage? language = null) => Start(scene: null, language);

    /// <summary>Another player's game, on the same clock and server. Whenever one waits, both play on.</summary>
    public TestGame StartAnother(
        string? scene = FirstScene,
        DeviceLanguage? language = null,
        string? dataFolder = null,
        Action<Run>? prepare = null
    ) => new TestGame(Playground, language, Size, dataFolder).Begin(scene, prepare);

    public void WaitFrames(int count = 1)
    {
        Enter();
        for (; count > 0; count--)
            Playground.PlayFrame();
    }

    public void Wait(float seconds) => WaitFrames(FramesIn(seconds));

    /// <summary>Plays frames until the condition holds, and fails if it does not in time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!ComesTrue(condition, seconds))
            FailOnScreen($"In {seconds} s this did not come true: {what}");
    }

    /// <summary>Lets exceptions and missing content that hold these words pass. At least one must then be logged.</summary>
    public void ExpectLogged(string words)
    {
        lock (log)
        {
            expected.Add(words);
            faults.RemoveAll(fault => fault.Contains(words));
        }
    }

    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        Run.Dispose();
        Playground.Dismiss(this);
        scope.Dispose();
        ownFolder?.Delete(recursive: true);
        FailOnFaults();
        if (expected.Find(words => !Logged.Any(entry => entry.Text.Contains(words))) is { } absent)
            Assert.Fail($"Nothing with \"{absent}\" was logged.");
    }

    internal void FailOnFaults()
    {
        lock (log)
        {
            if (faults.Count == 0)
                return;
            string report = string.Join("\n", faults.Distinct());
            faults.Clear();
            Fail($"The game logged:\n{report}");
        }
    }

    static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * Playground.FramesPerSecond);

    TestGame Begin(string? scene, Action<Run>? prepare)
    {
        try
        {
            prepare?.Invoke(Run);
            if (scene is not null)
            {
                Stage.Load(scene);
                WaitFrames();
            }
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Makes this the game whose run is current.</summary>
    public void Enter() => Run.Enter();

    bool ComesTrue(Func<bool> condition, float seconds = Patience)
    {
        Enter();
        for (int frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            WaitFrames();
        }
        return true;
    }

    [DoesNotReturn]
    void Fail(string why)
    {
        // A test that has failed already should not fail anew, and hide this reason, as it ends.
        expected.Clear();
        throw Xunit.Sdk.FailException.ForFailure(why);
    }

    void Note(LogKind kind, string text)
    {
        lock (log)
        {
            if (KeepsRecords)
                log.Add((kind, text));
            if (kind is not (LogKind.Exception or LogKind.MissingContent) || expected.Exists(text.Contains))
                return;
            if (Faulted is { } taker)
                taker(kind, text);
            else
                faults.Add($"{kind}: {text}");
        }
    }

    void Write(LogKind kind, string text)
    {
        lock (written)
            if (KeepsRecords)
                written.Add((kind, text));
    }

    sealed class Clipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }

    sealed class SoundLog(Func<bool> keeps) : List<string>, ISoundDevice
    {
        public void Start(Voice voice)
        {
            if (keeps())
                Add(voice.Clip.Name);
        }
    }
}
