namespace Alderwake.Client.Net;

/// <summary>Owns both game-server connections: sends commands, dispatches their lines, and watches them for silence.</summary>
public sealed partial class NetManager : RootManager<NetManager>
{
    /// <summary>The share of a frame in which it takes lines: a quarter of one at sixty frames a second.</summary>
    static readonly TimeSpan TakingTime = TimeSpan.FromSeconds(0.25 / 60);

    readonly Pulse businessPulse = new();
    readonly Pulse walkPulse = new();
    readonly LostLines lostLines = new();
    readonly Connections connections = Run.Current.Shared<Connections>();
    Action? owedToWalk;

    public BusinessSocket? businessSocket => connections.Business;

    public WalkSocket? walkSocket => connections.Walk;

    /// <summary>A drop has been reported, and the business server has not been dialled since.</summary>
    public bool HasDropped { get; private set; }

    /// <summary>The walk port of servers that have no page to ask.</summary>
    public static int GetWalkPort(string ip) =>
        ip == NetSettings.Current.TestHost && NetUrl.ServerType == ServerType.newTestQQ ? 8209 : 8109;

    /// <summary>Decodes a line and offers its record to the proxies, as if a server had sent it.</summary>
    public static void Dispatch(string line) => EventCenter.HandleNetEvent(DeserializeMsg.Deserialize(line));

    /// <summary>Replaces the business connection. Lines that the old one still holds go with it.</summary>
    public void ConnectBusinessServer(string ip, int port)
    {
        if (businessSocket?.IsVaild() == false)
            Debug.Log("当前的 businessSocket 已经失去和服务器的链接了，所以businessSocket.Close()报错。。。");
        businessSocket?.Close();
        LogDial(businessSocket is null ? "new BusinessSocket 333" : "new BusinessSocket 222", ip, port);
        connections.Business = new(ip, port);
        HasDropped = false;
    }

    /// <summary>In the world this opens the reconnect dialog; a scene that is still loading opens it as it starts.</summary>
    public void ReportDrop()
    {
        HasDropped = true;
        GameEventType.BUSI_SERVER_DROP_LINE_EVENT.Raise();
    }

    /// <summary>The business server has answered after all: a drop counted meanwhile no longer stands.</summary>
    public void TakeBackDrop()
    {
        if (!HasDropped || businessSocket?.IsVaild() != true)
            return;
        HasDropped = false;
        GameEventType.CLOSE_RELOGIN_TIP_UI_EVENT.Raise();
    }

    /// <summary>Ends the session with both game servers. Nothing watches for their silence until the next login dials.</summary>
    public void Hangup()
    {
        businessSocket?.Close();
        walkSocket?.Close();
        (connections.Business, connections.Walk, owedToWalk) = (null, null, null);
        (UserData.Instance.IsCheckHeart, UserData.Instance.IsCheckWalkHeart) = (false, false);
    }

    public void ConnectWalkServer(string ip, int port)
    {
        walkSocket?.Close();
        if (walkSocket is null)
            LogDial("new WalkSocket 222", ip, port);
        else
            Debug.Log("new WalkSocket 111");
        owedToWalk = null;
        connections.Walk = new(ip, port);
    }

    /// <summary>
    /// Acts at once if the walk connection is open, or else as soon as it is. One that is missing or dead is dialled again.
    /// </summary>
    public void WhenWalkIsOpen(Action act)
    {
        if (walkSocket?.IsVaild() == true)
        {
            owedToWalk = null;
            act();
            return;
        }
        if (walkSocket is null or { IsClosed: true })
            ConnectWalkServer(UserData.Instance.mSData.WalkIP, UserData.Instance.mSData.WalkPort);
        owedToWalk = act;
    }

    /// <param name="log">False for a line that carries a password, or that is sent many times a second.</param>
    public void SendBusinessContent(string? contente, bool log = true)
    {
        if (!Connections.CanCarry(contente))
            return;
        if (log)
            Debug.LogError($"本次发给服务器的指令:  {contente}");
        connections.Send(businessSocket, contente);
    }

