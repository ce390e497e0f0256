/*
 * Draws a baked landscape in two steps that share state. Draw sorts the pieces in view into three
 * lists, then draws the ground and the props; DrawGhosts then blends the props set aside over the
 * picture. DrawGhosts relies on the lists and the camera uniforms that Draw left behind, so it
 * must follow Draw for the same landscape. Vertices and light are uploaded on first use, and
 * EndFrame lets go of those long undrawn.
 */
using System.Runtime.InteropServices;

namespace Alderwake.Desktop;

/// <summary>Draws the pieces of a landscape that are in sight: one call for the props and one for the ground.</summary>
sealed class LandscapePainter(Gpu gpu)
{
    const float GhostOpacity = 0.25f;

    /// <summary>How high above the hero's feet the camera aims.</summary>
    const float AimHeight = 1.5f;

    /// <summary>Nearer to the camera than this, a prop would fill much of the picture.</summary>
    const float TooClose = 2.8f;

    const string PropVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 colour;
        uniform float opacity;
        out vec4 shown;
        void main() {
            shown = vec4(mix(colour.rgb, haze, hazeAt(position)), 1) * opacity;
            gl_Position = toClip * vec4(position, 1);
        }
        """;

    /// <summary>
    /// The haze share travels in clear.a and is added after the light, so the ground's light does
    /// not tint it. At a share of 0.25, a pixel is 0.75 of the lit colour plus 0.25 of the haze.
    /// </summary>
    const string GroundVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 colour;
        uniform vec4 lightArea;
        uniform float brightest;
        out vec4 clear;
        out vec2 spot;
        void main() {
            float hazy = hazeAt(position);
            clear = vec4(colour.rgb * brightest * (1 - hazy), hazy);
            spot = (position.xz - lightArea.xy) / lightArea.zw;
            gl_Position = toClip * vec4(position, 1);
        }
        """;

    const string GroundFragment = """
        uniform sampler2D light;
        uniform vec3 haze;
        in vec4 clear;
        in vec2 spot;
        out vec4 pixel;
        void main() { pixel = vec4(clear.rgb * texture(light, spot).rgb + haze * clear.a, 1); }
        """;

    readonly ShaderProgram propShader = new(gpu, Air.Source + PropVertex, WorldPass.PlainFragment);
    readonly ShaderProgram groundShader = new(gpu, Air.Source + GroundVertex, GroundFragment);
    readonly DisuseCache<BakedLandscape, Uploaded> uploads = new(baked => new Uploaded(gpu, baked), keptFrames: 60);
    readonly Stretches props = new();
    readonly Stretches ground = new();
    readonly Stretches ghosts = new();

    public void Draw(Landscape landscape, in Viewpoint view, bool seeThrough)
    {
        var baked = landscape.Baked;
        // Only a camera that looks down has a ray that descends to the hero, so otherwise nothing
        // becomes a ghost.
        Sort(baked, view, seeThrough && view.Forward.Y < 0);
        var (triangles, light) = (uploads[baked].Triangles, baked.GroundLight);
        gpu.Gl.Mix(blend: false);
        // The ground is dear to fill and cheap to set up, the props the other way round: filled first, the ground is
        // done by the time the props are.
        groundShader.Use(view, landscape.Lighting);
        groundShader.Set("lightArea", new Vector4(light.Origin, light.Size.X, light.Size.Y));
        groundShader.Set("brightest", GroundLight.Brightest);
        uploads[baked].Light.Bind();
        triangles.Draw(ground);
        gpu.HandOn();
        propShader.Use(view, landscape.Lighting);
        // DrawGhosts leaves its own opacity in this same shader, so it must be set back each time.
        propShader.Set("opacity", 1f);
        triangles.Draw(props);
    }

    /// <summary>Draws, faintly, the props that <see cref="Draw" /> left out because they hide the hero.</summary>
    public void DrawGhosts(Landscape landscape)
    {
        if (ghosts.Total == 0)
            return;
        var triangles = uploads[landscape.Baked].Triangles;
        propShader.Use();
        propShader.Set("opacity", GhostOpacity);
        gpu.Gl.Mix(blend: true);
        // The first drawing settles the nearest depth, so overlapping ghosts do not add up: two
        // layers at 0.25 would cover 0.44 of what lies behind. The colour mask must be opened
        // again before the second.
        gpu.Gl.DepthOnly(true);
        triangles.Draw(ghosts);
        gpu.Gl.DepthOnly(false);
        triangles.Draw(ghosts);
    }

    public void EndFrame() => uploads.EndFrame();

    /// <summary>
    /// The second line of sight ends at half the aim height, 0.75, so a prop that hides only the
    /// hero's lower body counts too.
    /// </summary>
    static bool IsInTheWay(BakedLandscape baked, in Piece piece, Vector3 eye, Vector3 chest) =>
        piece.Bounds.DistanceTo(eye) < TooClose
        || baked.Blocks(piece, eye, chest)
        || baked.Blocks(piece, eye, chest with { Y = AimHeight / 2 });

    void Sort(BakedLandscape baked, in Viewpoint view, bool seeThrough)
    {
        props.Clear();
        ground.Clear();
        ghosts.Clear();
        // Follows the view to height 1.5, taking the hero's feet to be at height 0: from an eye at
        // 11.5 with a forward Y of -0.5, that is 20 steps along. A level view divides by zero, but
        // the result is then unused, as seeThrough is false.
        var chest = view.Position + view.Forward * ((AimHeight - view.Position.Y) / view.Forward.Y);
        foreach (ref readonly var piece in baked.Pieces.AsSpan())
        {
            if (!piece.IsSeenIn(view))
                continue;
            var list = piece.Kind switch
            {
                PieceKind.Ground => ground,
                PieceKind.Tall when seeThrough && IsInTheWay(baked, piece, view.Position, chest) => ghosts,
                _ => props,
            };
            list.Add(piece.First, piece.Count);
        }
    }

    sealed class Uploaded : IDisposable
    {
        public Uploaded(Gpu gpu, BakedLandscape baked)
        {
            // The fields must keep the order and sizes of the shaders' inputs: position at
            // location 0, colour at 1.
            Triangles = new(gpu, VertexField.Floats(3), VertexField.Colour);
            Triangles.SetVertices(baked.Vertices);
            Triangles.SetIndices(baked.Indices);
            var light = baked.GroundLight;
            Light = new GpuTexture(gpu, light.Width, light.Height);
            Light.Write(0, 0, light.Width, light.Height, MemoryMarshal.AsBytes(light.Texels.AsSpan()));
        }

        public TriangleBuffer<BakedVertex> Triangles { get; }
        public GpuTexture Light { get; }

        public void Dispose()
        {
            Triangles.Dispose();
            Light.Dispose();
        }
    }
}
