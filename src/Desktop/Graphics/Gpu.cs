namespace Alderwake.Desktop;

/// <summary>An OpenGL context, with counts of what is drawn with it and what lives in it.</summary>
public sealed class Gpu(GL gl)
{
    /// <summary>
    /// On a rasteriser on the processor, the triangles after which a frame is handed on: enough to be worth a flush,
    /// few enough that the first are filled while the rest are set up.
    /// </summary>
    const int SoftwareHandful = 12_000;

    int unsent;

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
        unsent = 0;
        if (IsSoftware)
            Gl.Flush();
    }

    /// <summary>Whether so many triangles wait that they should be handed on before more are drawn.</summary>
    internal bool IsFull => unsent >= Handful;

    /// <summary>Of the triangles that could still be drawn before <see cref="IsFull" />, how many indices.</summary>
    internal long RoomInIndices => (Handful - unsent) * 3L;

    /// <summary>The triangles after which a frame is handed on; no number on a graphics card.</summary>
    public int Handful => IsSoftware ? SoftwareHandful : int.MaxValue;

    /// <summary>Draw calls since the frame began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles drawn since the frame began.</summary>
    public int Triangles { get; private set; }

    internal void BeginFrame() => DrawCalls = Triangles = unsent = 0;

    /// <summary>Counts a draw call, and hands on what is drawn when that is enough to keep the rasteriser busy.</summary>
    internal void Drew(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
        unsent += triangles;
        if (IsFull)
            HandOn();
    }

    /// <summary>Shaders, buffers, textures and targets not yet disposed.</summary>
    public int LiveObjects { get; internal set; }
}
