/*
 * Listens on a loopback port that the system picks, and leaves the test to play the server. Accept
 * hands out raw sockets, which Dispose closes, while AnswerWeb serves one HTTP request on a pool
 * thread and closes its own connection.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Alderwake.Testing;

/// <summary>A bare listening port, for what the practice server would never do.</summary>
public sealed class Peer : IDisposable
{
    public const string Host = "127.0.0.1";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<Socket> callers = [];

    public Peer() => listener.Start();

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Waits in real time for something that another thread does.</summary>
    public static void Await(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    public Socket Accept()
    {
        callers.Add(listener.AcceptSocket());
        return callers[^1];
    }

    /// <summary>Answers the next web request, and gives its text.</summary>
    public Task<string> AnswerWeb(string body, int status = 200) =>
        Task.Run(() =>
        {
            using var caller = listener.AcceptSocket();
            using var stream = new NetworkStream(caller);
            using var reader = new StreamReader(stream);
            var (request, length) = (new StringBuilder(), 0);
            // Stops at the blank line that ends the headers, or at null if the caller hangs up.
            while (reader.ReadLine() is { Length: > 0 } header)
            {
                request.Append(header).Append('\n');
                if (header.Split(": ") is ["Content-Length", var size])
                    length = int.Parse(size);
            }
            // The body has to be read by its length, because a caller that waits for the answer
            // keeps the connection open and no end would come.
            for (; length > 0; length--)
                request.Append((char)reader.Read());
            // The answer states no length; its end is the closing of the connection when the task
            // returns.
            stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\n\r\n{body}"));
            return request.ToString();
        });

    public void Dispose()
    {
        callers.ForEach(caller => caller.Dispose());
        listener.Dispose();
    }
}
