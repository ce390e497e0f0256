namespace Alderwake.Desktop;

/// <summary>One field of a vertex. Fields lie in order without gaps, and take the shader locations 0, 1, 2...</summary>
public readonly record struct VertexField(int Count, VertexAttribPointerType Type, bool Normalised, int Size)
{
    /// <summary>Four bytes, red first, that the shader sees as 0 to 1.</summary>
    public static VertexField Colour => new(4, VertexAttribPointerType.UnsignedByte, true, 4);

    /// <summary>Four signed bytes that the shader sees as -1 to 1.</summary>
    public static VertexField Direction => new(4, VertexAttribPointerType.Byte, true, 4);

    public static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float, false, count * 4);
}
