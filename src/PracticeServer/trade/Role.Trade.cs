namespace Alderwake.PracticeServer;

public sealed partial class Role
{
    public Counter CounterIn(Market market) => market == Market.Stall ? Get<Counters>().Stall : Get<Counters>().Auction;

    /// <summary>Pays for goods and takes them, or refuses the command and does neither. Returns what arrived.</summary>
    public Item Buy(Item item, long gold = 0, long diamonds = 0)
    {
        Bag.RequireRoomFor(item);
        Pay(gold, diamonds);
        var bought = Receive(item);
        Did(DeedKind.Bought, item.Key, item.Count);
        return bought;
    }
}
