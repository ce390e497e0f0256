/*
 * Each visual remembers its index in Place, so it can be removed without a search.
 */
using System.Runtime.InteropServices;

namespace Alderwake.Engine.Rendering;

/// <summary>The running visuals of one kind, in no order: <c>run.Shared&lt;VisualList&lt;Model&gt;&gt;()</c>.</summary>
public sealed class VisualList<T>
    where T : Visual
{
    readonly List<T> items = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    internal void Add(T visual)
    {
        visual.Place = items.Count;
        items.Add(visual);
    }

    internal void Remove(T visual)
    {
        // The last item fills the gap: removing B from A, B, C leaves A, C, with C at 1.
        var last = items[^1];
        items[last.Place = visual.Place] = last;
        items.RemoveAt(items.Count - 1);
    }
}
