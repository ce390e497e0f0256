/*
 * Answers one command with the 50 highest roles under the measure that the client names. Each
 * measure is worked out from the role when asked, so no ranking is stored or needs updating.
 */
namespace Alderwake.PracticeServer;

/// <summary>Ranks everyone who has ever played.</summary>
public sealed class Rankings : Feature
{
    const int Places = 50;

    static readonly Dictionary<string, Func<Role, int>> Measures = new()
    {
        ["level"] = role => role.Level,
        ["hostility"] = role => role.Get<Tally>().Of(Tally.Kills),
        ["recovery"] = role => role.MaxLife,
        ["attack"] = role => role.Strength.Attack,
        ["moneytop"] = role => role.Gold,
        ["ll"] = role => Attributes.Of(role).Strength,
        ["mj"] = role => Attributes.Of(role).Agility,
        ["zl"] = role => Attributes.Of(role).Intelligence,
        ["nl"] = role => Attributes.Of(role).Stamina,
        ["ds"] = role => Knacks.Of(role).Dodge,
        ["mz"] = _ => 100,
        ["zj"] = role => Knacks.Of(role).Parry,
        ["bj"] = role => Knacks.Of(role).Critical,
    };

    // Unlike other lists this one has '~' between its items, and closes with a zero.
    [Command("ckph")]
    Line List(Role role, string category)
    {
        // An unknown category gives null here, which becomes a refusal.
        var measure = Measures.GetValueOrDefault(category) ?? throw Refusal.Malformed;
        // Equal figures are ordered by level, then experience. Under "mz", where everyone measures
        // 100, this alone decides the places.
        var places = Realm
            .Roles.OrderByDescending(measure)
            .ThenByDescending(ranked => (ranked.Level, ranked.Experience))
            .Take(Places)
            .Select(
                (ranked, i) => Cells.List(ranked.BareId, ranked.Name, ranked.Hero, ranked.Level, i + 1, measure(ranked))
            );
        return Line.Ok(365, category, Cells.Row([.. places, 0]));
    }
}
