/*
 * Runs two services of the jeweller, each a chain of list, look and action. Inlaying spends one
 * gem to fill the weapon's hole of its colour, asking first if a gem would be lost. Combining
 * turns three gems of one rank into one of the next. Both finish their checks before they take
 * anything from the bag, so a refusal there leaves the role's goods as they were.
 */
namespace Alderwake.PracticeServer;

/// <summary>Setting gems into weapons, and combining lesser gems into finer ones.</summary>
public sealed class Gemwork : Feature, IServesAtNpcs
{
    const int LesserGemsNeeded = 3;

    public IEnumerable<NpcFunction> FunctionsAt(Npc npc, Role role) =>
        npc.Key == "jeweller"
            ? [new(FunctionKind.Jewellery, "bsxq", "inlayTitle"), new(FunctionKind.Jewellery, "bshc", "combineTitle")]
            : [];

    [Command("bsxq", refusedAs: 313)]
    static Line ListForInlay(Role role) =>
        Line.Ok(
            313,
            role.Bag.AllGear().Where(item => item.GemField is not null).Select(item => item.Slot("gearlook")),
            role.Bag.Items.Where(item => item.Goods.Kind == GoodsKind.Gem).Select(item => item.Slot("gemlook"))
        );

    [Command("gearlook", refusedAs: 315)]
    static Line LookAtGear(Role role, Id id) => role.Bag.FindGear(id).Details((315, 317));

    [Command("gemlook", refusedAs: 317)]
    static Line LookAtGem(Role role, Id id) => role.Bag.Find(id).Details((315, 317), [("inlay", "inlay")]);

    /// <summary>A gem that is in the hole already is lost, so that is asked about first.</summary>
    [Command("inlay", refusedAs: 319)]
    static Line Inlay(Role role, Id gemId, Words words)
    {
        var gem = role.Bag.Find(gemId).Goods;
        // Checked before the remaining words are read, so a role without a suitable weapon is told
        // so whatever else was sent.
        Require(role.Bag.AllGear().Any(item => item.GemField is not null), "inlayNoWeapon");
        var weapon = role.Bag.FindGear(words.NextId());
        // Clients count holes from 1 and the colours count from 0: a blue gem must name hole 3,
        // which becomes 2. The check against the colour below also keeps the index within range.
        var hole = words.NextInt() - 1;
        Require(gem.Kind == GoodsKind.Gem && weapon.IsIdentified, "itemCannotBeUsed");
        Require(hole == (int)gem.Colour && weapon.HasHole(gem.Colour), "inlayNoHole");
        var old = weapon.Gems[hole];
        // Rank 0 means an empty hole, which needs no question. Otherwise the question carries this
        // same command with "cfm" at its end, so a confirmed inlay passes through all the checks
        // again.
        if (old > 0 && !words.Skip("cfm"))
            return Line.Ask(
                321,
                "inlayQuestion",
                Catalogue.Gem(gem.Colour, old).Key,
                $"inlay {gemId} {weapon} {hole + 1} cfm"
            );

        role.GiveUp(gemId, 1);
        weapon.Gems[hole] = gem.Rank;
        Outfits.Refit(role);
        role.Did(DeedKind.Improved, weapon.Key);
        return Line.Ok(old > 0 ? 323 : 319).Saying("inlaid", gem.Key, weapon.Key);
    }

    [Command("bshc", refusedAs: 307)]
    static Line ListRecipes(Role role) => Recipes(role, 307);

    [Command("recipegem", refusedAs: 309)]
    static Line LookAtRecipe(Role role, string key) => new Item(key).Details((315, 309));

    [Command("bshcf", refusedAs: 311)]
    static Line Combine(Role role, string key)
    {
        var gem = Catalogue.Named(key);
        // Rank 1 has no lesser gem to be made from, and goods that are not gems have rank 0 unless
        // the data gives them one.
        Require(gem.Rank > 1, "itemCannotBeUsed");
        var lesser = Lesser(gem);
        var owned = role.Bag.CountOf(lesser);
        Require(owned >= LesserGemsNeeded, "itemTooFewMaterials");
        // With exactly 3 owned, the lesser gems all go and their slot counts as room; with 4, one
        // stays behind and keeps its slot.
        role.Bag.RequireRoomFor([new(key)], slotsFreed: owned == LesserGemsNeeded ? 1 : 0);
        role.GiveUp(new(lesser, 0), LesserGemsNeeded);
        role.Receive(key);
        role.Did(DeedKind.Made, key);
        return Recipes(role, 311).Saying("combined", key);
    }

    static string Lesser(Goods gem) => Catalogue.Gem(gem.Colour, gem.Rank - 1).Key;

    /// <summary>
    /// Each row tells how many times the recipe can be made now: 7 lesser gems give 2. Combine
    /// sends the list again, as its counts have changed.
    /// </summary>
    static Line Recipes(Role role, int number) =>
        Line.Ok(
            number,
            [
                .. Catalogue
                    .All.Where(goods => goods.Rank > 1)
                    .GroupBy(
                        gem => gem.Colour,
                        gem => (gem.Key, role.Bag.CountOf(Lesser(gem)) / LesserGemsNeeded, "recipegem")
                    ),
            ]
        );
}
