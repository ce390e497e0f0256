/*
 * Answers two lookups, each taking the id of the role to show, which the command table has already
 * turned into a role that has played. One replies with a portrait of the equipment, the other with
 * five groups of values gathered from the role itself, its Tally and Energy, its Knacks and the
 * Boons feature. Clients read these cells by position, so a value moved or dropped shifts those
 * after it.
 */
namespace Alderwake.PracticeServer;

/// <summary>Shows a role to any player: what it wears, and all its values.</summary>
public sealed class StateSheets : Feature
{
    /// <summary>
    /// Field 6 stays null when players look at themselves, so Include runs only for somebody else.
    /// </summary>
    [Command("lc", refusedAs: 31)]
    static Line ShowEquipment(Role role, Role shown) =>
        Line.Ok(31, Outfits.Portrait(shown)).With(6, shown == role ? null : role.Get<Friends>().Include(shown));

    [Command("lp", refusedAs: 210)]
    Line ShowSheet(Role role, Role shown) =>
        Line.Ok(
            210,
            Cells.List(
                (shown.Name, shown.Level, shown.Hero, "-", shown.ExperienceShare, shown.Difficulty),
                Vitals(shown),
                CombatValues(shown, Knacks.Of(shown)),
                SpecialValues(shown, Knacks.Of(shown)),
                Realm.Feature<Boons>().Describe(shown)
            )
        );

    Cells Vitals(Role role)
    {
        // Get makes an empty Tally on first use, so a role without one shows zeros.
        var tally = role.Get<Tally>();
        return Cells.Row(
            $"{role.Life}/{role.MaxLife}",
            $"{role.Mana}/{role.MaxMana}",
            role.Get<Energy>().At(Realm.Now),
            tally.Of(Tally.DuelsWon),
            tally.Of(Tally.Kills),
            tally.Of(Tally.Falls)
        );
    }

    // Steel and spells are one here, so attack and defence stand twice.
    static Cells CombatValues(Role role, Knacks knacks)
    {
        // Strength is summed anew on each read, so it is read once here for both values.
        var (_, _, attack, defence) = role.Strength;
        return Cells.Row([
            knacks.Piercing,
            $"{knacks.Toughness}%",
            .. Attributes.Of(role).ToArray(),
            .. knacks.Chances,
            attack,
            defence,
            attack,
            defence,
        ]);
    }

    /// <summary>
    /// The 0% format multiplies by 100: a ShareThrough of 0.8 shows as 20%, and a Fortune of 1.25
    /// as 125%, then as +25%.
    /// </summary>
    static Cells SpecialValues(Role role, Knacks knacks) =>
        Cells.Row(
            $"{1 - Knacks.ShareThrough(role.Strength.Defence):0%}",
            $"{knacks.Crushing}%",
            $"{knacks.Deadly}%",
            $"{knacks.LifeSteal}%",
            $"{knacks.ManaSteal}%",
            role.LifeRegained,
            role.ManaRegained,
            $"±{Knacks.Spread}%",
            $"{role.Fortune:0%}",
            $"{role.Fortune - 1:+0%}",
            knacks.LifePerKill,
            knacks.ManaPerKill,
            knacks.Lingering,
            knacks.Lingering,
            $"{knacks.Resistance}%",
            $"{knacks.Resistance}%"
        );
}
