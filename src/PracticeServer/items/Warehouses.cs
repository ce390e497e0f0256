/*
 * Moves goods between a role's bag and its Vault, a second Storage that starts with 20 slots. Open
 * lists both sides, Store moves a chosen count into the vault, and Fetch brings a whole entry
 * back. Both check for room at the destination before they take anything from the source.
 */
namespace Alderwake.PracticeServer;

/// <summary>What a role has left with the banker.</summary>
public sealed class Vault() : Storage(20, "warehouseFull");

/// <summary>Storing goods and fetching them back.</summary>
public sealed class Warehouses : Feature, IServesAtNpcs
{
    const string CarriedLook = "storelook";
    const string StoredLook = "storedlook";

    public IEnumerable<NpcFunction> FunctionsAt(Npc npc, Role role) =>
        npc.Key == "banker" ? [new(FunctionKind.Warehouse, "warehouse")] : [];

    [Command("warehouse")]
    public static Line Open(Role role)
    {
        var vault = role.Get<Vault>();
        return Line.Ok(
            341,
            role.Purse,
            vault.Items.Select(item => item.Entry(StoredLook)),
            role.Bag.AsSlots(CarriedLook),
            vault.Usage
        );
    }

    /// <summary>Clients make the button for storing themselves.</summary>
    [Command(CarriedLook)]
    static Line LookAtCarried(Role role, Id id) => role.Bag.Find(id).Details((342, 343));

    [Command(StoredLook)]
    static Line LookAtStored(Role role, Id id) => role.Get<Vault>().Find(id).Details((345, 346), [("fetch", "fetch")]);

    /// <summary>The entry tells the new total, and after it how many were moved.</summary>
    [Command("fr", refusedAs: 344)]
    static Line Store(Role role, Id id, int price, int count)
    {
        var vault = role.Get<Vault>();
        // GiveUp removes the goods at once, so if only Put found the vault full, they would be
        // lost. GiveUp itself refuses a count below 1 or above what is held.
        vault.RequireRoomFor(role.Bag.Find(id) with { Count = count });
        var entry = vault.Put(role.GiveUp(id, count)).Entry(StoredLook);
        entry[13] = count;
        return Line.Ok(344, Cells.List("itemStored", id.Kind), entry);
    }

    [Command("fetch", refusedAs: 347)]
    static Line Fetch(Role role, Id id)
    {
        var vault = role.Get<Vault>();
        role.Bag.RequireRoomFor(vault.Find(id));
        // Take without a count removes the whole stack. Gear that has a serial keeps it, since
        // Receive mints only pieces whose serial is 0.
        return Line.Ok(347, Cells.List("itemFetched", id.Kind), role.Receive(vault.Take(id)).Slot(CarriedLook), id);
    }
}
