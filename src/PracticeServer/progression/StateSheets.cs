namespace Alderwake.PracticeServer;

/// <summary>Shows a role to any player: what it wears, and all its values.</summary>
public sealed class StateSheets : Feature
{
    /// <summary>Dodge, hit, parry and critical hit, which are the same for all on this server.</summary>
    public static object[] Chances => [$"{Wounds.ChanceToAvoid:0%}", "100%", "0%", $"{Wounds.ChanceOfCritical:0%}"];

    [Command("lc", refusedAs: 31)]
    static Line ShowEquipment(Role role, Role shown) =>
        Line.Ok(31, Outfits.Portrait(shown)).With(6, shown == role ? null : role.Get<Friends>().Include(shown));

    [Command("lp", refusedAs: 210)]
    Line ShowSheet(Role role, Role shown)
    {
        var (life, mana, attack, defence) = shown.Strength;
        var tally = shown.Get<Tally>();
        return Line.Ok(
            210,
            Cells.List(
                (shown.Name, shown.Level, shown.Hero, "-", shown.ExperienceShare, shown.Difficulty),
                (
                    $"{shown.Life}/{life}",
                    $"{shown.Mana}/{mana}",
                    shown.Get<Energy>().At(Realm.Now),
                    0,
                    tally.Of(Tally.Kills),
                    tally.Of(Tally.Falls)
                ),
                Cells.Row([0, 0, .. Attributes.Of(shown).ToArray(), .. Chances, attack, defence, attack, defence]),
                Cells.Join('~', Enumerable.Repeat(0, 16)),
                Realm.Feature<Boons>().Describe(shown)
            )
        );
    }
}
