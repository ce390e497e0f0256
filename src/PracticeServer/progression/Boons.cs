namespace Alderwake.PracticeServer;

/// <summary>When each of a role's boons ends, by its text key.</summary>
public sealed class BoonEnds
{
    public Dictionary<string, DateTimeOffset> At { get; } = [];
}

/// <summary>The lasting effects of a meal, an elixir and a rest at home.</summary>
public sealed class Boons : Feature, IHears<Deed>, IStrengthens
{
    sealed record Boon([TextKey] string Key, Func<Goods, bool> ComesFrom, Strength Gives);

    static readonly TimeSpan Duration = TimeSpan.FromMinutes(10);

    // In the order of the state sheet: food, potion, item.
    static readonly Boon[] All =
    [
        new("boonWellFed", goods => goods.Kind == GoodsKind.Food, new(Defence: 3)),
        new("boonElixir", goods => goods.Key == "elixir", new(Attack: 5)),
        new("boonRested", goods => goods.Kind == GoodsKind.HomeScroll, new(Defence: 2)),
    ];

    public void Hear(Deed deed)
    {
        if (
            deed.Kind == DeedKind.Used
            && Array.Find(All, boon => boon.ComesFrom(Catalogue.Named(deed.Subject))) is { } won
        )
            deed.Role.Get<BoonEnds>().At[won.Key] = Realm.Now + Duration;
    }

    public Strength StrengthOf(Role role) =>
        Strength.Sum(All.Where(boon => SecondsLeft(role, boon) > 0).Select(boon => boon.Gives));

    public Cells Describe(Role role) =>
        Cells.Join(
            '~',
            All.Select(boon => SecondsLeft(role, boon) is > 0 and var left ? $"{boon.Key}*{left}" : "boonNone")
        );

    int SecondsLeft(Role role, Boon boon) =>
        role.Get<BoonEnds>().At.TryGetValue(boon.Key, out var end) ? (int)(end - Realm.Now).TotalSeconds : 0;
}
