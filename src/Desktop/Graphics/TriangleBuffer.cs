namespace Alderwake.Desktop;

/// <summary>Triangles held in the context: vertices three by three, or picked by indices once those are given.</summary>
public sealed unsafe class TriangleBuffer<TVertex> : GpuObject
    where TVertex : unmanaged
{
    readonly uint layout;
    readonly uint vertexBuffer;
    uint indexBuffer;
    int vertexCount;
    int indexCount;

    public TriangleBuffer(Gpu gpu, params ReadOnlySpan<VertexField> fields)
        : base(gpu)
    {
        layout = Gl.GenVertexArray();
        vertexBuffer = Gl.GenBuffer();
        Gl.BindVertexArray(layout);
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
        Gpu.DrawCalls++;
        Gpu.Triangles += count / 3;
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
    }

    /// <summary>Draws several stretches of the indices in one call.</summary>
    public void Draw(Stretches stretches)
    {
        if (stretches.Counts.IsEmpty)
            return;
        Gpu.DrawCalls++;
        Gpu.Triangles += stretches.Total / 3;
        Gl.BindVertexArray(layout);
        fixed (uint* counts = stretches.Counts)
        fixed (nint* offsets = stretches.Offsets)
            Gl.MultiDrawElements(
                PrimitiveType.Triangles,
                counts,
                DrawElementsType.UnsignedInt,
                (void**)offsets,
                (uint)stretches.Counts.Length
            );
    }

    protected override void Release()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }
}
