namespace Alderwake.PracticeServer;

/// <summary>Buying more slots. Each five cost more than the last.</summary>
public sealed class Expansions : Feature
{
    const int GoldPerSlotOwned = 20;
    const int MostSlots = 150;

    /// <param name="kind">By which clients know what is to grow, and the text key of the offer.</param>
    public static Line Offer(Storage storage, string kind) =>
        Line.Ok(348, Cells.List(storage.Slots, Price(storage), kind));

    public static Line Buy(Role role, Storage storage)
    {
        role.Pay(gold: Price(storage));
        storage.Slots += Storage.Expansion;
        return Line.Ok(349, null, Storage.Expansion).Saying("expanded");
    }

    static int Price(Storage storage)
    {
        Require(storage.Slots < MostSlots, "expandedEnough");
        return storage.Slots * GoldPerSlotOwned;
    }

    [Command("bgc", refusedAs: 348)]
    static Line OfferForBag(Role role) => Offer(role.Bag, "bgconfirm_desc");

    [Command("bgck", refusedAs: 349)]
    static Line BuyForBag(Role role) => Buy(role, role.Bag);

    [Command("kcc", refusedAs: 348)]
    static Line OfferForVault(Role role) => Offer(role.Get<Vault>(), "ck");

    [Command("kcck", refusedAs: 349)]
    static Line BuyForVault(Role role) => Buy(role, role.Get<Vault>());
}
