namespace Alderwake.Bench;

/// <summary>What reading the server's lines costs beyond cutting them apart.</summary>
static class Decoding
{
    const int Replays = 200;

    static readonly string[] Windows = ["op", "lk", "vut 999999", "auc zb", "tsp  zs", "ckph level ", "email", "achi"];

    [Figures("decode")]
    static IEnumerable<Figure> Figures()
    {
        using var game = TestGame.InVillage();
        game.Wait(5);
        foreach (var command in Windows)
            game.Send(command);
        string[] play = [.. Enumerable.Repeat(game.Received, Replays).SelectMany(lines => lines)];

        var decode = Measure.Time(() => Array.ForEach(play, line => DeserializeMsg.Deserialize(line)));
        var split = Measure.Time(() => Array.ForEach(play, line => line.Split('|', '^', '~', '*')));
        return [new("decode.over_split", decode / split, "x")];
    }
}
