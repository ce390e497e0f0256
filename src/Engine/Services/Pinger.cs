/*
 * Measures how long a host takes to answer and hands the milliseconds, or null, to a callback.
 * Ping starts one tracked background task, which tries an ICMP echo and, only if that gives null,
 * a TCP connect to the port. Try gives each attempt its own deadline and turns the expected
 * failures into null, so that the callback is still posted to the run.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Alderwake.Engine.Services;

/// <summary>Pings by ICMP where that is allowed and answered, else by timing a TCP connect.</summary>
public sealed class Pinger : IPinger
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    /// <summary>The pinger that the host provided, else this one.</summary>
    public static IPinger Current => Run.Current.FindService<IPinger>() ?? Run.Current.Shared<Pinger>();

    public void Ping(string host, int port, Action<int?> answer)
    {
        // Read before the task starts, so that the answer is posted to the caller's run and not to
        // whatever is current on the task's thread.
        var run = Run.Current;
        run.Track(
            Task.Run(async () =>
            {
                // A time of 0 ms is a result and does not lead to the second attempt. If both time
                // out, null comes after about two seconds.
                var milliseconds = await Try(ByEcho) ?? await Try(ByConnecting);
                run.Post(() => answer(milliseconds));
            })
        );

        async Task<int?> ByEcho(CancellationToken deadline)
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(host, Patience, cancellationToken: deadline);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : null;
        }

        async Task<int?> ByConnecting(CancellationToken deadline)
        {
            using var client = new TcpClient();
            var start = Stopwatch.GetTimestamp();
            await client.ConnectAsync(host, port, deadline);
            return (int)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    static async Task<int?> Try(Func<CancellationToken, Task<int?>> measure)
    {
        using var deadline = new CancellationTokenSource(Patience);
        try
        {
            // Awaited here, not just returned: otherwise the catch would miss failures of the
            // running task, and the deadline would be disposed under it.
            return await measure(deadline.Token);
        }
        catch (Exception failure)
            when (failure
                    is PingException
                        or SocketException
                        or OperationCanceledException
                        or NotSupportedException
                        or ArgumentException
            )
        {
            return null;
        }
    }
}
