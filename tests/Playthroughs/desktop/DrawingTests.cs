/*
 * Checks drawing by its results: pixels read back from a photograph or a render target, and counts
 * kept by the Gpu. Two tests open the Errands sample in a game, while the third feeds a
 * TriangleBuffer a grid of its own. Work on the graphics context runs as a job in Studio.Use,
 * which hands its result out for the assertions.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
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
        // Both points lie nine tenths of the way across, two pixels above and below the list's
        // lower edge. Picture rows count downwards, so subtracting from Y goes into the list.
        var (inside, outside) = (list.At(new(0.9f, 1)) - new Vector2(0, 2), list.At(new(0.9f, 1)) + new Vector2(0, 2));

        using var withList = game.Photograph();
        var calls = Studio.Use(game, studio =>
        {
            studio.DrawAfresh();
            return studio.Gpu.DrawCalls;
        });
        Assert.InRange(calls, 1, 12);
        // Only the list's content goes; its window stays. The pixel inside must then change, or
        // the list never reached its edge, and the one outside must not, or rows spilled over it.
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
                // The twelve sizes run from 3000 to 4650 without a repeat, so keeping one texture
                // for each would add about twelve objects and break the limit below.
                portrait.Size = new(3000 + 150 * step);
                studio.Draw();
            }
            return studio.Gpu.LiveObjects - atFirst;
        });

        Assert.True(grown < 6, $"{grown} more objects");
    }

    [Fact]
    public void Stretches_handed_on_in_handfuls_are_all_drawn_where_they_lie()
    {
        using var game = TestGame.Blank();
        const int Columns = 160,
            Rows = 90;
        // Every other cell of a chequer board, each its own stretch: more triangles than a handful.
        var corners = new List<Vector2>();
        var indices = new List<uint>();
        var stretches = new Stretches();
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; column++)
        {
            var (low, high) = (Clip(column, row), Clip(column + 1, row + 1));
            var first = (uint)corners.Count;
            corners.AddRange([low, new(high.X, low.Y), high, new(low.X, high.Y)]);
            // Dark cells get indices too, only no stretch. The start is the index count before
            // this cell's six are added, so cell (2, 0) starts at 12.
            if ((row + column) % 2 == 0)
                stretches.Add(indices.Count, 6);
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        var (picture, calls, handful) = Studio.Use(game, studio =>
        {
            using var target = new RenderTarget(studio.Gpu, Columns * 8, Rows * 8);
            using var shader = new ShaderProgram(
                studio.Gpu,
                "layout(location = 0) in vec2 position; void main() { gl_Position = vec4(position, 0, 1); }",
                "out vec4 pixel; void main() { pixel = vec4(1); }"
            );
            using var board = new TriangleBuffer<Vector2>(studio.Gpu, VertexField.Floats(2));
            board.SetVertices(CollectionsMarshal.AsSpan(corners));
            board.SetIndices(CollectionsMarshal.AsSpan(indices));
            var gl = studio.Gpu.Gl;
            target.Bind();
            // OpenGL keeps its state from one draw to the next, so the job sets what it relies on.
            // The colour mask also governs the clear, and so comes before it.
            gl.Disable(EnableCap.DepthTest);
            gl.Disable(EnableCap.CullFace);
            gl.Disable(EnableCap.Blend);
            gl.ColorMask(true, true, true, true);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            shader.Use();
            int before = studio.Gpu.DrawCalls;
            board.Draw(stretches);
            return (target.Read(), studio.Gpu.DrawCalls - before, studio.Gpu.Handful);
        });
        using var _ = picture;

        // Half of the 14400 cells are lit, which makes 14400 triangles. If that exceeds a handful,
        // two or more calls must show, and Min folds any higher number into 2; otherwise just one
        // may.
        Assert.Equal(stretches.Total / 3 > handful ? 2 : 1, Math.Min(calls, 2));
        var wrong =
            from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            // The picture is read top row first; the board was laid from the bottom.
            let lit = picture.GetPixel(column * 8 + 4, (Rows - 1 - row) * 8 + 4).Red > 128
            where lit != ((row + column) % 2 == 0)
            select (column, row);
        Assert.Empty(wrong);

        // Spreads the grid over the whole of clip space: column 0 gives -1, column 80 gives 0 and
        // column 160 gives 1.
        static Vector2 Clip(int column, int row) => new(column * 2f / Columns - 1, row * 2f / Rows - 1);
    }

    static SKColor At(SKBitmap picture, Vector2 point) => picture.GetPixel((int)point.X, (int)point.Y);

    static int Count(Studio studio, Func<Gpu, int> count)
    {
        studio.Draw();
        return count(studio.Gpu);
    }
}
