/*
 * Redraws what the game shows at the moment as one list of coloured triangles, and gives the
 * median milliseconds that takes, by which the village benchmark divides its own frame. The studio
 * draws first, which yields the target to draw into. World and Interface then work out each corner
 * in clip space on the processor, before the clock starts, so the shaders only pass values on.
 * Timed are the clearing, the single draw call and the wait for its end.
 */
using Alderwake.Desktop;
using Silk.NET.OpenGL;

namespace Alderwake.Bench;

/// <summary>The least that a frame could cost: its scenery, models and interface as plain triangles in one call.</summary>
static class OneCallFloor
{
    const string VertexShader = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 colour;
        out vec4 shown;
        void main() { shown = colour; gl_Position = position; }
        """;

    const string FragmentShader = "in vec4 shown; out vec4 pixel; void main() { pixel = shown; }";

    public static double Of(TestGame game) => Studio.Use(game, Time);

    static double Time(Studio studio)
    {
        var (target, gl) = (studio.Draw(), studio.Gpu.Gl);
        using var shader = new ShaderProgram(studio.Gpu, VertexShader, FragmentShader);
        using var triangles = new TriangleBuffer<Corner>(studio.Gpu, VertexField.Floats(4), VertexField.Colour);
        triangles.SetVertices([.. World(), .. Interface()]);
        target.Bind();
        shader.Use();
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // Clearing depth obeys this mask: were it off, each run would be tested against the depths
        // of the run before.
        gl.DepthMask(true);
        return Measure.Time(
            () =>
            {
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                triangles.Draw();
                // Without this wait the clock would stop once the commands were queued, not once
                // they were carried out.
                gl.Finish();
            },
            times: 120
        );
    }

    /// <summary>
    /// Follows the indices, so a vertex that several triangles share is repeated for each.
    /// </summary>
    static List<Corner> World()
    {
        var landscape = Stage.FindComponent<Scenery>()!.Landscape!;
        var view = landscape.Lighting.Limit(Camera.Main!.View);
        var (baked, toClip) = (landscape.Baked, view.Matrix);
        List<Corner> corners = [];
        foreach (var model in Stage.FindComponents<Model>().Where(model => model.IsSeenIn(view)))
        foreach (var index in model.Mesh.Indices)
        {
            var vertex = model.Mesh.Vertices[(int)index];
            corners.Add(new(Vector4.Transform(model.Placement.ToWorld(vertex.Position), toClip), vertex.Colour));
        }
        foreach (var piece in baked.Pieces.Where(piece => piece.IsSeenIn(view)))
        foreach (var index in baked.Indices.AsSpan(piece.First, piece.Count))
            corners.Add(new(Vector4.Transform(baked.Vertices[index].Position, toClip), baked.Vertices[index].Colour));
        return corners;
    }

    /// <summary>
    /// Splits each quad into two triangles in its top colour. A flipped pixel of 0 becomes -1, and
    /// one of the full screen size becomes 1. A z of -1 is the near end of clip space, in front of
    /// the world.
    /// </summary>
    static IEnumerable<Corner> Interface() =>
        from quad in Run.Current.Shared<Canvases>().Draw().Quads.ToArray()
        let box = quad.Corners
        from pixel in (Vector2[])
            [box.TopLeft, box.TopRight, box.BottomRight, box.TopLeft, box.BottomRight, box.BottomLeft]
        select new Corner(
            new(Screen.Flip(pixel) / Screen.Size * 2 - Vector2.One, -1, 1),
            PackedColour.Of(quad.Top.Vector)
        );

    readonly record struct Corner(Vector4 Position, PackedColour Colour);
}
