namespace Alderwake.Desktop;

/// <summary>Fills what is still empty above the horizon, from the haze up to the colour of the sky.</summary>
sealed class SkyPainter(Gpu gpu)
{
    /// <summary>How far up the sky has its full colour, as a slope.</summary>
    const float Rise = 0.35f;

    const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 colour;
        out vec4 shown;
        void main() {
            shown = colour;
            gl_Position = vec4(position, 1);
        }
        """;

    readonly ShaderProgram shader = new(gpu, Vertex, WorldPass.PlainFragment);
    readonly TriangleBuffer<BakedVertex> triangles = new(gpu, VertexField.Floats(3), VertexField.Colour);

    public void Draw(in Viewpoint view, Lighting lighting)
    {
        var horizon = -view.Forward.Y / (view.Up.Y * view.Spread.Y);
        if (horizon is not < 1)
            return;
        var (low, height) = (PackedColour.Of(lighting.Haze), (1 - horizon) * view.Spread.Y);
        var high = PackedColour.Of(Vector3.Lerp(lighting.Haze, lighting.Sky, Math.Min(height / Rise, 1)));
        BakedVertex Low(float x) => new(new Vector3(x, horizon, 1), low);
        BakedVertex High(float x) => new(new Vector3(x, 1, 1), high);
        shader.Use();
        gpu.Gl.Mix(blend: false);
        triangles.SetVertices([Low(-1), High(-1), High(1), Low(-1), High(1), Low(1)], everyFrame: true);
        triangles.Draw();
    }
}
