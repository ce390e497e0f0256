namespace Alderwake.Bench;

/// <summary>What reading the server's lines costs beyond cutting them apart.</summary>
static class Decoding
{
    const int Replays = 5;
    const int Pairs = 1001;

    [Figures("decode")]
    static IEnumerable<Figure> Figures()
    {
        string[] play = [.. Enumerable.Repeat(GrandTour.Record(), Replays).SelectMany(lines => lines)];
        using var game = TestGame.InVillage();

        // Taken in pairs, so that both sides are equally warm and meet the same load on the machine.
        return [new("decode.over_split", Measure.Median(Pairs, () => Over(Decode) / Over(Split)), "x")];

        double Over(Action<string> read) => Measure.Milliseconds(() => Array.ForEach(play, read));
    }

    static void Decode(string line) => DeserializeMsg.Deserialize(line);

    static void Split(string line) => line.Split('|', '^', '~', '*');
}
