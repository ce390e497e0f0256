namespace Alderwake.PracticeServer;

/// <summary>The two places where players sell to each other.</summary>
public enum Market
{
    Stall,
    Auction,
}

/// <summary>What one role offers in one market. Clients tell listings apart by their goods, so a stack is listed once.</summary>
public sealed class Counter() : Storage(10, "listingsFull")
{
    /// <summary>The price of one, by the item's id.</summary>
    public Dictionary<string, int> UnitPrices { get; init; } = [];

    public long PriceOf(Item item) => (long)UnitPrices[$"{item}"] * item.Count;

    public Item List(Item item, int unitPrice)
    {
        var listed = Put(item);
        UnitPrices[$"{item}"] = unitPrice;
        return listed;
    }

    public Item Unlist(Id id)
    {
        UnitPrices.Remove($"{id}");
        return Take(id);
    }
}

/// <summary>A role's place in each market.</summary>
public sealed class Counters
{
    public Counter Stall { get; init; } = new();
    public Counter Auction { get; init; } = new();
}
