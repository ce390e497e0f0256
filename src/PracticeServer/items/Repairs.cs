/*
 * Takes a point of durability from a random worn piece when its wearer kills, and restores it for
 * gold or a scroll. The two repair commands choose among the damaged gear and pass their choice to
 * Repair, which charges and then calls Restore. ReadScroll calls Restore without a charge, for
 * worn gear alone. At durability 0 a piece lends no strength until it is restored.
 */
namespace Alderwake.PracticeServer;

/// <summary>Gear wears down in fights. The smith mends it for gold, and a scroll mends what is worn.</summary>
public sealed class Repairs : Feature, IServesAtNpcs, IHears<Deed>
{
    const string LookWord = "repairlook";

    public IEnumerable<NpcFunction> FunctionsAt(Npc npc, Role role) =>
        npc.Key == "smith" ? [new(FunctionKind.Repair, "repairs")] : [];

    public void Hear(Deed deed)
    {
        if (deed is not { Kind: DeedKind.Killed, Role.Bag.Worn: { Count: > 0 } worn })
            return;
        var item = worn[Realm.Dice.Next(worn.Count)];
        item.Durability = Math.Max(0, item.Durability - 1);
    }

    public static Line ReadScroll(Role role, Item scroll)
    {
        // Checked before UseUp, so that no scroll is spent on undamaged gear.
        Require(role.Bag.Worn.Exists(IsDamaged), "repairNothing");
        Supplies.UseUp(role, scroll);
        // Must be read before Restore, after which nothing is broken. Lesser wear leaves Strength
        // alone, so only a mended broken piece calls for new values.
        var strengthens = role.Bag.Worn.Exists(item => item.IsBroken);
        Restore(role, role.Bag.Worn);
        var reply = Line.Ok(5002, scroll).Saying("repairedAll");
        return strengthens ? Outfits.WithNewValues(role, reply) : reply;
    }

    [Command("repairs", refusedAs: 245)]
    static Line List(Role role)
    {
        var damaged = Damaged(role);
        return Line.Ok(
            245,
            [
                role.Purse,
                Cells.List("repairall", damaged.Sum(Fee)),
                Rows(role, damaged),
                .. Outfits.Portrait(role, LookWord),
            ]
        );
    }

    /// <summary>Without a button for taking it off, after which the smith's window would keep the old values.</summary>
    [Command(LookWord)]
    static Line Look(Role role, Role wearer, Id id) => Outfits.WornBy(wearer, id).Details((33, 37));

    /// <summary>
    /// An id that is undamaged or not held gives an empty list, which Repair refuses.
    /// </summary>
    [Command("repair", refusedAs: 246)]
    static Line RepairOne(Role role, Id id) =>
        Repair(role, 246, Damaged(role).FindAll(item => item.Id == id)).Saying("repairedOne", id.Kind);

    [Command("repairall", refusedAs: 247)]
    static Line RepairAll(Role role) => Repair(role, 247, Damaged(role)).Saying("repairedAll");

    static Line Repair(Role role, int number, List<Item> items)
    {
        Require(items.Count > 0, "repairNothing");
        // Fees follow the present wear, so they are summed before Restore, and the rows sent
        // afterwards show 0. At a price of 300, durability 99 costs 1.5, rounded up to 2, and
        // durability 0 costs 150.
        role.Pay(gold: items.Sum(Fee));
        Restore(role, items);
        return Line.Ok(number, role.Purse, Rows(role, items));
    }

    static void Restore(Role role, List<Item> items)
    {
        items.ForEach(item => item.Durability = Item.FullDurability);
        Outfits.Refit(role);
    }

    static bool IsDamaged(Item item) => item.Durability < Item.FullDurability;

    /// <summary>
    /// Made into a list at once: a lazy query would find nothing damaged by the time Repair builds
    /// its rows.
    /// </summary>
    static List<Item> Damaged(Role role) => [.. role.Bag.AllGear().Where(IsDamaged)];

    /// <summary>Half the price for a broken piece, and at least a coin for a scratch.</summary>
    static int Fee(Item item) =>
        (int)Math.Ceiling(item.Goods.Price * (Item.FullDurability - item.Durability) / (2.0 * Item.FullDurability));

    static IEnumerable<Cells> Rows(Role role, List<Item> items) =>
        items.Select(item => item.WorkRow(role, Fee(item), $"repair {item}"));
}
