namespace Alderwake.Desktop;

/// <summary>Draws one frame of the current run: the world, then the interface over it.</summary>
public sealed class FrameRenderer(Gpu gpu)
{
    readonly WorldPass world = new(gpu);

    public void Draw(Screenful screen)
    {
        gpu.DrawCalls = gpu.Triangles = 0;
        world.Draw(screen);
    }
}
