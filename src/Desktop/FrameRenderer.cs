namespace Alderwake.Desktop;

/// <summary>Draws one frame of the current run: the world, then the interface over it.</summary>
/// <param name="picturePatience">How long a frame waits for pictures that are not rasterised yet.</param>
public sealed class FrameRenderer(Gpu gpu, TimeSpan picturePatience)
{
    readonly WorldPass world = new(gpu);
    readonly InterfacePass overlay = new(gpu);
    readonly Dictionary<LivePicture, GpuTexture> live = [];

    /// <summary>Loads fonts and the SVG reader in the background, so that the first frame need not.</summary>
    public static void WarmUp(DeviceLanguage language)
    {
        Task.Run(Typefaces.For(language).WarmUp);
        Task.Run(PictureCache.WarmUp);
    }

    public void Draw(Screenful screen)
    {
        var run = Run.Current;
        gpu.DrawCalls = gpu.Triangles = 0;
        overlay.Prepare(run.Shared<Canvases>().Draw(), Typefaces.For(run.Language), picturePatience);
        world.DrawPreviews(live);
        world.Draw(screen);
        overlay.Draw(screen, live);
    }
}
