using System.Runtime.InteropServices;

namespace Alderwake.Desktop;

/// <summary>Stretches of an index buffer. One that follows on from the last is joined to it.</summary>
public sealed class Stretches
{
    readonly List<uint> counts = [];
    readonly List<nint> offsets = [];
    int end;

    public ReadOnlySpan<uint> Counts => CollectionsMarshal.AsSpan(counts);

    /// <summary>Where each begins, in bytes.</summary>
    public ReadOnlySpan<nint> Offsets => CollectionsMarshal.AsSpan(offsets);

    /// <summary>The indices in all of them.</summary>
    public int Total { get; private set; }

    public void Add(int first, int count)
    {
        if (counts.Count > 0 && first == end)
            counts[^1] += (uint)count;
        else
        {
            counts.Add((uint)count);
            offsets.Add(first * sizeof(uint));
        }
        end = first + count;
        Total += count;
    }

    public void Clear()
    {
        counts.Clear();
        offsets.Clear();
        Total = 0;
    }
}
