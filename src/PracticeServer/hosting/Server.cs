using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;

namespace Alderwake.PracticeServer;

/// <summary>
/// The practice server: one realm behind four loopback ports. The ports listen as soon as it is made; the realm and
/// the web server get ready later, and early callers simply wait in line.
/// </summary>
public sealed class Server : IDisposable
{
    public const string Host = "127.0.0.1";

    static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(3);

    readonly Lock gate = new();
    readonly ServerOptions options;
    readonly FileStream? keeping;
    readonly Lazy<Realm> realm;
    readonly Lazy<Task<WebApplication>> web;
    readonly Socket[] webListeners;
    readonly Socket business;
    readonly Socket walk;
    readonly List<Link> links = [];
    readonly Opening[] openings;
    Thread? thread;
    volatile bool stopping;
    bool unsaved;
    DateTimeOffset lastSave;

    /// <summary>A server that moves only when <see cref="Receive"/> and <see cref="Step"/> are called.</summary>
    public Server(ServerOptions options)
    {
        this.options = options;
        keeping = options.SaveFile is { } path ? Keep(path) : null;
        realm = new(() => new Realm(options));
        var kept = KeptPorts.Read(options.SaveFile);
        openings =
        [
            .. options.Ports.All.Select(
                (asked, service) =>
                    Opening.Listen(Ports.Services[service], asked, kept?.LastFor(service, options.Ports))
            ),
        ];
        Ports = Ports.Of([.. openings.Select(opening => opening.Given)]);
        new KeptPorts(options.Ports, Ports).Keep(options.SaveFile);
        webListeners = [openings[0].Socket, openings[1].Socket];
        (business, walk) = (openings[2].Socket, openings[3].Socket);
        web = new(() => Task.Run(() => WebServer.Start(this, webListeners)));
    }

    public Ports Ports { get; }

    /// <summary>Of each service that does not listen on the port that it was asked for, where it listens and why.</summary>
    public IEnumerable<string> Detours => openings.Select(opening => opening.Detour).OfType<string>();

    /// <summary>
    /// The game's options that reach this server. A game learns the business and walk ports from the other two, and
    /// needs only those that are not its defaults.
    /// </summary>
    public string Reach =>
        string.Join(
            ' ',
            new[]
            {
                $"--server {Host}",
                Ports.Accounts == Ports.Usual.Accounts ? "" : $"--account-port {Ports.Accounts}",
                Ports.Pages == Ports.Usual.Pages ? "" : $"--pages-port {Ports.Pages}",
            }.Where(option => option != "")
        );

    public Realm Realm => realm.Value;

    /// <summary>Whether anything has needed the realm yet.</summary>
    public bool HasRealm => realm.IsValueCreated;

    /// <summary>The connections, including those that closed since the last step.</summary>
    public IReadOnlyList<Link> Links => links;

    /// <summary>A server that runs on a thread of its own until it is disposed.</summary>
    public static Server Start(ServerOptions options)
    {
        var server = new Server(options);
        _ = server.web.Value;
        server.thread = new Thread(server.RunUntilStopped) { Name = "Practice server", IsBackground = true };
        server.thread.Start();
        return server;
    }

    /// <summary>Takes in the connections and bytes that have arrived, without acting on them.</summary>
    public void Receive()
    {
        lock (gate)
        {
            if (!web.IsValueCreated && webListeners.Any(HasCaller))
                _ = web.Value;
            Accept(business, Channel.Business);
            Accept(walk, Channel.Walk);
            foreach (var link in links)
                link.Receive();
        }
    }

    /// <summary>Answers the commands taken in, lets the realm catch up with its clock, and sends what it said.</summary>
    public void Step()
    {
        lock (gate)
        {
            if (links.Count == 0 && !HasRealm)
                return;
            foreach (var link in links)
                Attend(link);
            Realm.CatchUp();
            foreach (var link in links)
                link.Flush();
            links.RemoveAll(link => link is { IsOpen: false, Role: null });
            if (Realm.Now - lastSave >= SaveInterval)
                Save();
        }
    }

