namespace Alderwake.Desktop;

/// <summary>A part of a texture, in its coordinates from 0 to 1.</summary>
readonly record struct Patch(GpuTexture Texture, Rect Area);

/// <summary>Packs rasters on shelves in a few large textures, so that the interface is drawn in a few calls.</summary>
sealed class Atlas(Gpu gpu)
{
    const int PageSize = 2048;
    const int ShelfStep = 8;
    const long RoomyPixels = 4L * PageSize * PageSize;

    readonly List<GpuTexture> textures = [];
    readonly List<Shelf> shelves = [];
    GpuTexture? page;
    int freeFrom;

    /// <summary>The pixels of all its textures.</summary>
    public long Pixels { get; private set; }

    /// <summary>Whether it has grown well past <paramref name="needed"/>, what one frame was last seen to take.</summary>
    public bool HasOutgrown(long needed) => Pixels > Math.Max(RoomyPixels, 2 * needed);

    public Patch Add(Raster raster)
    {
        var (texture, x, y) =
            raster.Width * raster.Height > PageSize * PageSize / 16 || Math.Max(raster.Width, raster.Height) > PageSize
                ? (NewTexture(raster.Width, raster.Height), 0, 0)
                : Place(raster.Width, raster.Height);
        texture.Write(x, y, raster.Width, raster.Height, raster.Pixels);
        var area = Rect.Sized(new(x, y), new(raster.Width, raster.Height)).Grown(-Raster.Rim);
        var size = new Vector2(texture.Width, texture.Height);
        return new Patch(texture, new Rect(area.Min / size, area.Max / size));
    }

    public void Clear()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        shelves.Clear();
        (page, Pixels) = (null, 0);
    }

    (GpuTexture Texture, int X, int Y) Place(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = shelves.Find(shelf =>
            shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= PageSize
        );
        if (shelf is null)
        {
            if (page is null || freeFrom + height > PageSize)
                (page, freeFrom) = (NewTexture(PageSize, PageSize), 0);
            shelves.Add(shelf = new Shelf(page, freeFrom, height));
            freeFrom += height;
        }
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    GpuTexture NewTexture(int width, int height)
    {
        Pixels += width * height;
        textures.Add(new GpuTexture(gpu, width, height));
        return textures[^1];
    }

    sealed record Shelf(GpuTexture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
