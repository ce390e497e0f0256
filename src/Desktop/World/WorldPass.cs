namespace Alderwake.Desktop;

/// <summary>Draws what the cameras of the current run see.</summary>
public sealed class WorldPass(Gpu gpu)
{
    /// <summary>Fills all of <paramref name="screen"/>. Sets the state it needs, and may leave any behind.</summary>
    public void Draw(Screenful screen)
    {
        screen.Bind(gpu.Gl);
        gpu.Gl.ClearColor(0.09f, 0.11f, 0.17f, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
