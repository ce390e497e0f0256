/*
 * Runs the smith's refinery: List shows identified gear, Look quotes the odds and costs for one
 * piece, and Refine makes the attempt. Chance, Fee and Materials all work from the sum of the
 * piece's Refined points. Look and Refine both use them, so the terms shown are the terms charged.
 */
namespace Alderwake.PracticeServer;

/// <summary>The smith raises one of a piece's qualities by a point. Each success makes the next dearer and less likely.</summary>
public sealed class Refining : Feature, IServesAtNpcs
{
    const string LookWord = "refinelook";
    const int MostRefinements = 10;

    public IEnumerable<NpcFunction> FunctionsAt(Npc npc, Role role) =>
        npc.Key == "smith" ? [new(FunctionKind.RefiningLevel, "refinery")] : [];

    [Command("refinery")]
    static Line List(Role role) =>
        Line.Ok(
            4003,
            role.Purse,
            role.Bag.AllGear().Where(item => item.IsIdentified).Select(item => item.Slot(LookWord))
        );

    [Command(LookWord, refusedAs: 4004)]
    static Line Look(Role role, Id id)
    {
        var item = role.Bag.FindGear(id);
        return Line.Ok(
            4004,
            Cells.List([
                item.Goods.Grade,
                item.Key,
                $"gearlook {id}",
                Fee(item),
                .. Enum.GetValues<Quality>().Select(quality => $"+{item.PointsOf(quality)}"),
                $"{Chance(item)}%",
            ]),
            Materials(item).Select(material => role.MaterialRow(material.Key, material.Value)),
            $"refine {id}"
        );
    }

    [Command("refine", refusedAs: 4005)]
    Line Refine(Role role, Id id)
    {
        var item = role.Bag.FindGear(id);
        Require(item.IsIdentified, "wearUnidentified");
        // Ten points over all the qualities together bring the chance to 0 and end the refining.
        Require(Chance(item) > 0, "refinedEnough");
        // Goods are checked before Pay, so a shortage leaves the gold untouched. A failed roll
        // still costs both.
        role.RequireGoods(Materials(item));
        role.Pay(gold: Fee(item));
        role.Spend(Materials(item));
        var lookAgain = $"{LookWord} {id}";
        // The roll is 0 to 99, so a chance of 100 cannot fail, and one of 70 fails on 70 to 99.
        if (Realm.Dice.Next(100) >= Chance(item))
            return Line.Fail(4005, null, lookAgain).Saying("refineFailed");

        var quality = Realm.Dice.Next(item.Refined.Length);
        item.Refined[quality]++;
        Outfits.Refit(role);
        role.Did(DeedKind.Improved, item.Key);
        return Line.Ok(4005, (quality + 1, 1), lookAgain).Saying("refined");
    }

    /// <summary>In percent.</summary>
    static int Chance(Item item) => 100 - 100 * item.Refined.Sum() / MostRefinements;

    /// <summary>
    /// From 50 for the first point to 500 for the tenth.
    /// </summary>
    static int Fee(Item item) => 50 * (item.Refined.Sum() + 1);

    /// <summary>
    /// Whole division adds a dust at every second point: 1 with 0 or 1 points, 2 with 2 or 3, 5
    /// with 9.
    /// </summary>
    static Dictionary<string, int> Materials(Item item) =>
        new() { ["refiningStone"] = 1, ["magicDust"] = 1 + item.Refined.Sum() / 2 };
}
