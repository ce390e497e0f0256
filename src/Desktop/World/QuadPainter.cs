/*
 * Draws all quads of a batch with one call and without textures: the fragment shader works out
 * each shape from the spot within the quad and the number of its look. The batch brings world
 * positions together with the view to draw them in, so Draw takes no view of its own. WorldPass
 * draws it after the models, so the quads blend over them.
 */
namespace Alderwake.Desktop;

/// <summary>Draws a batch of soft quads: particles, trails and the shadows under figures.</summary>
sealed class QuadPainter(Gpu gpu)
{
    /// <summary>
    /// Haze scales colour and alpha alike, so a far quad fades away instead of taking on the colour
    /// of the haze. The look travels as a float, and the fragment shader splits at halves: a 2 that
    /// arrives as 1.98 still gets the third shape.
    /// </summary>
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
            vec2 spot = form.xy;
            float away = length(spot);
            float cover;
            vec3 colour = shown.rgb;
            if (form.z < 0.5) {
                cover = smoothstep(0, 0.85, 1 - away);
            } else if (form.z < 1.5) {
                vec2 root = sqrt(abs(spot));
                cover = clamp((1.05 - root.x - root.y) * 8, 0, 1);
            } else if (form.z < 2.5) {
                cover = 1;
            } else if (form.z < 3.5) {
                cover = smoothstep(0, 0.02, 1 - away) * pow(smoothstep(0.66, 0.98, away), 3);
            } else if (form.z < 4.5) {
                cover = smoothstep(0, 0.1, 1 - away);
            } else if (form.z < 5.5) {
                cover = smoothstep(0, 0.06, 1 - away);
                colour *= 1.04 - 0.2 * smoothstep(0.86, 0.92, distance(spot, vec2(-0.22, 0.28)));
            } else {
                float drop = length(vec2(spot.x / (0.56 - 0.48 * spot.y), spot.y));
                cover = smoothstep(0, 0.08, 1 - drop);
                colour += vec3(0.2, 0.26, 0.16) * shown.a * smoothstep(0, 0.06, 0.4 - length(vec2(spot.x * 1.5, spot.y + 0.42)));
            }
            pixel = vec4(colour, shown.a) * cover;
        }
        """;

    readonly ShaderProgram shader = new(gpu, Air.Source + Vertex, Fragment);
    /// <summary>
    /// The fields follow the shader's locations 0 to 2 in order.
    /// </summary>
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
