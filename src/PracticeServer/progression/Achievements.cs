/*
 * Turns deeds, falls and level gains into progress toward tiers that each pay a prize once. The
 * Hear methods add to the role's Tally where there is something to count, and a reminder then
 * sends how many tiers are reached but not yet claimed. Tally holds the counts, the claimed tier
 * ids and the number last sent, while progress is worked out afresh whenever it is needed.
 * Claiming a tier takes it out of later lists and reminders.
 */
namespace Alderwake.PracticeServer;

/// <summary>Counts what roles do toward tiered goals, and pays for each tier once.</summary>
public sealed class Achievements : Feature, IHears<Deed>, IHears<RoleFell>, IHears<LevelGained>, IHears<RoleEntered>
{
    const string Levels = "level";

    sealed record Tier(string Category, int Target, Prize Prize)
    {
        /// <summary>
        /// Target 10 in category caiyao gives "10 caiyao". This marks the tier as claimed and also
        /// supplies the arguments of featclaim, which reads the target first, so the order must
        /// stay.
        /// </summary>
        public string Id => $"{Target} {Category}";
        public string Name => $"feat_{Category}";
    }

    static IEnumerable<Tier> Tiers =>
        Data.Load<Dictionary<string, Dictionary<int, Prize>>>("achievements")
            .SelectMany(category => category.Value, (category, tier) => new Tier(category.Key, tier.Key, tier.Value));

    public void Hear(Deed deed)
    {
        if (CategoryOf(deed) is { } category)
            Count(deed.Role, category, deed.Count);
        // Runs even when the deed has no category, because progress may also come from Standing,
        // which is not counted here.
        RemindOfNews(deed.Role);
    }

    public void Hear(RoleFell fall)
    {
        Count(fall.Role, Tally.Falls, 1);
        if (fall.Killer is Role victor)
            Count(victor, Tally.DuelsWon, 1);
        RemindOfNews(fall.Role);
    }

    public void Hear(LevelGained gain) => Remind(gain.Role);

    public void Hear(RoleEntered entry) => Remind(entry.Role);

    static string? CategoryOf(Deed deed) =>
        (deed.Kind, deed.Subject) switch
        {
            (DeedKind.Killed, _) => Tally.Kills,
            (DeedKind.Gathered, "silverleaf") => "caiyao",
            (DeedKind.Gathered, "ironOre") => "caikuang",
            (DeedKind.Gathered, "trout") => "diaoyu",
            (DeedKind.Enchanted, _) => "fumo",
            (DeedKind.BrokeDown, _) => "fenjie",
            (DeedKind.Made, var key) => Catalogue.All.FirstOrDefault(goods => goods.Key == key)?.Kind switch
            {
                GoodsKind.Food => "pengren",
                GoodsKind.Gear => "duanzao",
                GoodsKind.Potion => "zhiyao",
                _ => null,
            },
            _ => null,
        };

    static void Count(Role role, string category, int count) =>
        role.Get<Tally>().Counts[category] = role.Get<Tally>().Of(category) + count;

    // Later, because the factions may hear of the same deed after this.
    void RemindOfNews(Role role) => Realm.Later(0, () =>
        {
            // Told is the number last sent, so a deed that leaves the number of due tiers
            // unchanged sends nothing.
            if (Due(role) != role.Get<Tally>().Told)
                Remind(role);
        });

    /// <summary>
    /// Standing takes precedence: the tally is read only for a category that has no entry among the
    /// role's points.
    /// </summary>
    static int Progress(Role role, Tier tier) =>
        tier.Category == Levels ? role.Level
        : role.Get<Standing>().Points.TryGetValue(tier.Category, out var standing) ? standing
        : role.Get<Tally>().Of(tier.Category);

    static bool IsReached(Role role, Tier tier) => Progress(role, tier) >= tier.Target;

    static IEnumerable<Tier> Unclaimed(Role role) => Tiers.Where(tier => !role.Get<Tally>().Claimed.Contains(tier.Id));

    static int Due(Role role) => Unclaimed(role).Count(tier => IsReached(role, tier));

    static void Remind(Role role) => role.Send(Line.Ok(150, "cj", role.Get<Tally>().Told = Due(role)));

    /// <summary>
    /// Also finds tiers that are not reached yet, so that Show can describe them; Claim has to
    /// check that itself. A claimed tier is refused just like an unknown one.
    /// </summary>
    static Tier Find(Role role, int target, string category) =>
        Unclaimed(role).FirstOrDefault(tier => (tier.Target, tier.Category) == (target, category))
        ?? throw new Refusal("featNotDue");

    [Command("achi")]
    static Line List(Role role) =>
        Line.Ok(
            366,
            Unclaimed(role)
                .OrderByDescending(tier => IsReached(role, tier))
                .Select(tier =>
                    (tier.Target, tier.Name, IsReached(role, tier), Math.Min(tier.Target, Progress(role, tier)), "feat")
                )
        );

    [Command("feat", refusedAs: 20042)]
    static Line Show(Role role, int target, string category)
    {
        var tier = Find(role, target, category);
        return Line.Ok(
            20042,
            Cells.List(target, tier.Name, $"{tier.Name}_desc"),
            tier.Prize.Pay,
            tier.Prize.Entries,
            IsReached(role, tier) ? Cells.List($"featclaim {tier.Id}", "lingqu") : null,
            0
        );
    }

    [Command("featclaim")]
    static Line Claim(Role role, int target, string category)
    {
        var tier = Find(role, target, category);
        Require(IsReached(role, tier), "featNotDue");
        // Must come before the mark below: a bag without room refuses the command here, and the
        // tier stays claimable.
        tier.Prize.GiveTo(role);
        role.Get<Tally>().Claimed.Add(tier.Id);
        role.Send(Line.Ok(225, role.Gold, role.Diamonds).Saying("rewardSucc"));
        Remind(role);
        return List(role);
    }
}
