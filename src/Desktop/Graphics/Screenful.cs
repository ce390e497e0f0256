namespace Alderwake.Desktop;

/// <summary>Where a frame goes, and its size in pixels. Framebuffer 0 is the window.</summary>
public readonly record struct Screenful(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
