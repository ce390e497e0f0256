using System.Runtime.InteropServices;
using SkiaSharp;

namespace Alderwake.Desktop;

/// <summary>Premultiplied pixels on their way into the atlas, inside a one-pixel rim that repeats their edge.</summary>
sealed class Raster
{
    /// <summary>Keeps the neighbours in the atlas from bleeding in when the picture is stretched.</summary>
    public const int Rim = 1;

    public unsafe Raster(int width, int height, Action<SKCanvas> paint)
        : this(width, height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        fixed (uint* inside = &pixels[Width + Rim])
        {
            using var surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
                (nint)inside,
                Width * 4
            );
            paint(surface.Canvas);
        }
        RepeatEdges();
    }

    Raster(int width, int height)
    {
        (Width, Height) = (width + 2 * Rim, height + 2 * Rim);
        Pixels = new byte[Width * Height * 4];
    }

    /// <summary>With the rim.</summary>
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>How much each pixel inside the rim covers, row by row.</summary>
    public byte[] Alpha()
    {
        var (width, height) = (Width - 2 * Rim, Height - 2 * Rim);
        var alpha = new byte[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            alpha[y * width + x] = Pixels[((y + Rim) * Width + x + Rim) * 4 + 3];
        return alpha;
    }

    void RepeatEdges()
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        for (int row = Width; row < pixels.Length - Width; row += Width)
            (pixels[row], pixels[row + Width - 1]) = (pixels[row + 1], pixels[row + Width - 2]);
        pixels.Slice(Width, Width).CopyTo(pixels);
        pixels[^(2 * Width)..^Width].CopyTo(pixels[^Width..]);
    }
}
