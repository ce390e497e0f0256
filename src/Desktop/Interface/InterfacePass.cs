/*
 * Turns a draw list into one vertex buffer split into batches by texture, and draws the batches in
 * order over what is already on the screen. Prepare comes before Draw: it requests pictures, waits
 * a limited time, and rebuilds the triangles unless the list is unchanged and no picture is
 * pending. Glyphs, pictures and a white pixel share the atlas, so that quads of different kinds
 * can share a batch. Live pictures have their textures looked up only in Draw. The atlas and the
 * caches that point into it are emptied together.
 */
using SkiaSharp;

namespace Alderwake.Desktop;

/// <summary>Draws a run's draw list over the world.</summary>
sealed class InterfacePass
{
    /// <summary>A plain quad larger than this is worth a draw call of its own, with a shader that reads no texture.</summary>
    const float LargeArea = 200 * 200;

    /// <summary>
    /// Positions are in pixels with y down, so (0, 0) becomes (-1, 1), the top left. The tint is
    /// greyed first and then multiplied by its alpha, as the blending in Draw expects.
    /// </summary>
    const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 source;
        layout(location = 2) in vec4 tint;
        layout(location = 3) in float grey;
        uniform vec2 screen;
        noperspective out vec2 at;
        noperspective out vec4 colour;
        flat out float greyness;
        void main() {
            gl_Position = vec4((position / screen * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
            at = source;
            colour = vec4(mix(tint.rgb, vec3(dot(tint.rgb, vec3(0.3, 0.59, 0.11))), grey) * tint.a, tint.a);
            greyness = grey;
        }
        """;

    const string TexturedShader = """
        uniform sampler2D picture;
        noperspective in vec2 at;
        noperspective in vec4 colour;
        flat in float greyness;
        out vec4 pixel;
        void main() {
            vec4 texel = texture(picture, at);
            pixel = vec4(mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), greyness), texel.a) * colour;
        }
        """;

    const string PlainShader = """
        noperspective in vec4 colour;
        out vec4 pixel;
        void main() { pixel = colour; }
        """;

    static readonly Corners Whole = new(new(0, 0), new(1, 0), new(1, 1), new(0, 1));
    /// <summary>
    /// The y of the corners is swapped, because a live picture's first row is its bottom one.
    /// </summary>
    static readonly Rect BottomRowFirst = new(new(0, 1), new(1, 0));
    static readonly TimeSpan UntilDone = TimeSpan.FromMinutes(1);

    readonly GL gl;
    readonly ShaderProgram textured;
    readonly ShaderProgram plain;
    readonly TriangleBuffer<FlatVertex> triangles;
    readonly QuadBatcher batcher = new();
    readonly Atlas atlas;
    readonly GlyphCache glyphs;
    readonly PictureCache pictures;
    (DrawList List, int Version)? built;
    /// <summary>
    /// The atlas's size after it was last rebuilt from nothing; zero until then, which leaves only
    /// the atlas's own fixed limit of four pages' worth of pixels.
    /// </summary>
    long pixelsNeeded;
    Patch white;

    public InterfacePass(Gpu gpu)
    {
        gl = gpu.Gl;
        textured = new(gpu, VertexShader, TexturedShader);
        plain = new(gpu, VertexShader, PlainShader);
        // The order and sizes follow the locations 0 to 3 in the vertex shader.
        triangles = new(
            gpu,
            VertexField.Floats(2),
            VertexField.Floats(2),
            VertexField.Floats(4),
            VertexField.Floats(1)
        );
        atlas = new(gpu);
        glyphs = new(atlas);
        pictures = new(atlas);
        EmptyAtlas();
    }

    public ReadOnlySpan<Batch> Batches => batcher.Batches;

    /// <summary>Brings the triangles up to date, waiting for new pictures no longer than <paramref name="patience"/>.</summary>
    public void Prepare(DrawList list, Typefaces typefaces, TimeSpan patience)
    {
        batcher.EndFrame();
        // While pictures are pending the same list is built again, so that those which have
        // arrived get in.
        if (built == (list, list.Version) && !pictures.IsBusy)
            return;
        built = (list, list.Version);

        // What is no longer shown is dropped by starting afresh, in one slow frame that still shows everything.
        bool afresh = atlas.HasOutgrown(pixelsNeeded);
        // This disposes textures the old batches still name, so the batches must be rebuilt before
        // the next Draw.
        if (afresh)
            EmptyAtlas();
        // Requesting them all before waiting lets one wait serve the whole list.
        foreach (ref readonly var quad in list.Quads)
            if (quad.Kind == QuadKind.Picture)
                pictures.Request(quad);
        pictures.Collect(afresh ? UntilDone : patience);

        batcher.Clear();
        foreach (ref readonly var quad in list.Quads)
            Add(quad, typefaces);
        triangles.SetVertices(batcher.Vertices, everyFrame: true);
        // Measured only now, because glyphs enter the atlas while the quads are added.
        if (afresh)
            pixelsNeeded = atlas.Pixels;
    }

    public void Draw(Screenful screen, Dictionary<LivePicture, GpuTexture> live)
    {
        screen.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // Colours arrive already multiplied by their alpha, so the source is added as it is.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        foreach (var batch in batcher.Batches)
        {
            var texture = batch.Texture;
            // A live picture without a texture this frame is left out; going on with null would
            // draw it as a plain area.
            if (batch.Live is not null && !live.TryGetValue(batch.Live, out texture))
                continue;
            var shader = texture is null ? plain : textured;
            shader.Use();
            // Uniforms belong to a program, so the size is set after each switch.
            shader.Set("screen", new Vector2(screen.Width, screen.Height));
            texture?.Bind();
            triangles.Draw(batch.First, batch.Count);
        }
    }

    static bool IsUpright(in Corners corners) =>
        corners.TopLeft.Y == corners.TopRight.Y
        && corners.BottomLeft.Y == corners.BottomRight.Y
        && corners.TopLeft.X == corners.BottomLeft.X
        && corners.TopRight.X == corners.BottomRight.X;

    /// <summary>Puts an upright quad's edges between pixels, where they are sharp.</summary>
    static Corners Snapped(in Corners corners)
    {
        if (!IsUpright(corners))
            return corners;
        // The nudge makes neighbours agree on an edge that lies in the very middle of a pixel.
        var nudge = new Vector2(0.51f);
        // Rounding down after the nudge sends 10.2 to 10 and 10.5 to 11. An edge computed as
        // 10.499 by one quad and 10.501 by its neighbour becomes 11 for both, leaving no gap or
        // overlap.
        var (min, max) = (
            Vector2.Round(corners.TopLeft + nudge, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(corners.BottomRight + nudge, MidpointRounding.ToNegativeInfinity)
        );
        return new(min, new(max.X, min.Y), max, new(min.X, max.Y));
    }

    static Corners Within(Rect area, in Corners shares) =>
        new(area.At(shares.TopLeft), area.At(shares.TopRight), area.At(shares.BottomRight), area.At(shares.BottomLeft));

    /// <summary>
    /// Glyphs and pictures remember patches of textures that are disposed here, so none of the
    /// three may be cleared alone.
    /// </summary>
    void EmptyAtlas()
    {
        atlas.Clear();
        glyphs.Clear();
        pictures.Clear();
        // Solid quads sample this pixel, which leaves their tint unchanged and lets them join
        // batches of the same atlas page.
        white = atlas.Add(new Raster(1, 1, canvas => canvas.Clear(SKColors.White)));
    }

    void Add(in Quad quad, Typefaces typefaces)
    {
        switch (quad.Kind)
        {
            case QuadKind.Solid:
                var diagonal = quad.Corners.BottomRight - quad.Corners.TopLeft;
                // A quad of 200 by 200 still uses the white pixel; one of 201 by 200 goes to the
                // plain shader.
                Add(quad, white.Area, Math.Abs(diagonal.X * diagonal.Y) > LargeArea ? null : white.Texture);
                break;
            // A picture that is not ready matches no case and adds nothing to this build.
            case QuadKind.Picture when pictures.TryFind(quad, out var patch):
                Add(quad, patch.Area, patch.Texture);
                break;
            case QuadKind.LivePicture:
                Add(quad, BottomRowFirst, null);
                break;
            case QuadKind.Glyph:
                AddGlyph(quad, typefaces);
                break;
        }
    }

    void Add(in Quad quad, Rect area, GpuTexture? texture) =>
        batcher.Add(
            quad,
            Snapped(quad.Corners),
            Within(area, quad.Source),
            quad.Top.Vector,
            quad.Bottom.Vector,
            texture
        );

    void AddGlyph(in Quad quad, Typefaces typefaces)
    {
        // Quarter steps limit how many sizes of a glyph are rasterised: 13.2 becomes 13.25. The
        // check below also keeps a resolution of zero from being divided by.
        float size = MathF.Round(quad.Resolution * 4) / 4;
        if (size < 1)
            return;
        var pen = quad.Corners.BottomLeft;
        // The steps on the screen for one pixel right and one pixel down in the glyph; both are
        // unit vectors when it is neither scaled nor turned.
        var across = (quad.Corners.BottomRight - pen) / quad.Resolution;
        var down = (pen - quad.Corners.TopLeft) / quad.Resolution;
        float shift = 0;
        if (Vector2.Distance(across, Vector2.UnitX) + Vector2.Distance(down, Vector2.UnitY) < 0.01f)
        {
            // At its own size a glyph is copied pixel for pixel. Narrow letters need thirds of a pixel to be evenly spaced.
            float x = quad.CodePoint < 0x2e80 ? MathF.Round(pen.X * 3) : MathF.Round(pen.X) * 3;
            // With the pen at 10.4, x is 31 thirds: the pen goes to 10 and the glyph is rasterised
            // a third of a pixel to the right. From code point 0x2e80 up, x is 30 and the shift 0,
            // so one raster serves every position. The shift below reads the pen already moved.
            pen = new(MathF.Floor(x / 3), MathF.Round(pen.Y));
            (across, down, shift) = (Vector2.UnitX, Vector2.UnitY, (x - pen.X * 3) / 3);
        }
        if (glyphs.Find(typefaces, quad, size, shift) is not var (patch, box))
            return;

        // The box is measured from the pen, so the matrix scales and turns it about the pen and
        // then moves it there.
        var corners = Within(box, Whole).Through(new Matrix3x2(across.X, across.Y, down.X, down.Y, pen.X, pen.Y));
        var (top, bottom) = (quad.Top.Vector, quad.Bottom.Vector);
        // The gradient runs from the pen's line up to one size above it, not over the glyph's own
        // box, so letters of different heights match. At size 20, a box from -15 to 5 gets three
        // quarters of the way to the top colour above, and the plain bottom colour below.
        Vector4 TintAt(float y) => Vector4.Lerp(bottom, top, Math.Clamp(-y / size, 0, 1));
        batcher.Add(quad, corners, Within(patch.Area, Whole), TintAt(box.Min.Y), TintAt(box.Max.Y), patch.Texture);
    }
}
