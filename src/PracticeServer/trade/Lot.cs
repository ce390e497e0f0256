namespace Alderwake.PracticeServer;

/// <summary>One listing, as a buyer meets it.</summary>
public sealed record Lot(Market Market, Role Seller, Item Item)
{
    public long Price => Seller.CounterIn(Market).PriceOf(Item);

    /// <summary>Several sellers may offer the same stack. The own listings keep the id that the bag knows.</summary>
    public string IdFor(Role viewer) => viewer == Seller ? $"{Item}" : $"{Item} {Seller.Id}";

    public Cells Entry(Role viewer)
    {
        var entry = Item.Entry($"lotlook {Market} {Seller}", price: Price);
        entry[0] = IdFor(viewer);
        return entry;
    }
}
