namespace Alderwake.Desktop;

/// <summary>An OpenGL context, with counts of what is drawn with it and what lives in it.</summary>
public sealed class Gpu(GL gl)
{
    public GL Gl { get; } = gl;

    /// <summary>Whether pixels are filled by the processor, where every layer and sample is dear.</summary>
    public bool IsSoftware { get; } =
        gl.GetStringS(StringName.Renderer) is var name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>
    /// Sends what is drawn so far on to be filled. A rasteriser on the processor starts only at a flush, so a frame
    /// that hands on its large batches has them filled while it sets up the next.
    /// </summary>
    public void HandOn()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    /// <summary>Draw calls since the frame began.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>Triangles drawn since the frame began.</summary>
    public int Triangles { get; internal set; }

    /// <summary>Shaders, buffers, textures and targets not yet disposed.</summary>
    public int LiveObjects { get; internal set; }
}