    public void Dispose()
    {
        if (stopping)
            return;
        stopping = true;
        thread?.Join();
        if (web.IsValueCreated)
            Task.Run(async () => await (await web.Value).DisposeAsync()).Wait();
        lock (gate)
        {
            foreach (var link in links)
                link.Close();
            foreach (var listener in webListeners.Append(business).Append(walk))
                listener.Dispose();
            Save();
        }
        keeping?.Dispose();
    }

    /// <summary>Enters the realm from another thread, while the rules stand still.</summary>
    public void Change(Action change)
    {
        lock (gate)
        {
            Realm.Guard(change);
            unsaved = true;
        }
    }

    /// <summary>
    /// Holds the save file's folder for as long as the server runs. A second server there would load the realm as it was,
    /// then write it back over all that the first has saved since, and the first would forget those roles at its next start.
    /// </summary>
    static FileStream Keep(string saveFile)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(saveFile))!;
        Directory.CreateDirectory(folder);
        try
        {
            return new FileStream($"{saveFile}.lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException taken)
        {
            throw new IOException(
                $"Another practice server keeps its accounts and roles in {folder}. Stop it, or give this one a folder of its own with --data.",
                taken
            );
        }
    }

    static bool HasCaller(Socket listener) => listener.Poll(0, SelectMode.SelectRead);

    /// <summary>Where one service listens, and the ports that it found taken on the way.</summary>
    /// <param name="Last">Where it listened when the server last ran and was asked for the same port.</param>
    sealed record Opening(string Service, int Asked, int? Last, IReadOnlyList<int> Taken, Socket Socket)
    {
        public int Given => ((IPEndPoint)Socket.LocalEndPoint!).Port;

        /// <summary>Tries the port of the last run, then the one asked for, then any free one.</summary>
        public static Opening Listen(string service, int asked, int? last)
        {
            List<int> taken = [];
            foreach (var port in new[] { last ?? 0, asked }.Where(port => port != 0).Distinct())
            {
                if (TryListen(port) is { } socket)
                    return new(service, asked, last, taken, socket);
                taken.Add(port);
            }
            return new(service, asked, last, taken, TryListen(0) ?? throw new IOException("No port is free."));
        }

        public string? Detour =>
            Taken.Count > 0
                ? $"{(Taken.Count == 1 ? "Port" : "Ports")} {string.Join(" and ", Taken.Select(Named))} {(Taken.Count == 1 ? "is" : "are")} taken, so {Service} listens on {Given}."
            : Asked != 0 && Asked != Given
                ? $"{char.ToUpperInvariant(Service[0])}{Service[1..]} listens on {Given} again, as when port {Asked} was taken the last time."
            : null;

        string Named(int port) =>
            port == Last && port != Asked ? $"{port} (where it listened the last time)" : $"{port}";

        static Socket? TryListen(int port)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(IPAddress.Parse(Host), port));
                socket.Listen();
                return socket;
            }
            catch (SocketException)
            {
                socket.Dispose();
                return null;
            }
        }
    }

    void RunUntilStopped()
    {
        while (!stopping)
        {
            List<Socket> sockets = [business, walk, .. links.Where(link => link.IsOpen).Select(link => link.Socket)];
            Socket.Select(sockets, null, null, Realm.TickLength / 2);
            Realm.Guard(Receive);
            Step();
        }
    }

    void Accept(Socket listener, Channel channel)
    {
        while (HasCaller(listener))
            links.Add(new Link(listener.Accept(), channel));
    }

    void Attend(Link link)
    {
        while (link.TakeCommand() is { } command)
        {
            Realm.Guard(() => Realm.Answer(link, command));
            unsaved = true;
        }
        if (!link.IsOpen)
            Realm.Guard(() => Realm.Feature<Sessions>().Release(link));
    }

    void Save()
    {
        if (!unsaved || options.SaveFile is not { } path)
            return;
        lastSave = Realm.Now;
        Realm.Guard(() =>
        {
            Realm.Saved.Save(path);
            unsaved = false;
        });
    }
}
