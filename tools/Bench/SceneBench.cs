using System.Globalization;

namespace Alderwake.Bench;

/// <summary>
/// Scene lines that crowd the village beyond reason, each entry with its own id and its own place near the player,
/// through the real dispatch and the real draw: the slowest frame that takes one in, and the village's frame afterwards
/// over the one before.
/// </summary>
static class SceneBench
{
    const int Entries = 10_000;

    /// <summary>Within sight of the player, so that none is passed over for being far.</summary>
    const float Spread = 19;

    [Figures("heavy.scene")]
    static IEnumerable<Figure> Npcs() =>
        Crowd("heavy.scene", place =>
            $"2002|1||{Items(i => $"npc{i} 1~npc_elder~elder~34~0~{At(place(i), '*')}~greet elder")}"
        );

    [Figures("heavy.players")]
    static IEnumerable<Figure> Players() =>
        Crowd("heavy.players", place => $"53|1||{Items(i => $"w1~3{i} 0~P{i}~{At(place(i), '~')}~0~1~12~{i % 4}~1")}");

    static IEnumerable<Figure> Crowd(string name, Func<Func<int, Vector3>, string> line)
    {
        using var game = VillageBench.Enter();
        var before = Measure.Frame(game);
        var centre = UserData.Instance.myPlayer!.Placement.Position;
        var crowded = line(i => centre + Scattered(i));

        var slowest = Measure.Arrival(game, crowded, Playground.FramesPerSecond);
        game.Wait(2);
        game.Look(name.Replace('.', '-'));
        var after = Measure.Frame(game);
        Console.Error.WriteLine($"The village frame took {before:0.###} ms before, {after:0.###} ms after.");
        yield return new(name, slowest, "ms");
        yield return new($"{name}_frame", after / before, "x");
    }

    static string Items(Func<int, string> item) => string.Join('^', Enumerable.Range(0, Entries).Select(item));

    /// <summary>Any place within the spread is as likely as another, and each entry has the same in every run.</summary>
    internal static Vector3 Scattered(int i)
    {
        var dice = new Random(i);
        var (sin, cos) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
        return new Vector3(sin, 0, cos) * (Spread * MathF.Sqrt(dice.NextSingle()));
    }

    /// <summary>x, y and z, with the y of the ground.</summary>
    internal static string At(Vector3 place, char separator) =>
        string.Create(CultureInfo.InvariantCulture, $"{place.X:0.##}{separator}0{separator}{place.Z:0.##}");
}
