using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Alderwake.Client.Net;

/// <summary>
/// The lines that a connection has received and the game has yet to take, oldest first. While too many wait, the
/// connection's thread stops reading, so that the server is slowed by the connection itself and no flood fills the
/// memory; it reads on once no more than half as many wait.
/// </summary>
public sealed class LineQueue : IReadOnlyCollection<string>
{
    /// <summary>Far more than a scene's entry brings at once.</summary>
    public const int MostLines = 10_000;

    /// <summary>Room for the longest frame, and as much again of others.</summary>
    public const long MostCharacters = 2L * FrameCutter.LongestFrame;

    readonly object gate = new();
    readonly Queue<string> lines = new();
    long characters;
    bool isHolding;
    bool isReleased;

    public int Count
    {
        get
        {
            lock (gate)
                return lines.Count;
        }
    }

    /// <summary>The characters of the lines that wait.</summary>
    public long Characters
    {
        get
        {
            lock (gate)
                return characters;
        }
    }

    /// <summary>The connection's thread is waiting until the game has taken more of these lines.</summary>
    public bool HoldsReading
    {
        get
        {
            lock (gate)
                return isHolding;
        }
    }

    /// <summary>From any thread. The lines of a read are queued whole, also when they go past the bound.</summary>
    public void Enqueue(string line)
    {
        lock (gate)
        {
            lines.Enqueue(line);
            characters += line.Length;
        }
    }

    public bool TryDequeue([NotNullWhen(true)] out string? line)
    {
        lock (gate)
        {
            if (!lines.TryDequeue(out line))
                return false;
            characters -= line.Length;
            if (isHolding && !IsOver(MostLines / 2, MostCharacters / 2))
                Monitor.PulseAll(gate);
            return true;
        }
    }

    /// <summary>On the connection's thread, before each read: waits while too much is waiting, unless released.</summary>
    internal void AwaitRoom()
    {
        lock (gate)
        {
            if (!IsOver(MostLines, MostCharacters))
                return;
            isHolding = true;
            while (!isReleased && IsOver(MostLines / 2, MostCharacters / 2))
                Monitor.Wait(gate);
            isHolding = false;
        }
    }

    /// <summary>The connection has closed: its thread reads no more, and must not wait to.</summary>
    internal void Release()
    {
        lock (gate)
        {
            isReleased = true;
            Monitor.PulseAll(gate);
        }
    }

    public IEnumerator<string> GetEnumerator()
    {
        lock (gate)
            return lines.ToList().GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    bool IsOver(int mostLines, long mostCharacters) => lines.Count > mostLines || characters > mostCharacters;
}
