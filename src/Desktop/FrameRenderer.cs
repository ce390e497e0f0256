namespace Alderwake.Desktop;

/// <summary>Draws one frame of the current run: the world, then the interface over it.</summary>
/// <param name="picturePatience">How long a frame waits for pictures that are not rasterised yet.</param>
public sealed class FrameRenderer(Gpu gpu, TimeSpan picturePatience)
{
    readonly WorldPass world = new(gpu);
    readonly InterfacePass overlay = new(gpu);
    readonly Dictionary<LivePicture, GpuTexture> live = [];

    /// <summary>How long a frame in the game's window waits for a new picture before it goes on without.</summary>
    public static readonly TimeSpan WindowPicturePatience = TimeSpan.FromMilliseconds(20);

    /// <summary>Loads fonts and the SVG reader in the background, so that the first frame need not.</summary>
    public static void WarmUp(DeviceLanguage language)
    {
        Task.Run(Typefaces.For(language).WarmUp);
        Task.Run(PictureCache.WarmUp);
    }

    /// <param name="patience">Instead of the renderer's own patience with pictures, for this frame.</param>
    public void Draw(Screenful screen, TimeSpan? patience = null)
    {
        var run = Run.Current;
        gpu.BeginFrame();
        // Laying out comes first: it gives each figure shown in a window the size its preview is drawn at.
        var interfaceList = run.Shared<Canvases>().Draw();
        world.DrawPreviews(live);
        world.Draw(screen);
        // The interface's batches are built while the world is being filled.
        gpu.HandOn();
        overlay.Prepare(interfaceList, Typefaces.For(run.Language), patience ?? picturePatience);
        overlay.Draw(screen, live);
    }
}
