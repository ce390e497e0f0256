/*
 * Gives each role five points per level to spend on four aptitudes, and turns the spent ones into
 * fighting strength. SpentPoints is the only state: the points left, the totals and the strength
 * are all derived from it. Spending and resetting both change it first, then refit the role and
 * answer with the window that bp also shows.
 */
namespace Alderwake.PracticeServer;

/// <summary>Strength, agility, intelligence and stamina.</summary>
public readonly record struct Aptitudes(int Strength, int Agility, int Intelligence, int Stamina)
{
    public int Sum => Strength + Agility + Intelligence + Stamina;

    public static Aptitudes operator +(Aptitudes a, Aptitudes b) =>
        new(a.Strength + b.Strength, a.Agility + b.Agility, a.Intelligence + b.Intelligence, a.Stamina + b.Stamina);

    public object[] ToArray() => [Strength, Agility, Intelligence, Stamina];
}

/// <summary>Where a role has put its attribute points.</summary>
public sealed class SpentPoints
{
    public Aptitudes On { get; set; }
}

/// <summary>Spending and resetting attribute points, and the strength that they lend.</summary>
public sealed class Attributes : Feature, IStrengthens
{
    const int PointsPerLevel = 5;
    const int ResetGoldPerLevel = 100;

    /// <summary>
    /// Indexed by the role's Hero, which must therefore be 0 to 4. Each row adds up to 40.
    /// </summary>
    static readonly Aptitudes[] Inborn =
    [
        new(12, 8, 8, 12),
        new(6, 9, 17, 8),
        new(9, 16, 7, 8),
        new(15, 8, 5, 12),
        new(16, 11, 4, 9),
    ];

    public static Aptitudes Of(Role role) => Inborn[role.Hero] + role.Get<SpentPoints>().On;

    /// <summary>
    /// Counts spent points only, not the inborn ones. With 3 strength and 5 intelligence spent,
    /// attack is 3 + 5 / 2 = 5, as the half is rounded down, and mana is 25.
    /// </summary>
    public Strength StrengthOf(Role role)
    {
        var spent = role.Get<SpentPoints>().On;
        return new(
            Life: 10 * spent.Stamina,
            Mana: 5 * spent.Intelligence,
            Attack: spent.Strength + spent.Intelligence / 2,
            Defence: spent.Agility
        );
    }

    /// <summary>
    /// At level 10 with 12 points spent, 50 - 12 = 38 are left.
    /// </summary>
    static int Unspent(Role role) => PointsPerLevel * role.Level - role.Get<SpentPoints>().On.Sum;

    static Line Window(Role role, int number) =>
        Line.Ok(
            number,
            Cells.List(Unspent(role), ResetGoldPerLevel * role.Level),
            Cells.List(Of(role).ToArray()),
            Cells.List([
                role.Strength.Attack,
                role.Strength.Defence,
                .. Of(role).ToArray(),
                .. Knacks.Of(role).Chances,
            ]),
            Cells.List(("addpoints", "Makesure"), ("resetpoints", "resetAttritText"))
        );

    [Command("bp", refusedAs: 212)]
    static Line Show(Role role) => Window(role, 212);

    [Command("addpoints", refusedAs: 214)]
    static Line Spend(Role role, int strength, int agility, int intelligence, int stamina)
    {
        // Held as long because a sum of huge int values would overflow instead of reaching the
        // refusal. The minimum is checked so that a negative value cannot pay for another
        // attribute.
        long[] wished = [strength, agility, intelligence, stamina];
        Require(wished.Min() >= 0 && wished.Sum() > 0 && wished.Sum() <= Unspent(role), "pointsTooFew");
        role.Get<SpentPoints>().On += new Aptitudes(strength, agility, intelligence, stamina);
        Outfits.Refit(role);
        role.Send(Line.Ok(20026, Cells.List(strength, agility, intelligence, stamina)));
        return Window(role, 214);
    }

    [Command("resetpoints", refusedAs: 216)]
    static Line Reset(Role role)
    {
        var spent = role.Get<SpentPoints>();
        Require(spent.On.Sum > 0, "pointsNoneSpent");
        // Paid before the points are cleared, so a payment that throws leaves them spent. At level
        // 20 the price is 2000 gold.
        role.Pay(gold: ResetGoldPerLevel * role.Level);
        spent.On = default;
        Outfits.Refit(role);
        return Window(role, 216).Saying("pointsReset");
    }
}
