using System.Globalization;

namespace Alderwake.Bench;

/// <summary>
/// Scene lines that crowd the village beyond reason, with distinct ids and places, through the real dispatch and the
/// real draw: the slowest frame that takes one in, and the village's frame afterwards over the one before.
/// </summary>
static class SceneBench
{
    static readonly int Entries = int.Parse(Environment.GetEnvironmentVariable("BENCH_N") ?? "10000");

    [Figures("heavy.scene")]
    static IEnumerable<Figure> Npcs() =>
        Crowd(
            "heavy.scene",
            around => string.Join(
                '^',
                Enumerable
                    .Range(0, Entries)
                    .Select(i =>
                    {
                        var place = Environment.GetEnvironmentVariable("BENCH_LINE") is not null ? new Vector3(i, 0, i) : around + Spiral(i, float.Parse(Environment.GetEnvironmentVariable("BENCH_S") ?? "2.6"));
                        return $"npc{i} 1~npc_elder~elder~34~0~{Number(place.X)}*0*{Number(place.Z)}~greet elder";
                    })
            ),
            line => $"2002|1||{line}"
        );

    [Figures("heavy.players")]
    static IEnumerable<Figure> Players() =>
        Crowd(
            "heavy.players",
            around => string.Join(
                '^',
                Enumerable
                    .Range(0, Entries)
                    .Select(i =>
                    {
                        // All within sight of the player, so that none is passed over for being far.
                        var place = around + Scattered(i, 19);
                        return $"w1~3{i} 0~P{i}~{Number(place.X)}~0~{Number(place.Z)}~0~1~12~{i % 4}~1";
                    })
            ),
            line => $"53|1||{line}"
        );

    static IEnumerable<Figure> Crowd(string name, Func<Vector3, string> items, Func<string, string> wrap)
    {
        using var game = VillageBench.Enter();
        Measure.Frame(game);
        var before = Measure.Frame(game);
        var line = wrap(items(UserData.Instance.myPlayer!.Placement.Position));

        var slowest = Measure.Shown(game, () => game.Run.Guard(NetManager.Dispatch, line));
        Console.Error.WriteLine($"first {slowest}");
        for (var frame = 1; frame < Playground.FramesPerSecond; frame++)
        {
            var t = Measure.Shown(game, () => { });
            if (t > 100) Console.Error.WriteLine($"frame {frame}: {t}");
            slowest = Math.Max(slowest, t);
        }
        game.Wait(2);
        game.Look(name.Replace('.', '-'));
        var after = Measure.Frame(game);
        Console.Error.WriteLine($"update {Measure.Update(game):0.###}");
        Console.Error.WriteLine($"The village frame took {before:0.###} ms before, {after:0.###} ms after.");
        yield return new(name, slowest, "ms");
        yield return new($"{name}_frame", after / before, "x");
    }

    /// <summary>A place within some distance of the centre, each as likely as another, and the same in every run.</summary>
    static Vector3 Scattered(int i, float radius)
    {
        var dice = new Random(i);
        var (sin, cos) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
        return new Vector3(sin, 0, cos) * (radius * MathF.Sqrt(dice.NextSingle()));
    }

    /// <summary>A spiral that is equally dense however many there are.</summary>
    static Vector3 Spiral(int i, float spacing)
    {
        var (sin, cos) = MathF.SinCos(i * 2.4f);
        return new Vector3(sin, 0, cos) * (spacing * MathF.Sqrt(i + 0.5f));
    }

    static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
