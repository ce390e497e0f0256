namespace Alderwake.PracticeServer;

/// <summary>A number of slots, each for one piece of gear or for all that there is of other goods.</summary>
public abstract class Storage(int slots, string fullKey)
{
    /// <summary>How many slots one expansion adds. Clients count on it.</summary>
    public const int Expansion = 5;

    /// <summary>So that no count, and no price of a whole stack, can overflow.</summary>
    public const int MostInStack = 9999;

    public int Slots { get; set; } = slots;

    public List<Item> Items { get; init; } = [];

    /// <summary>"used^total"</summary>
    public Cells Usage => Cells.List(Items.Count, Slots);

    public int CountOf(string key) => Items.Where(item => item.Key == key).Sum(item => item.Count);

    /// <summary>The item of this id. If it is not here, the command is refused.</summary>
    public Item Find(Id id) => Items.Find(item => item.Id == id) ?? throw new Refusal("itemGone");

    /// <summary>Refuses the command unless all of these fit. Ask before taking a price.</summary>
    public void RequireRoomFor(params IEnumerable<Item> items) => RequireRoomFor(items, slotsFreed: 0);

    public void RequireRoomFor(IEnumerable<Item> items, int slotsFreed)
    {
        Item[] all = [.. items];
        if (
            Items.Count - slotsFreed + SlotsFor(all) > Slots
            || all.Any(item => item.Count > MostInStack - CountOf(item.Key))
        )
            throw new Refusal(fullKey);
    }

    /// <summary>Puts an item in, and returns the slot that holds it now.</summary>
    public Item Put(Item item)
    {
        if (item.Count < 1)
            throw Refusal.Malformed;
        RequireRoomFor(item);
        if (!item.Goods.IsGear && Items.Find(stack => stack.Key == item.Key) is { } stack)
        {
            stack.Count += item.Count;
            return stack;
        }
        Items.Add(item with { });
        return Items[^1];
    }

    /// <summary>Takes some or all of an item out, and returns what was taken.</summary>
    public Item Take(Id id, int? count = null)
    {
        var item = Find(id);
        var taken = item with { Count = count ?? item.Count };
        if (taken.Count < 1 || taken.Count > item.Count)
            throw new Refusal("itemTooFew");
        if ((item.Count -= taken.Count) == 0)
            Items.Remove(item);
        return taken;
    }

    long SlotsFor(Item[] items) =>
        items.Where(item => item.Goods.IsGear).Sum(item => (long)item.Count)
        + items.DistinctBy(item => item.Key).Count(item => !item.Goods.IsGear && CountOf(item.Key) == 0);
}
