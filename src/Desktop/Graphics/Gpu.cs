namespace Alderwake.Desktop;

/// <summary>An OpenGL context, with counts of what is drawn with it and what lives in it.</summary>
public sealed class Gpu(GL gl)
{
    public GL Gl { get; } = gl;

    /// <summary>Whether pixels are filled by the processor, where every layer and sample is dear.</summary>
    public bool IsSoftware { get; } =
        gl.GetStringS(StringName.Renderer) is var name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>Draw calls since the frame began.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>Triangles drawn since the frame began.</summary>
    public int Triangles { get; internal set; }

    /// <summary>Shaders, buffers, textures and targets not yet disposed.</summary>
    public int LiveObjects { get; internal set; }
}
