using SkiaSharp;

namespace Alderwake.Playthroughs.Desktop;

public sealed class DrawingTests
{
    [Fact]
    public void A_list_is_cut_off_at_its_edge_and_a_whole_window_takes_few_draw_calls()
    {
        using var game = TestGame.Start(scene: null, size: (1280, 720));
        var window = game.Open("Samples/Errands");
        var list = game.AreaOf("Streets");
        var (inside, outside) = (list.At(new(0.9f, 1)) - new Vector2(0, 2), list.At(new(0.9f, 1)) + new Vector2(0, 2));

        using var withList = game.Photograph();
        var calls = Studio.Use(game, studio =>
        {
            studio.DrawAfresh();
            return studio.Gpu.DrawCalls;
        });
        Assert.InRange(calls, 1, 12);
        window.GetInChildren<ScrollArea>()!.Content.Owner.Active = false;
        using var without = game.Photograph();

        Assert.NotEqual(At(without, inside), At(withList, inside));
        Assert.Equal(At(without, outside), At(withList, outside));
    }

    [Fact]
    public void A_picture_shown_at_ever_new_sizes_does_not_pile_up_textures()
    {
        using var game = TestGame.Start(scene: null, size: (1280, 720));
        game.Open("Samples/Errands");
        var portrait = game.Find<Image>("Portrait").Rectangle;

        // One job, so that no other test draws in between.
        int grown = Studio.Use(game, studio =>
        {
            int atFirst = Count(studio, gpu => gpu.LiveObjects);
            for (int step = 0; step < 12; step++)
            {
                portrait.Size = new(3000 + 150 * step);
                studio.Draw();
            }
            return studio.Gpu.LiveObjects - atFirst;
        });

        Assert.True(grown < 6, $"{grown} more objects");
    }

    static SKColor At(SKBitmap picture, Vector2 point) => picture.GetPixel((int)point.X, (int)point.Y);

    static int Count(Studio studio, Func<Gpu, int> count)
    {
        studio.Draw();
        return count(studio.Gpu);
    }
}
