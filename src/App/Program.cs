/*
 * Parses the arguments, plays one session and returns the exit code. Play sets things up in a
 * fixed order: content starts loading in the background, then come the window, the optional
 * practice server and the run, which is given its services before the login scene is loaded and
 * the window takes over. Whether a practice server was started decides which network settings,
 * store and adverts the run gets.
 */
using System.Runtime.InteropServices;
using Alderwake.App;
using Alderwake.Desktop;
using Alderwake.PracticeServer;

return Options.Command(PlayOrExplain).Parse(args).Invoke();

static int PlayOrExplain(Options options)
{
    // Display, file and access failures end in a plain message and exit code 1. Other exceptions
    // pass the filter by and surface with their stack trace.
    try
    {
        Play(options);
        return 0;
    }
    catch (Exception failure) when (failure is DisplayException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}

static void Play(Options options)
{
    var language = SystemLocale.Language;
    FrameRenderer.WarmUp(language);
    // The first scene is read and lit while the window opens, and the practice server starts only once there is a
    // display to play on, so that without one the player reads why and nothing else.
    var content = Task.Run(ReadContent);
    // The using declarations are undone in reverse: the signal handlers go first, then the scope
    // and the run, then the practice server, and the window last.
    using var window = new GameWindow("Alderwake");
    using var practice = options.Server is null ? StartPracticeServer(options) : null;
    // Waits for the library and rethrows a loading failure as itself, not wrapped in an
    // AggregateException, so that PlayOrExplain can recognise an IOException.
    using var run = new Run(content.GetAwaiter().GetResult()) { Language = language };
    using var scope = run.Enter();
    new DataFolder(options.DataFolder).ProvideTo(run);
    GameClient.ProvideTo(run);
    using var interrupt = QuitOn(PosixSignal.SIGINT, run);
    using var terminate = QuitOn(PosixSignal.SIGTERM, run);
    // With a practice server the ports are read from the server that was started, not from the
    // options. Without one, Server cannot be null, since null is what starts it.
    run.Provide(
        practice is null
            ? new NetSettings(options.Server!, options.AccountPort, options.PagesPort)
            : new NetSettings(Server.Host, practice.Ports.Accounts, practice.Ports.Pages)
    );
    run.Provide<IStore>(practice is null ? new UnavailableStore() : new PracticeStore());
    run.Provide<IAdverts>(practice is null ? new UnavailableAdverts() : new PracticeAdverts());
    Stage.Load(LoadSceneUtil.LoginScene);
    window.Play(run);
}

static ContentLibrary ReadContent()
{
    var content = ContentLibrary.FromFolder(ContentLibrary.DefaultFolder, typeof(Localization).Assembly);
    // Nothing waits for these two loads; the library is returned while they are still running.
    Task.Run(() => content.Load<Template>(ChooseAccountView.Path));
    Task.Run(() =>
        content.Load<Template>($"Scenes/{LoadSceneUtil.LoginScene}")?.Bodies.OfType<Landscape>().FirstOrDefault()?.Baked
    );
    return content;
}

static Server StartPracticeServer(Options options)
{
    var server = Server.Start(
        new()
        {
            Ports = Ports.Usual with { Accounts = options.AccountPort, Pages = options.PagesPort },
            SaveFile = Path.Combine(options.DataFolder, ServerOptions.SaveFileName),
        }
    );
    foreach (string detour in server.Detours)
        Console.WriteLine(detour);
    Console.WriteLine($"Practice server on {Server.Host}: {server.Ports}.");
    Console.WriteLine($"Other windows join it with {server.Reach} and a --data folder of their own.");
    return server;
}

// The game ends as if its window were closed, so that settings and roles are saved.
static PosixSignalRegistration QuitOn(PosixSignal signal, Run run) => PosixSignalRegistration.Create(signal, received =>
    {
        // Without this the runtime would go on to end the process as the signal asks. The handler
        // runs outside the game's own thread, so it only posts the wish to quit.
        received.Cancel = true;
        run.Post(() => run.WantsToQuit = true);
    });
