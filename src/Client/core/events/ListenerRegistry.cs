namespace Alderwake.Client.Core;

/// <summary>
/// Listeners by name, in slots. A name's first listener gives it a slot: the one that was freed last, or else a new one
/// at the end. Later listeners of the same name join that slot, and the slot is freed when the last of them leaves.
/// </summary>
class ListenerRegistry<T>
    where T : class
{
    readonly Dictionary<string, int> slotOf = [];
    readonly List<List<T>?> slots = [];
    readonly Stack<int> freed = [];
    readonly Dictionary<T, string> nameOf = new(ReferenceEqualityComparer.Instance);
    T[][]? holders;

    /// <summary>
    /// Offers an item slot by slot to the listeners that were there when it came, skipping those that have left
    /// meanwhile, until one takes it. The others of the taker's name still hear it.
    /// </summary>
    public void Offer<TItem>(TItem item, Func<T, TItem, bool> takes)
    {
        // The arrays never change, so the walk is safe while listeners come and go.
        foreach (var slot in holders ??= [.. slots.OfType<List<T>>().Select(slot => slot.ToArray())])
        {
            var taken = false;
            foreach (var listener in slot)
                if (nameOf.ContainsKey(listener))
                    taken |= takes(listener, item);
            if (taken)
                return;
        }
    }

    public void Add(string name, T listener)
    {
        if (!nameOf.TryAdd(listener, name))
            return;
        if (slotOf.TryGetValue(name, out var slot))
            slots[slot]!.Add(listener);
        else
        {
            if (!freed.TryPop(out slot))
            {
                slot = slots.Count;
                slots.Add(null);
            }
            slots[slot] = [listener];
            slotOf[name] = slot;
        }
        holders = null;
    }

    /// <summary>Takes the listener out, and no other of its name.</summary>
    public void Remove(T listener)
    {
        if (!nameOf.Remove(listener, out var name))
            return;
        var slot = slotOf[name];
        var those = slots[slot]!;
        those.Remove(listener);
        if (those.Count == 0)
        {
            slots[slot] = null;
            slotOf.Remove(name);
            freed.Push(slot);
        }
        holders = null;
    }
}
