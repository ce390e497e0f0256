namespace Alderwake.PracticeServer;

/// <summary>Goods went into a role's bag or out of it.</summary>
public sealed record BagChanged(Role Role, Goods Goods);

// None of this tells the client: each reply carries the slots that changed.
public sealed partial class Role
{
    public Bag Bag => Get<Bag>();

    /// <summary>"gold^diamonds"</summary>
    public Cells Purse => Cells.List(Gold, Diamonds);

    /// <summary>
    /// Puts goods into the bag, or refuses the command if it is full. Returns what arrived, whose
    /// <see cref="Item.Slot"/> a client adds to its list; of several pieces of gear, the last.
    /// </summary>
    public Item Receive(Item item)
    {
        Bag.RequireRoomFor(item);
        var arrived = item;
        if (item is { Goods.IsGear: true, Serial: 0 })
            for (var made = 0; made < item.Count; made++)
                Bag.Put(arrived = Realm.Feature<Bags>().Mint(item));
        else
            Bag.Put(item);
        Realm.Announce(new BagChanged(this, item.Goods));
        return arrived;
    }

    public Item Receive(string key, int count = 1) => Receive(new Item(key, count));

    /// <summary>Takes some or all of an item out of the bag, or refuses the command. Returns what left.</summary>
    public Item GiveUp(Id id, int? count = null)
    {
        var item = Bag.Take(id, count);
        Realm.Announce(new BagChanged(this, item.Goods));
        return item;
    }

    /// <summary>Takes all of these stacking goods out of the bag, or refuses the command and takes none.</summary>
    public void Spend(IReadOnlyDictionary<string, int> goods)
    {
        RequireGoods(goods);
        foreach (var (key, count) in goods)
            GiveUp(new(key, 0), count);
    }

    public void RequireGoods(IReadOnlyDictionary<string, int> goods)
    {
        if (goods.Any(needed => Bag.CountOf(needed.Key) < needed.Value))
            throw new Refusal("itemTooFewMaterials");
    }

    /// <summary>Goods that some work needs, with how many of them the role has.</summary>
    public Cells MaterialRow(string key, int needed) =>
        Cells.Row(key, needed, Bag.CountOf(key), $"{Bags.SampleWord} {key}", Catalogue.Named(key).Grade);
}
