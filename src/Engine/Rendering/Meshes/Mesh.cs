/*
 * Holds finished geometry, read from markup. Read passes an element's children to Of, where a
 * ShapeReader adds each shape to a MeshBuilder, starting from the plain brush. The private
 * constructor then copies the builder's lists into arrays and works out the bounds and
 * translucency from the vertices.
 */
namespace Alderwake.Engine.Rendering;

/// <summary>Flat-shaded coloured faces on joints, written as the shapes inside an element.</summary>
public sealed class Mesh : IMarkupBody<Mesh>
{
    /// <summary>As many joints as can be drawn in one call.</summary>
    public const int MostJoints = 31;

    readonly MeshVertex[] vertices;
    readonly uint[] indices;
    readonly Joint[] joints;

    Mesh(MeshBuilder built)
    {
        vertices = [.. built.Vertices];
        indices = [.. built.Indices];
        joints = [.. built.Joints];
        Solids = [.. built.Solids];
        Lamps = [.. built.Lamps];
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in Vertices)
        {
            bounds = bounds.Including(vertex.Position);
            // A single vertex below full opacity marks the whole mesh as translucent.
            IsTranslucent |= vertex.Colour.Alpha < byte.MaxValue;
        }
        // With no vertices the box is still inside out, with huge limits, so a zero box at the
        // origin takes its place.
        Bounds = bounds.IsEmpty ? default : bounds;
    }

    public static Mesh Empty { get; } = new(new MeshBuilder());

    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<uint> Indices => indices;
    public ReadOnlySpan<Joint> Joints => joints;

    /// <summary>Round the mesh at rest.</summary>
    public Bounds Bounds { get; }

    public bool IsTranslucent { get; }

    internal Solid[] Solids { get; }
    internal Lamp[] Lamps { get; }

    public static bool Owns(Markup child) => ShapeReader.IsShape(child);

    public static Mesh Read(Markup element) => Of([.. element.Children]);

    /// <summary>The index of a joint, or -1.</summary>
    public int FindJoint(string? name)
    {
        // The match is exact, and the first joint wins if two share a name.
        for (var i = 0; i < joints.Length; i++)
            if (joints[i].Name == name)
                return i;
        return -1;
    }

    internal static Mesh Of(params ReadOnlySpan<Markup> shapes)
    {
        var builder = new MeshBuilder();
        var reader = new ShapeReader(builder);
        foreach (var shape in shapes)
            reader.Add(shape, Brush.Plain);
        return new Mesh(builder);
    }
}
