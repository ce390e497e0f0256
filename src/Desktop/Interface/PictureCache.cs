/*
 * Draws pictures into pixel rasters on pool threads and keeps the atlas patches made from them,
 * keyed by picture and pixel size. Request starts the work for a size that is neither ready nor
 * under way, Collect moves finished rasters into the atlas, and TryFind looks for the exact size
 * first, then for the size of that picture collected last. The dictionaries have no lock; only the
 * rasterising itself runs on other threads.
 */
using System.Diagnostics;
using SkiaSharp;
using Svg.Skia;

namespace Alderwake.Desktop;

/// <summary>Rasterises pictures at the size in which they are shown, off the drawing thread.</summary>
sealed class PictureCache(Atlas atlas)
{
    const int LargestSide = 4096;

    readonly Dictionary<Sized, Patch> ready = [];
    readonly Dictionary<Picture, Patch> latest = [];
    readonly Dictionary<Sized, Task<Raster>> underWay = [];

    /// <summary>Some picture that was asked for is not there yet.</summary>
    public bool IsBusy => underWay.Count > 0;

    /// <summary>The first SVG takes a fifth of a second. Any thread may pay that early.</summary>
    public static void WarmUp()
    {
        var sample =
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
              <rect width="8" height="8" rx="2" fill="url(#a)"/><path d="M0 0L8 8" stroke="#000"/>
            </svg>
            """u8;
        Rasterise(new Sized(new Picture("sample", sample.ToArray()), 8, 8));
    }

    public void Request(in Quad quad)
    {
        var sized = Sized.Of(quad);
        if (!ready.ContainsKey(sized) && !underWay.ContainsKey(sized))
            underWay[sized] = Begin(sized);
    }

    /// <summary>Takes in what is finished, waiting for the rest no longer than <paramref name="patience"/>.</summary>
    public void Collect(TimeSpan patience)
    {
        long began = Stopwatch.GetTimestamp();
        foreach (var (sized, work) in underWay)
        {
            var left = patience - Stopwatch.GetElapsedTime(began);
            // WaitAny gives -1 on a timeout and does not throw for a failed task. Once the
            // patience is spent the wait is zero, so the loop still picks up later entries that
            // are already done.
            if (Task.WaitAny([work], left > TimeSpan.Zero ? left : TimeSpan.Zero) < 0)
                continue;
            // A Dictionary allows removal while it is enumerated; adding an entry here would break
            // the loop.
            underWay.Remove(sized);
            if (work.Exception?.InnerException is { } fault)
                Run.Current.Log.Exception(
                    new InvalidDataException($"The picture {sized.Picture} cannot be drawn.", fault)
                );
            // A failed picture gets a blank one-pixel raster under its size, so Request finds it
            // ready and the error is not logged again until after a Clear.
            latest[sized.Picture] = ready[sized] = atlas.Add(work.IsFaulted ? new Raster(1, 1, _ => { }) : work.Result);
        }
    }

    /// <summary>While the right size is under way, as when the window is being resized, another stands in.</summary>
    public bool TryFind(in Quad quad, out Patch patch) =>
        ready.TryGetValue(Sized.Of(quad), out patch) || latest.TryGetValue(quad.Picture!, out patch);

    public void Clear()
    {
        // Work under way stays, as it holds no patch yet; a later Collect adds it to the atlas.
        ready.Clear();
        latest.Clear();
    }

    static Task<Raster> Begin(Sized sized) => Task.Run(() => Rasterise(sized));

    static Raster Rasterise(Sized sized) => new(sized.Width, sized.Height, canvas =>
        {
            if (sized.Picture.IsVector)
            {
                using var svg = new SKSvg();
                var drawing = svg.Load(new MemoryStream(sized.Picture.Bytes))
                    ?? throw new FormatException("It is not an SVG.");
                canvas.Scale(sized.Width / drawing.CullRect.Width, sized.Height / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
            }
            else
            {
                using var image = SKImage.FromEncodedData(sized.Picture.Bytes)
                    ?? throw new FormatException("It is not a PNG.");
                canvas.DrawImage(
                    image,
                    SKRect.Create(sized.Width, sized.Height),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                );
            }
        });

    readonly record struct Sized(Picture Picture, int Width, int Height)
    {
        public static Sized Of(in Quad quad)
        {
            var picture = quad.Picture!;
            // A vector picture follows the resolution up and down, a bitmap only down: at 1.5, a
            // 100 by 50 picture becomes 150 by 75 as a vector and stays 100 by 50 as a bitmap.
            var size = picture.Size * (picture.IsVector ? quad.Resolution : Math.Min(quad.Resolution, 1));
            // Each side is bounded alone, so a very long picture can lose its proportions, but no
            // side rounds to zero.
            size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new(LargestSide));
            return new(picture, (int)size.X, (int)size.Y);
        }
    }
}
