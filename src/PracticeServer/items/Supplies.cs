/*
 * Checks that a held item may be used, takes one from its stack and applies its effect. Use picks
 * the effect by the kind of goods, handing repair and enchanting scrolls to other features and
 * whatever is not a listed scroll to Consume. Here Usable runs before UseUp, so an item that it
 * refuses is not spent.
 */
namespace Alderwake.PracticeServer;

/// <summary>Drinking potions, eating food and reading scrolls.</summary>
public sealed class Supplies : Feature
{
    /// <summary>Drinks or eats one, or refuses the command. Returns the reply that patches a bag on screen.</summary>
    public static Line Consume(Role role, string key)
    {
        var item = Usable(role, new(key, 0));
        var gives = item.Goods.Gives;
        Require(item.Goods.IsConsumable, "itemCannotBeUsed");
        UseUp(role, item);
        role.ChangeLife(gives.Life);
        role.ChangeMana(gives.Mana);
        // The first match wins, so goods that give neither are reported as restoring 0 life.
        var result = gives switch
        {
            { Mana: 0 } => Cells.Row(Cells.List("restoredLife", gives.Life)),
            { Life: 0 } => Cells.Row(Cells.List("restoredMana", gives.Mana)),
            _ => Cells.Row(Cells.List("restoredLife", gives.Life), Cells.List("restoredManaToo", gives.Mana)),
        };
        // The item is the bag's own object, so its Count is now what remains: 4 after one of 5, 0
        // after the last.
        return Line.Ok(item.Goods.Kind == GoodsKind.Food ? 202 : 203, (item, item.Count), result);
    }

    /// <summary>Takes one off the stack, as having been used.</summary>
    public static void UseUp(Role role, Item item)
    {
        role.GiveUp(item.Id, 1);
        role.Did(DeedKind.Used, item.Key);
    }

    [Command("use")]
    Line Use(Role role, Id id)
    {
        var item = Usable(role, id);
        return item.Goods.Kind switch
        {
            GoodsKind.HomeScroll => GoHome(role, item),
            GoodsKind.RepairScroll => Repairs.ReadScroll(role, item),
            GoodsKind.EnchantScroll => Enchanting.ListWeapons(role, item),
            _ => Consume(role, item.Key),
        };
    }

    Line GoHome(Role role, Item scroll)
    {
        UseUp(role, scroll);
        // Sent separately, because the command's own reply is the one that Move returns.
        role.Send(Line.Ok(46, (scroll, scroll.Count)).Saying("homeScrollRead"));
        return Realm.Feature<Travel>().Move(role, Room.Home, Arrival.ByScroll);
    }

    static Item Usable(Role role, Id id)
    {
        var item = role.Bag.Find(id);
        role.RequireAlive();
        Require(role.Level >= item.Goods.Level, "itemLevelTooLow");
        return item;
    }
}
