/*
 * Stages brawls of monsters on a field and measures what they cost per frame. Brawl builds the
 * game, starts a round of blows that reschedules itself, and returns while the fight goes on, so
 * the measurements fall in mid-fight. The caller owns the returned game and disposes it.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Bench;

/// <summary>What a frame costs in a brawl in which every monster strolls, and strikes and is struck every two seconds.</summary>
static class FightBench
{
    static readonly string[] Breeds = ["wolf", "skeleton", "boar", "bandit"];

    [Figures("fight")]
    static IEnumerable<Figure> Fight()
    {
        using (var game = Brawl(100))
        {
            game.Look("fight-brawl");
            yield return new("fight.frame", Measure.Frame(game), "ms");
            yield return new("fight.update", Measure.MeanUpdate(game), "ms");
            yield return new("fight.draw_calls", Measure.DrawCalls(game), "calls");
        }
        // Near 1 when the update grows in step with the actors; a cost growing with their square
        // would give about 8.
        yield return new("fight.growth", UpdatePerActor(400) / UpdatePerActor(50), "x");
    }

    static double UpdatePerActor(int actors)
    {
        using var game = Brawl(actors);
        return Measure.MeanUpdate(game) / actors;
    }

    static TestGame Brawl(int actors)
    {
        var game = TestGame.InVillage(level: Role.HighestLevel, arrange: role => role.Room = "w2/field");
        game.WalkTo(new Vector3(2, 0, -6));
        var (realm, role) = (game.Realm, game.Role);
        var brawlers = Enumerable
            .Range(0, actors)
            .Select(i => realm.Feature<Wilds>().Release(role.Room, Breeds[i % Breeds.Length], PlaceOf(i)))
            .ToArray();
        Round(0);
        game.Wait(4);
        return game;

        void Round(int round)
        {
            role.Life = role.MaxLife;
            // Every twentieth brawler strikes, starting one further each round, so each strikes
            // once in 20 rounds of 0.1 s: with 50 actors, round 3 picks 3, 23 and 43.
            for (var i = round % 20; i < actors; i += 20)
            {
                var (attacker, victim) = (brawlers[i], brawlers[(i + 1) % actors]);
                victim.ChangeLife(victim.Life < 60 ? victim.Breed.Life : 0);
                role.Send(Fights.Swinging(attacker, victim));
                realm.Feature<Wounds>().Strike(attacker, victim, new Blow(Power: 1));
            }
            realm.Later(0.1, () => Round(round + 1));
        }
    }

    /// <summary>A spiral that is equally dense however many there are.</summary>
    static Vector3 PlaceOf(int actor)
    {
        // The radius grows with the square root, so area grows with the count: actor 100 stands
        // 9.5 from the centre, actor 400 would stand 19.
        var (sin, cos) = MathF.SinCos(actor * 2.4f);
        return new Vector3(2, 0, 3) + new Vector3(sin, 0, cos) * (0.95f * MathF.Sqrt(actor));
    }
}