    /// <inheritdoc cref="SendBusinessContent"/>
    public void SendWalkContent(string? contente, bool log = true)
    {
        if (!Connections.CanCarry(contente))
            return;
        if (log)
            Debug.LogError($"本次发给TB服务器的指令:  {contente}");
        connections.Send(walkSocket, contente);
    }

    public void SendSyncWalk(string content)
    {
        if (Connections.CanCarry(content))
            walkSocket?.SyncSend(WireText.Command(content));
    }

    /// <summary>Does what had to wait for the walk connection.</summary>
    internal void PayWhatWalkIsOwed()
    {
        var owed = owedToWalk;
        owedToWalk = null;
        owed?.Invoke();
    }

    // A line that fails is lost, and the dispatch goes on with the next one: a server that sends bad lines must not
    // hold back the good ones behind them. A lost line is no sign of life, so it leaves the silence timer running.
    // A frame takes lines for a share of its time and no more than waited as it began; the rest wait, in order, for the
    // next frames, and are signs of life meanwhile. A connection that floods leaves half of the share to the other,
    // and each takes a line in every frame.
    protected override void OnFrame()
    {
        var clock = Clock.Host;
        var began = clock.GetTimestamp();
        var (business, walk) = (Waiting(businessSocket), Waiting(walkSocket));
        var businessShare = walk > 0 ? TakingTime / 2 : TakingTime;
        Drain(static net => net.businessSocket, businessPulse, business, clock, began + Ticks(clock, businessShare));
        Drain(static net => net.walkSocket, walkPulse, walk, clock, began + Ticks(clock, TakingTime));
        lostLines.EndFrame();
    }

    // A handler may replace a connection, so each line is taken from the current one.
    void Drain(Func<NetManager, SimpleSocket?> socket, Pulse pulse, int waiting, TimeProvider clock, long deadline)
    {
        var taken = 0;
        for (; taken < waiting && (taken == 0 || clock.GetTimestamp() < deadline); taken++)
        {
            if (connections.Take(socket(this)) is not { } line)
                return;
            if (TryDispatch(line))
                pulse.Heard();
        }
        // What the frame had no time for counts, as the server is clearly there.
        if (taken < waiting)
            pulse.Heard();
    }

    static int Waiting(SimpleSocket? socket) => socket?.packageList.Count ?? 0;

    static long Ticks(TimeProvider clock, TimeSpan span) => (long)(span.TotalSeconds * clock.TimestampFrequency);

    bool TryDispatch(string line)
    {
        try
        {
            Dispatch(line);
            return true;
        }
        catch (Exception failure)
        {
            lostLines.Lose(line, failure);
            return false;
        }
    }

    protected override void OnFixedStep()
    {
        var user = UserData.Instance;
        if (user.IsReConnect)
            return;
        if (user.IsCheckHeart && businessPulse.BeatIsDue())
            SendBusinessContent("hb", log: false);
        if (user.IsCheckWalkHeart && walkPulse.BeatIsDue())
            SendWalkContent("hwb");
        if (user.IsCheckWalkHeart && walkPulse.SilenceRunsOut())
        {
            user.IsCheckWalkHeart = false;
            WalkerProxy.Instance.ReportTbMove();
            Debug.LogError("我同步掉线，默默链接");
        }
        // A role that has just been registered sends no heartbeats: its silence counts once the connection has ended.
        var isWatched = user.IsCheckHeart || businessSocket is { IsClosed: true } && !HasDropped;
        if (isWatched && businessPulse.SilenceRunsOut())
        {
            user.IsCheckHeart = false;
            ReportDrop();
        }
    }

    static void LogDial(string what, string ip, int port)
    {
        Debug.Log(what);
        Debug.Log($"{what} ip=[{ip}]");
        Debug.Log($"{what} port=[{port}]");
    }
}
