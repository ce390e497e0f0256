using System.Runtime.InteropServices;

namespace Alderwake.Desktop;

/// <summary>A corner of a triangle of the interface, in window pixels.</summary>
record struct FlatVertex(Vector2 Position, Vector2 Source, Vector4 Tint, float Grey)
{
    public static FlatVertex Between(in FlatVertex a, in FlatVertex b, float share) =>
        new(
            Vector2.Lerp(a.Position, b.Position, share),
            Vector2.Lerp(a.Source, b.Source, share),
            Vector4.Lerp(a.Tint, b.Tint, share),
            a.Grey
        );
}

/// <summary>A stretch of vertices drawn in one call: from a texture, from a live picture, or plain with neither.</summary>
record struct Batch(GpuTexture? Texture, LivePicture? Live, int First, int Count);

/// <summary>Turns quads into triangles. It clips them itself, so that a clipped list does not cost a draw call.</summary>
sealed class QuadBatcher
{
    readonly List<FlatVertex> vertices = [];
    readonly List<Batch> batches = [];
    FrameRoom room;

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Call once a frame, whether or not the vertices were built anew.</summary>
    public void EndFrame() => room.Check(vertices);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void Add(in Quad quad, in Corners at, in Corners source, Vector4 top, Vector4 bottom, GpuTexture? texture)
    {
        float grey = quad.Grey ? 1 : 0;
        Span<FlatVertex> shape = stackalloc FlatVertex[8];
        shape[0] = new(at.TopLeft, source.TopLeft, top, grey);
        shape[1] = new(at.TopRight, source.TopRight, top, grey);
        shape[2] = new(at.BottomRight, source.BottomRight, bottom, grey);
        shape[3] = new(at.BottomLeft, source.BottomLeft, bottom, grey);
        int count = 4;
        var clip = quad.Clip;
        if (
            !clip.Contains(at.TopLeft)
            || !clip.Contains(at.TopRight)
            || !clip.Contains(at.BottomRight)
            || !clip.Contains(at.BottomLeft)
        )
        {
            Span<FlatVertex> spare = stackalloc FlatVertex[8];
            count = Cut(shape[..count], spare, Vector2.UnitX, clip.Min.X);
            count = Cut(spare[..count], shape, -Vector2.UnitX, -clip.Max.X);
            count = Cut(shape[..count], spare, Vector2.UnitY, clip.Min.Y);
            count = Cut(spare[..count], shape, -Vector2.UnitY, -clip.Max.Y);
        }
        if (count < 3)
            return;

        if (batches is not [.., var last] || last.Texture != texture || last.Live != quad.LivePicture)
            batches.Add(new Batch(texture, quad.LivePicture, vertices.Count, 0));
        for (int i = 2; i < count; i++)
            vertices.AddRange(shape[0], shape[i - 1], shape[i]);
        CollectionsMarshal.AsSpan(batches)[^1].Count += 3 * (count - 2);
    }

    /// <summary>Keeps the part of a convex shape that lies at least as far along the direction as the limit.</summary>
    static int Cut(ReadOnlySpan<FlatVertex> shape, Span<FlatVertex> kept, Vector2 direction, float limit)
    {
        int count = 0;
        for (int i = 0; i < shape.Length && count < kept.Length; i++)
        {
            var (here, next) = (shape[i], shape[(i + 1) % shape.Length]);
            float depth = Vector2.Dot(here.Position, direction) - limit;
            float nextDepth = Vector2.Dot(next.Position, direction) - limit;
            if (depth >= 0)
                kept[count++] = here;
            if (depth * nextDepth < 0 && count < kept.Length)
                kept[count++] = FlatVertex.Between(here, next, depth / (depth - nextDepth));
        }
        return count;
    }
}
