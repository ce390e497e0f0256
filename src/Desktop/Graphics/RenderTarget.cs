using SkiaSharp;

namespace Alderwake.Desktop;

/// <summary>A texture with a depth buffer that can be drawn into, and then shown or saved.</summary>
public sealed class RenderTarget : GpuObject
{
    readonly uint depth;
    readonly uint framebuffer;

    public RenderTarget(Gpu gpu, int width, int height)
        : base(gpu)
    {
        Texture = new GpuTexture(gpu, width, height);
        depth = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        Gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer,
            InternalFormat.DepthComponent24,
            (uint)width,
            (uint)height
        );
        framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture.Handle,
            0
        );
        Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depth
        );
    }

    /// <summary>What was drawn, bottom row first.</summary>
    public GpuTexture Texture { get; }

    public Screenful Screenful => new(framebuffer, Texture.Width, Texture.Height);

    /// <summary>Sends what is drawn from now on here.</summary>
    public void Bind() => Screenful.Bind(Gl);

    /// <summary>Reads the pixels back, top row first and opaque.</summary>
    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Texture.Width, Texture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        Bind();
        Gl.ReadPixels(0, 0, (uint)bitmap.Width, (uint)bitmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // Reversing all pixels and then each row turns the picture upright in place.
        var whole = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels);
        whole.Reverse();
        for (int row = 0; row < bitmap.Height; row++)
            whole.Slice(row * bitmap.Width, bitmap.Width).Reverse();
        foreach (ref uint pixel in whole)
            pixel |= 0xff000000;
        return bitmap;
    }

    public void SavePng(string path)
    {
        using var bitmap = Read();
        Png.Save(bitmap, path);
    }

    protected override void Release()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffer(depth);
        Texture.Dispose();
    }
}
