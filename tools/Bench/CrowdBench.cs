namespace Alderwake.Bench;

/// <summary>What a walk notice that lists one player thousands of times costs, so that only its handling counts.</summary>
static class CrowdBench
{
    const int Entries = 3000;

    [Figures("heavy.crowd")]
    static IEnumerable<Figure> Crowd()
    {
        using var game = TestGame.InVillage();
        var line = $"53|1||{string.Concat(Enumerable.Repeat("w1~20000000 0~P~-5~0~-5~0~1~12~2~1^", Entries))}";
        NetManager.Dispatch(line);
        game.WaitFrames(10);
        return [new("heavy.crowd", Measure.Time(() => NetManager.Dispatch(line), times: 11), "ms")];
    }
}
