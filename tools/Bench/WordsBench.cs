using Alderwake.Engine.Rendering;

namespace Alderwake.Bench;

/// <summary>
/// Two hundred players crowded into the middle of the view, their names lying over one another: the time that one
/// frame takes to find what shows of each of their letters, drawing left out.
/// </summary>
static class WordsBench
{
    const int Names = 200;

    [Figures("heavy.words")]
    static IEnumerable<Figure> Figures()
    {
        using var game = TestGame.InVillage();
        game.Wait(2);
        game.Enter();
        var camera = Camera.Main!;
        var dice = new Random(Names);
        var crowd = Enumerable
            .Range(0, Names)
            .Select(i =>
            {
                // Where a point of the middle of the window meets the ground.
                var spot = new Vector2(0.3f + 0.4f * dice.NextSingle(), 0.4f + 0.3f * dice.NextSingle());
                var (eye, sight) = camera.ScreenRay(Screen.Flip(spot * Screen.Size));
                var place = eye - sight * (eye.Y / sight.Y);
                return $"w1~3{i} 0~Wanderer {i}~{SceneBench.At(place, '~')}~0~1~12~{i % 4}~1";
            });
        game.Receive($"53|1||{string.Join('^', crowd)}");
        game.Wait(2);
        game.Enter();
        var window = new Rect(default, Screen.Size);
        var shown = Stage
            .FindComponents<ModelNameView>()
            .Count(plate =>
                plate.followTransform?.Owner.Get<NetPlayer>() is not null
                && plate.Drawn(camera.View) is { } drawn
                && window.Contains(drawn.Box.Centre)
            );
        if (shown < Names)
            throw new InvalidOperationException($"Only {shown} of the {Names} names are in view.");
        var billboards = game.Run.Shared<Billboards>();
        billboards.FindShown(Screen.Scale);
        var veil = Measure.Time(billboards.MeasureAgain, 101);
        yield return new("heavy.words_veil", veil, "ms");
    }
}
