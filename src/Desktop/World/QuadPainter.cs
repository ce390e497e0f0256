namespace Alderwake.Desktop;

/// <summary>Draws a batch of soft quads: particles, trails and the shadows under figures.</summary>
sealed class QuadPainter(Gpu gpu)
{
    const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 spotAndLook;
        layout(location = 2) in vec4 colour;
        out vec3 form;
        out vec4 shown;
        void main() {
            form = spotAndLook;
            shown = colour * (1 - hazeAt(position));
            gl_Position = toClip * vec4(position, 1);
        }
        """;

    // The looks are in the order of QuadLook.
    const string Fragment = """
        in vec3 form;
        in vec4 shown;
        out vec4 pixel;
        void main() {
            float away = length(form.xy);
            vec2 root = sqrt(abs(form.xy));
            float cover = form.z < 0.5 ? smoothstep(0, 0.85, 1 - away)
                : form.z < 1.5 ? clamp((1.05 - root.x - root.y) * 5, 0, 1)
                : form.z < 2.5 ? 1
                : form.z < 3.5 ? smoothstep(0, 0.02, 1 - away) * pow(smoothstep(0.62, 0.97, away), 3)
                : smoothstep(0, 0.12, 1 - away);
            pixel = shown * cover;
        }
        """;

    readonly ShaderProgram shader = new(gpu, Air.Source + Vertex, Fragment);
    readonly TriangleBuffer<QuadVertex> triangles = new(
        gpu,
        VertexField.Floats(3),
        VertexField.Floats(3),
        VertexField.Colour
    );

    public void Draw(QuadBatch batch, Lighting lighting)
    {
        if (batch.Vertices.IsEmpty)
            return;
        shader.Use(batch.View, lighting);
        gpu.Gl.Mix(blend: true, hide: false, bothSides: true);
        triangles.SetVertices(batch.Vertices, everyFrame: true);
        triangles.Draw();
    }
}
