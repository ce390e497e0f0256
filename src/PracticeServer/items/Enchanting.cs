/*
 * Takes a player from a scroll to an enchanted weapon in three commands. ListWeapons puts the
 * scroll's key into each row's look command, Look passes it on to its button, and the client
 * appends the weapon's id each time. Enchant checks everything again, since a command may arrive
 * without the earlier ones.
 */
namespace Alderwake.PracticeServer;

/// <summary>Reading a scroll over a weapon. A new enchantment takes the place of the old one.</summary>
public sealed class Enchanting : Feature
{
    public static Line ListWeapons(Role role, Item scroll) =>
        Line.Ok(
            330,
            role.Purse,
            (scroll.Key, scroll.Key, scroll.Goods.Description),
            role.Bag.AllGear()
                .Where(TakesScrolls)
                .Select(weapon => weapon.WorkRow(role, weapon.EnchantmentText, $"enchantlook {scroll.Key}"))
        );

    [Command("enchantlook", refusedAs: 332)]
    static Line Look(Role role, string scroll, Id weapon) =>
        role.Bag.FindGear(weapon).Details((332, 37), [($"enchant {Catalogue.Named(scroll).Key}", "enchantWeapon")]);

    [Command("enchant", refusedAs: 334)]
    static Line Enchant(Role role, string scrollKey, Id weaponId)
    {
        var (scroll, weapon) = (role.Bag.Find(new(scrollKey, 0)), role.Bag.FindGear(weaponId));
        Require(scroll.Goods.Kind == GoodsKind.EnchantScroll && TakesScrolls(weapon), "itemCannotBeUsed");
        // Refused before the scroll is used up, so repeating an enchantment costs nothing.
        Require(weapon.Enchantment != scrollKey, "enchantedAlready");
        Supplies.UseUp(role, scroll);
        weapon.Enchantment = scrollKey;
        // Comes after the new enchantment is set, so that the refit can take it into account.
        Outfits.Refit(role);
        role.Did(DeedKind.Enchanted, weapon.Key);
        return Outfits.WithNewValues(role, Line.Ok(334, scroll).Saying("enchanted", weapon.Key, scrollKey));
    }

    static bool TakesScrolls(Item item) => item is { Goods.IsWeapon: true, IsIdentified: true };
}
