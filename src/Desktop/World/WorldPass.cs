namespace Alderwake.Desktop;

/// <summary>Draws what the cameras of the current run see.</summary>
public sealed class WorldPass(Gpu gpu)
{
    internal const string PlainFragment = "in vec4 shown; out vec4 pixel; void main() { pixel = shown; }";

    /// <summary>A preview is drawn this many times as fine as it is shown, which smooths its edges.</summary>
    const int PreviewFineness = 2;

    /// <summary>Keeps a figure's shadow clear of the ground and its paving.</summary>
    const float ShadowLift = 0.03f;

    static readonly Colour ShadowColour = new(0.03f, 0.05f, 0.1f, 0.42f);

    readonly GL gl = gpu.Gl;
    readonly LandscapePainter landscapes = new(gpu);
    readonly ModelPainter models = new(gpu);
    readonly QuadPainter quads = new(gpu);
    readonly SkyPainter sky = new(gpu);
    readonly DisuseCache<Camera, PreviewTarget> previews = new(_ => new PreviewTarget(gpu), keptFrames: 1);
    readonly QuadBatch batch = new();
    readonly List<Model> opaque = [];
    readonly List<Model> clear = [];

    /// <summary>Fills all of <paramref name="screen"/>. Sets the state it needs, and may leave any behind.</summary>
    public void Draw(Screenful screen)
    {
        var scenery = Running<Scenery>() is [.., var last] ? last : null;
        var lighting = scenery?.Landscape?.Lighting ?? Lighting.Daylight;
        Begin(screen, new Vector4(lighting.Haze, 1));
        if (Camera.Main is { } camera)
        {
            var view = camera.ViewOn(new Vector2(screen.Width, screen.Height));
            Draw(lighting.Limit(view), lighting, scenery, null);
        }
        landscapes.EndFrame();
        models.EndFrame();
        previews.EndFrame();
    }

    /// <summary>Draws the pictures of the second cameras that the interface has shown.</summary>
    public void DrawPreviews(Dictionary<LivePicture, GpuTexture> pictures)
    {
        pictures.Clear();
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].Picture is { PixelSize: { X: >= 1, Y: >= 1 } } picture)
                pictures[picture] = Preview(cameras[i], picture.PixelSize);
    }

    /// <summary>Draws what lies beneath a second camera on a clear ground. The colours are premultiplied.</summary>
    GpuTexture Preview(Camera camera, Vector2 size)
    {
        var target = previews[camera].Sized((int)size.X * PreviewFineness, (int)size.Y * PreviewFineness);
        Begin(target.Screenful, Vector4.Zero);
        var view = camera.ViewOn(size);
        // Whichever way the camera stands, the sun is over its shoulder.
        var toSun = Vector3.Normalize(view.Up * 0.6f - view.Forward * 0.7f - view.Right * 0.45f);
        Draw(view, Lighting.Daylight with { ToSun = toSun }, null, camera);
        return target.Texture;
    }

    static ReadOnlySpan<T> Running<T>()
        where T : Visual => Run.Current.Shared<VisualList<T>>().Items;

    void Begin(Screenful screen, Vector4 background)
    {
        screen.Bind(gl);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ClearColor(background.X, background.Y, background.Z, background.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    void Draw(in Viewpoint view, Lighting lighting, Scenery? scenery, Camera? privateCamera)
    {
        Gather(view, privateCamera);
        var landscape = scenery?.Landscape;
        models.Draw(opaque, view, lighting, landscape);
        gpu.HandOn();
        if (landscape is not null)
        {
            landscapes.Draw(landscape, view, scenery!.SeeThrough);
            sky.Draw(view, lighting);
        }
        models.Draw(clear, view, lighting, landscape);
        quads.Draw(batch, lighting);
        if (landscape is not null)
            landscapes.DrawGhosts(landscape);
        opaque.Clear();
        clear.Clear();
    }

    void Gather(in Viewpoint view, Camera? privateCamera)
    {
        batch.Begin(view);
        foreach (var model in Running<Model>())
        {
            if (model.Shown.A <= 0 || !model.IsSeenIn(view) || model.PrivateCamera != privateCamera)
                continue;
            if (!model.Mesh.Indices.IsEmpty)
                (ModelPainter.IsOpaque(model) ? opaque : clear).Add(model);
            if (model.Shadow <= 0)
                continue;
            // The world's ground is level, and a shadow stays on it when its figure leaps.
            var foot = model.Placement.Position;
            foot.Y = (privateCamera is null ? 0 : foot.Y) + ShadowLift;
            batch.Level(
                foot,
                model.Shadow * model.Placement.Scale.X * 2.8f,
                ShadowColour.WithAlpha(ShadowColour.A * model.Shown.A)
            );
        }
        foreach (var source in Running<QuadSource>())
            if (source.PrivateCamera == privateCamera)
                batch.Add(source);
    }

    /// <summary>Where one camera's preview is drawn; made anew when its size changes.</summary>
    sealed class PreviewTarget(Gpu gpu) : IDisposable
    {
        RenderTarget? target;

        public RenderTarget Sized(int width, int height)
        {
            if (target is not null && (target.Texture.Width, target.Texture.Height) == (width, height))
                return target;
            target?.Dispose();
            return target = new RenderTarget(gpu, width, height);
        }

        public void Dispose() => target?.Dispose();
    }
}
