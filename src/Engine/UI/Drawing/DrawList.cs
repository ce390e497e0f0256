using System.Runtime.InteropServices;

namespace Alderwake.Engine.UI;

/// <summary>The quads of one frame's interface, from back to front.</summary>
public sealed class DrawList
{
    readonly List<Quad> quads = [];
    int written;
    bool changed;
    FrameRoom room;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Stays the same for as long as the quads do, so that the window can keep its vertices.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// How many of the first quads show the world's words and what else stands in the world; the controls are drawn
    /// after them, over them.
    /// </summary>
    public int InWorld { get; private set; }

    /// <summary>Marks the quads written so far as those in the world.</summary>
    internal void EndWorld() => InWorld = written;

    internal void Begin() => (written, changed) = (0, false);

    internal void Add(in Quad quad)
    {
        if (written == quads.Count)
        {
            quads.Add(quad);
            changed = true;
        }
        else if (changed || Quads[written] != quad)
        {
            quads[written] = quad;
            changed = true;
        }
        written++;
    }

    internal void End()
    {
        if (changed || written < quads.Count)
            Version++;
        quads.RemoveRange(written, quads.Count - written);
        room.Check(quads);
    }

    /// <summary>The quads that it has room for without growing.</summary>
    internal int Room => quads.Capacity;
}
