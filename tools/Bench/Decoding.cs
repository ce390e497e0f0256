namespace Alderwake.Bench;

/// <summary>What reading the server's lines costs beyond cutting them apart.</summary>
static class Decoding
{
    const int Replays = 100;
    const int Pairs = 1001;

    static readonly string[] Windows = ["op", "lk", "vut 999999", "auc zb", "tsp  zs", "ckph level ", "email", "achi"];

    [Figures("decode")]
    static IEnumerable<Figure> Figures()
    {
        using var game = TestGame.InVillage();
        game.Wait(5);
        foreach (var command in Windows)
            game.Send(command);
        string[] play = [.. Enumerable.Repeat(game.Received, Replays).SelectMany(lines => lines)];

        // Taken in pairs, so that both sides are equally warm and meet the same load on the machine.
        return [new("decode.over_split", Measure.Median(Pairs, () => Over(Decode) / Over(Split)), "x")];

        double Over(Action<string> read) => Measure.Milliseconds(() => Array.ForEach(play, read));
    }

    static void Decode(string line) => DeserializeMsg.Deserialize(line);

    static void Split(string line) => line.Split('|', '^', '~', '*');
}
