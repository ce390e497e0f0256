/*
 * Encodes a bitmap as a PNG file, replacing one already at the path.
 */
using SkiaSharp;

namespace Alderwake.Desktop;

/// <summary>Writes pictures to disk, favouring speed over size.</summary>
public static class Png
{
    public static void Save(SKBitmap bitmap, string path)
    {
        // A bare file name has no directory part, so the path is made full first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, data.AsSpan());
    }
}
