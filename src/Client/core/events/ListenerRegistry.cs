namespace Alderwake.Client.Core;

/// <summary>Listeners by name, in slots. A newcomer takes the slot that was freed last, or else a new one at the end.</summary>
class ListenerRegistry<T>
    where T : class
{
    readonly Dictionary<string, (int Slot, T Listener)> byName = [];
    readonly List<string?> slots = [];
    readonly Stack<int> freed = [];
    string[]? names;

    /// <summary>The names in slot order. The array never changes, so a dispatch can walk it while listeners come and go.</summary>
    public string[] Names => names ??= [.. slots.OfType<string>()];

    public T? this[string name] => byName.GetValueOrDefault(name).Listener;

    public void Add(string name, T listener)
    {
        if (byName.ContainsKey(name))
            return;
        if (!freed.TryPop(out var slot))
        {
            slot = slots.Count;
            slots.Add(null);
        }
        slots[slot] = name;
        byName[name] = (slot, listener);
        names = null;
    }

    public void Remove(string name)
    {
        if (!byName.Remove(name, out var entry))
            return;
        slots[entry.Slot] = null;
        freed.Push(entry.Slot);
        names = null;
    }
}
