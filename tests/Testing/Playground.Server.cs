using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Alderwake.PracticeServer;

namespace Alderwake.Testing;

// The practice server of one test, on real sockets. It has no thread of its own: after every frame it takes in
// exactly the bytes that the games have sent, answers, and the games go on once they hold exactly what it wrote.
public sealed partial class Playground
{
    readonly List<SimpleSocket> sockets = [];
    readonly ConcurrentQueue<Exception> serverFaults = new();
    Server? server;
    bool serverIsStopped;

    // Waiting tests hold pool threads, and the web server must still find one at once.
    static Playground() => ThreadPool.SetMinThreads(8 * Environment.ProcessorCount, 1);

    public Server Server => server ??= NewServer(Ports.Any, saveFile: null);

    /// <summary>While set, the server takes in what is sent but says nothing, as one that hangs.</summary>
    public bool ServerHangs { get; set; }

    /// <summary>Shuts the server down, plays on without it, and starts a new one from what the old one saved.</summary>
    public void RestartServer(string saveFile, Action meanwhile)
    {
        Server.Realm.Saved.Save(saveFile);
        Server.Dispose();
        serverIsStopped = true;
        Await(static socket => socket.IsClosed);
        meanwhile();
        (server, serverIsStopped) = (NewServer(Server.Ports, saveFile), false);
    }

    Server NewServer(Ports ports, string? saveFile) =>
        new(
            new()
            {
                Ports = ports,
                SaveFile = saveFile,
                Clock = Clock,
                Dice = new Random(1),
                PasswordRounds = 1,
                ReportFault = serverFaults.Enqueue,
            }
        );

    /// <summary>Tells a new run where its server is.</summary>
    void Connect(Run run)
    {
        run.Provide(new NetSettings(Server.Host, Server.Ports.Accounts, Server.Ports.Pages));
        run.Provide<IPinger>(new NearPinger(run));
        run.Provide<IStore>(new PracticeStore());
        run.Provide<IAdverts>(new PracticeAdverts());
    }

    /// <summary>Carries what the games and the server have said to each other.</summary>
    void Exchange()
    {
        foreach (var game in games)
        {
            var connections = game.Run.Shared<Connections>();
            Watch(connections.Business);
            Watch(connections.Walk);
        }
        if (serverIsStopped)
        {
            Await(static socket => !socket.IsConnecting);
            return;
        }
        if (games.Exists(static game => game.Run.HasOutsideWork))
            Server.Receive();
        Await(ServerHasAll);
        if (!ServerHangs)
            Server.Step();
        Await(GamesHaveAll);
        sockets.RemoveAll(socket => socket.IsClosed && LinkOf(socket) is null);
        if (serverFaults.TryDequeue(out var fault))
            Assert.Fail($"The practice server failed: {fault}");
    }

    void Close()
    {
        server?.Dispose();
        if (server is { HasRealm: true, Realm.Saved: var saved })
            Assert.All(saved.Roles.SelectMany(role => role.States).Concat(saved.States), SurvivesRestart);
    }

    /// <summary>Whatever a test made the server keep must read back as it was written.</summary>
    static void SurvivesRestart(object state)
    {
        var written = JsonSerializer.Serialize(state, PracticeServer.Data.Json);
        var read = JsonSerializer.Deserialize(written, state.GetType(), PracticeServer.Data.Json);
        Assert.Equal(written, JsonSerializer.Serialize(read, PracticeServer.Data.Json));
    }

    void Watch(SimpleSocket? socket)
    {
        if (socket is not null && !socket.IsClosed && !sockets.Contains(socket))
            sockets.Add(socket);
    }

    void Await(Predicate<SimpleSocket> settled)
    {
        var began = Stopwatch.GetTimestamp();
        for (var spin = new SpinWait(); !sockets.TrueForAll(settled); spin.SpinOnce())
        {
            if (!serverIsStopped)
                Server.Receive();
            if (Stopwatch.GetElapsedTime(began) > Patience)
                Assert.Fail("A game and its server disagree about what has been sent.");
        }
    }

    bool ServerHasAll(SimpleSocket socket)
    {
        if (socket.IsConnecting)
            return false;
        var link = LinkOf(socket);
        if (socket.IsClosed)
            return link is not { IsOpen: true };
        return !LeadsHere(socket) || link is not null && (!link.IsOpen || link.BytesReceived == socket.BytesSent);
    }

    // A game that has more lines waiting than it reads on with takes the rest once its frames have taken some.
    bool GamesHaveAll(SimpleSocket socket) =>
        socket.IsClosed
        || socket.packageList.HoldsReading
        || !LeadsHere(socket)
        || LinkOf(socket) is { IsOpen: true } link && link.BytesSent == socket.BytesReceived;

    bool LeadsHere(SimpleSocket socket) =>
        socket.RemotePort == Server.Ports.Business || socket.RemotePort == Server.Ports.Walk;

    Link? LinkOf(SimpleSocket socket) =>
        Server.Links.FirstOrDefault(link =>
            link.ClientPort == socket.LocalPort && link.ServerPort == socket.RemotePort
        );

    sealed class NearPinger(Run run) : IPinger
    {
        public void Ping(string host, int port, Action<int?> answered) => run.Post(() => answered(1));
    }
}
