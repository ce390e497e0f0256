/*
 * Holds a fixed-size image in the context whose storage is reserved at construction and filled
 * later, by Write or by a framebuffer that draws into it. Bind and Write both leave the texture
 * bound to the active texture unit, so a caller that relies on another binding must restore it.
 */
namespace Alderwake.Desktop;

/// <summary>Pixels of four bytes, red first, held in the context.</summary>
public sealed unsafe class GpuTexture : GpuObject
{
    public GpuTexture(Gpu gpu, int width, int height)
        : base(gpu)
    {
        (Width, Height) = (width, height);
        Handle = Gl.GenTexture();
        Bind();
        // The null reserves storage without filling it, so the pixels are undefined until
        // something is written or drawn.
        Gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        // There are no mipmaps, and the default minifying filter would need them: without this the
        // texture counts as incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public int Width { get; }

    public int Height { get; }

    internal uint Handle { get; }

    public void Bind() => Gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>
    /// The rectangle must lie inside the texture, and the pixels must hold width * height * 4
    /// bytes, row after row.
    /// </summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        Gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
    }

    protected override void Release() => Gl.DeleteTexture(Handle);

    void Set(TextureParameterName name, GLEnum value) => Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
