/*
 * Keeps vertices, and optionally indices, in buffers and draws them as triangles, reporting each
 * call to the Gpu so that it can count and flush. The constructor fixes how a vertex is read;
 * SetVertices and SetIndices may then replace the contents at any time. Once SetIndices has been
 * called, ranges given to Draw count indices and no longer vertices.
 */
namespace Alderwake.Desktop;

/// <summary>Triangles held in the context: vertices three by three, or picked by indices once those are given.</summary>
public sealed unsafe class TriangleBuffer<TVertex> : GpuObject
    where TVertex : unmanaged
{
    readonly uint layout;
    readonly uint vertexBuffer;
    /// <summary>
    /// Zero until the first SetIndices, which is how the drawing methods tell whether there are
    /// indices.
    /// </summary>
    uint indexBuffer;
    int vertexCount;
    int indexCount;

    public TriangleBuffer(Gpu gpu, params ReadOnlySpan<VertexField> fields)
        : base(gpu)
    {
        layout = Gl.GenVertexArray();
        vertexBuffer = Gl.GenBuffer();
        Gl.BindVertexArray(layout);
        // VertexAttribPointer records the buffer bound at this moment in the layout, so both must
        // be bound before the loop.
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        uint location = 0;
        int offset = 0;
        foreach (var field in fields)
        {
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(
                location++,
                field.Count,
                field.Type,
                field.Normalised,
                (uint)sizeof(TVertex),
                (void*)offset
            );
            // Offsets add up from the field sizes while the stride is the size of TVertex, so the
            // fields must match the struct's memory order.
            offset += field.Size;
        }
    }

    /// <summary>Replaces the vertices; say <paramref name="everyFrame"/> when they will not be kept.</summary>
    public void SetVertices(ReadOnlySpan<TVertex> vertices, bool everyFrame = false)
    {
        vertexCount = vertices.Length;
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(
            BufferTargetARB.ArrayBuffer,
            vertices,
            everyFrame ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw
        );
    }

    public void SetIndices(ReadOnlySpan<uint> indices)
    {
        indexCount = indices.Length;
        if (indexBuffer == 0)
            indexBuffer = Gl.GenBuffer();
        // The index buffer's binding is stored in the bound vertex array, so the layout must be
        // bound first or another buffer's layout would be changed.
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw() => Draw(0, indexBuffer == 0 ? vertexCount : indexCount);

    /// <summary>Draws a stretch of the vertices, or of the indices if there are any.</summary>
    public void Draw(int first, int count)
    {
        if (count == 0)
            return;
        Gl.BindVertexArray(layout);
        if (indexBuffer == 0)
            Gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        else
            Gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)count,
                DrawElementsType.UnsignedInt,
                (void*)(first * sizeof(uint))
            );
        Gpu.Drew(count / 3);
    }

    /// <summary>
    /// Draws several stretches of the indices in one call, or in a few where the context would rather have them
    /// handed on in between.
    /// </summary>
    public void Draw(Stretches stretches)
    {
        ReadOnlySpan<uint> counts = stretches.Counts;
        ReadOnlySpan<nint> offsets = stretches.Offsets;
        if (counts.IsEmpty)
            return;
        Gl.BindVertexArray(layout);
        for (int from = 0, to = 0; from < counts.Length; from = to)
        {
            // The first stretch is taken whatever its size, so the loop moves on even when there
            // is too little room. With room for 36,000 indices, stretches of 30,000, 9,000 and
            // 3,000 go in three calls: 39,000 is too many; then 6,000 are left, which the 9,000
            // overrun, causing a flush; the last starts with full room. On a graphics card the
            // room is so large that one call normally takes them all.
            long indices = 0;
            do indices += counts[to++];
            while (to < counts.Length && indices + counts[to] <= Gpu.RoomInIndices);
            fixed (uint* count = counts[from..to])
            fixed (nint* offset = offsets[from..to])
                Gl.MultiDrawElements(
                    PrimitiveType.Triangles,
                    count,
                    DrawElementsType.UnsignedInt,
                    (void**)offset,
                    (uint)(to - from)
                );
            Gpu.Drew((int)(indices / 3));
        }
    }

    protected override void Release()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
        // Deleting buffer 0 does nothing, so this holds without indices too.
        Gl.DeleteBuffer(indexBuffer);
    }
}
