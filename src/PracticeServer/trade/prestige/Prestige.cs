/*
 * Keeps a role's points and medals with the factions, and runs the shop that takes medals for
 * gear. Hear adds points and medals when a deed matches a merit in the PrestigeRules; the commands
 * show the role's Standing, swap one kind of medal for another, and sell wares to those with
 * enough grade and medals. Points are never spent here, so a purchase lowers the medals but not
 * the grade.
 */
namespace Alderwake.PracticeServer;

/// <summary>Standing with the factions, and the quartermaster's shop, which takes their medals.</summary>
public sealed class Prestige : Feature, IServesAtNpcs, IHears<Deed>
{
    /// <summary>The faction whose shop the quartermaster keeps.</summary>
    const string Patron = "wudang";

    static PrestigeRules Rules => PrestigeRules.Written;

    public IEnumerable<NpcFunction> FunctionsAt(Npc npc, Role role) =>
        npc.Key == "quartermaster" ? [new(FunctionKind.Prestige, "medalshop")] : [];

    public void Hear(Deed deed)
    {
        // One deed can match several merits and is then honoured by all of them.
        foreach (var merit in Rules.Merits.Where(merit => deed.Is(merit.Deed, merit.Subject)))
        {
            var standing = deed.Role.Get<Standing>();
            // Adding to an entry reads it first and throws if the key is missing, so the factions
            // and medals named by merits must be among those with which Standing starts.
            standing.Points[merit.Faction] += merit.Points;
            if (merit.Medal is { } medal)
                standing.Medals[medal]++;
        }
    }

    /// <summary>A tapped row comes back whole, with the standing still behind the faction.</summary>
    [Command("csw")]
    static Line Page(Role role, string row)
    {
        // The rows sent below look like "csw wudang~2~0.35", so the tapped row arrives as
        // "wudang~2~0.35" and the part before the first '~' is the faction.
        var (standing, chosen) = (role.Get<Standing>(), row.Split('~')[0]);
        RequireWellFormed(Rules.Factions.ContainsKey(chosen));
        return Line.Ok(
            287,
            role.Purse,
            chosen,
            Rules.Medals.Select(medal => $"{medal.Key} {standing.Medals[medal.Key]}"),
            Rules.Factions.Keys.Select(faction =>
                ($"csw {faction}", standing.GradeWith(faction), standing.ProgressWith(faction))
            )
        );
    }

    /// <summary>
    /// The first medal in the rules is the one described when the shop opens, so the list of medals
    /// must not be empty.
    /// </summary>
    [Command("medalshop")]
    static Line Open(Role role) => Shop(role, 255, Rules.Medals[0]);

    [Command("medal", refusedAs: 257)]
    static Line LookAtMedal(Role role, Id id) => Line.Ok(257, id, Offer(MedalNamed(id.Kind)));

    [Command("swapmedals")]
    static Line Swap(Role role, string key)
    {
        var (medal, owned) = (MedalNamed(key), role.Get<Standing>().Medals);
        // Tested before either count changes. If 5 are given for 1, a role with 12 is left with 7
        // and gains 1 of the other kind; with 4 it gets the failure and keeps them.
        if (owned[key] < medal.Given)
            return Line.Fail(259).Saying("prestigeTooFew", NameOf(key));
        owned[key] -= medal.Given;
        owned[medal.For] += medal.Received;
        // The refilled shop has to go out ahead of the returned line, which puts the description
        // of the swapped medal back in place.
        role.Send(
            Shop(role, 259, medal)
                .Saying("prestigeSwapped", medal.Given, NameOf(key), medal.Received, NameOf(medal.For))
        );
        // A refilled shop describes its first medal, whichever is marked.
        return LookAtMedal(role, new(key, 0));
    }

    [Command("medalware")]
    static Line LookAtWare(Role role, Id id)
    {
        var (ware, item) = (WareNamed(id.Kind), new Item(id.Kind));
        // A price in gold would pass for what is asked.
        var sheet = item.Sheet();
        sheet[3] = null;
        // The names of grades are numbered from 1 while grades start at 0, so a ware of grade 2
        // asks for "sw_03". The last cell is the sheet of what is worn in the same place, for
        // comparison, and stays empty if nothing is.
        return Line.Ok(
            261,
            sheet,
            Cells.List("prestigeNeeds", Patron, $"sw_0{ware.Grade + 1}", $"prestigePrice_{ware.Medal}", ware.Price),
            ("medalbuy", "prestigeBuy"),
            role.Bag.WornAt(item.Goods.Place)?.Sheet()
        );
    }

    [Command("medalbuy", refusedAs: 263)]
    static Line Buy(Role role, Id id)
    {
        var (ware, standing) = (WareNamed(id.Kind), role.Get<Standing>());
        // Grades come from points by hundreds, up to 5: with 250 points the grade is 2, which is
        // enough for wares of grade 0 to 2.
        Require(standing.GradeWith(Patron) >= ware.Grade, "prestigeTooLow");
        Require(standing.Medals[ware.Medal] >= ware.Price, "prestigeTooFewMedals");
        // The goods are received before the medals are taken, so if receiving them fails, the role
        // keeps its medals.
        role.Receive(ware.Goods);
        standing.Medals[ware.Medal] -= ware.Price;
        role.Did(DeedKind.Bought, ware.Goods);
        return Line.Ok(263, role.Purse, MedalRows(standing)).Saying("prestigeBought", ware.Goods);
    }

    /// <summary>
    /// Open and Swap share this window under different numbers. The standing is read here, so after
    /// a swap it shows the new counts.
    /// </summary>
    static Line Shop(Role role, int number, Medal offered)
    {
        var standing = role.Get<Standing>();
        return Line.Ok(
            number,
            role.Purse,
            (Patron, standing.GradeWith(Patron), standing.ProgressWith(Patron), standing.Points[Patron]),
            MedalRows(standing),
            Rules.Wares.Select(ware => new Item(ware.Goods).Entry("medalware")),
            Offer(offered)
        );
    }

    /// <summary>
    /// The spread builds the rows at once, so they hold the counts of this moment even if the line
    /// is written out later.
    /// </summary>
    static IEnumerable<Cells> MedalRows(Standing standing) =>
        [.. Rules.Medals.Select(medal => Cells.Row(new Id(medal.Key, 0), standing.Medals[medal.Key], "medal"))];

    static Cells Offer(Medal medal) =>
        Cells.Row("prestigeOffer", $"prestigeOffer_{medal.Key}", $"swapmedals {medal.Key}");

    static string NameOf(string medal) => $"sw_{medal}";

    /// <summary>
    /// An unknown medal is a malformed command, whereas WareNamed gives an ordinary refusal for an
    /// unknown ware.
    /// </summary>
    static Medal MedalNamed(string key) =>
        Array.Find(Rules.Medals, medal => medal.Key == key) ?? throw Refusal.Malformed;

    static PrestigeWare WareNamed(string key) =>
        Array.Find(Rules.Wares, ware => ware.Goods == key) ?? throw new Refusal("itemUnknown");
}
