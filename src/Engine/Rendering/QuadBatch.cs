using System.Runtime.InteropServices;

namespace Alderwake.Engine.Rendering;

/// <summary>How a quad's colour is spread over it.</summary>
public enum QuadLook
{
    /// <summary>A dot that fades towards its rim.</summary>
    Soft,

    /// <summary>A star of four points.</summary>
    Spark,
    Flat,
    Ring,

    /// <summary>A dot with a sharp rim.</summary>
    Disc,

    /// <summary>A ball that is shaded on its lower side.</summary>
    Puff,

    /// <summary>A tongue of fire with a brighter heart.</summary>
    Flame,
}

/// <summary>A corner of a quad. Its colour is premultiplied, and without alpha where it only adds light.</summary>
/// <param name="Spot">Where on the quad it lies, from -1 to 1.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Spot, float Look, PackedColour Colour);

/// <summary>The unlit quads of one frame, drawn in one call and in the order given.</summary>
public sealed class QuadBatch
{
    readonly List<QuadVertex> vertices = [];
    Colour tint = Colour.White;

    /// <summary>The view that the quads are for.</summary>
    public Viewpoint View { get; private set; }

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Begin(in Viewpoint view)
    {
        View = view;
        vertices.Clear();
    }

    public void Add(QuadSource source)
    {
        tint = source.Shown;
        source.Fill(this);
        tint = Colour.White;
    }

    /// <summary>A square that faces the camera, turned by <paramref name="spin" /> degrees.</summary>
    public void Facing(
        Vector3 centre,
        float size,
        Colour colour,
        QuadLook look = QuadLook.Soft,
        bool additive = false,
        float spin = 0
    )
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(spin));
        var (right, up) = (View.Right * (size / 2), View.Up * (size / 2));
        Spanning(centre, right * cos + up * sin, up * cos - right * sin, colour, look, additive);
    }

    /// <summary>A square that lies level.</summary>
    public void Level(
        Vector3 centre,
        float size,
        Colour colour,
        QuadLook look = QuadLook.Soft,
        bool additive = false
    ) => Spanning(centre, Vector3.UnitX * (size / 2), Vector3.UnitZ * (size / 2), colour, look, additive);

    /// <summary>A quad that is drawn out from one place to another, with its flat side to the camera.</summary>
    public void Streak(Vector3 from, Vector3 to, float width, Colour colour, QuadLook look, bool additive)
    {
        var (centre, way) = ((from + to) / 2, (to - from).Direction());
        var side = Vector3.Cross(way, centre - View.Position).Direction();
        Spanning(centre, side * (width / 2), (to - from + way * width) / 2, colour, look, additive);
    }

    /// <summary>A quad that reaches <paramref name="right" /> and <paramref name="up" /> both ways from its centre.</summary>
    public void Spanning(Vector3 centre, Vector3 right, Vector3 up, Colour colour, QuadLook look, bool additive)
    {
        var packed = Pack(colour, additive);
        QuadVertex Corner(int x, int y) => new(centre + right * x + up * y, new Vector2(x, y), (float)look, packed);
        Add(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
    }

    /// <summary>A stretch of ribbon from the edge a0-a1 to the edge b0-b1, fading towards its sides.</summary>
    public void Strip(Vector3 a0, Vector3 a1, Colour colourA, Vector3 b0, Vector3 b1, Colour colourB, bool additive)
    {
        var (a, b) = (Pack(colourA, additive), Pack(colourB, additive));
        static QuadVertex Corner(Vector3 at, int side, PackedColour colour) =>
            new(at, new Vector2(0, side), (float)QuadLook.Soft, colour);
        Add(Corner(a0, -1, a), Corner(a1, 1, a), Corner(b1, 1, b), Corner(b0, -1, b));
    }

    void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) => vertices.AddRange(a, b, c, a, c, d);

    PackedColour Pack(Colour colour, bool additive)
    {
        colour *= tint;
        return PackedColour.Of(new Vector4(colour.Vector.AsVector3() * colour.A, additive ? 0 : colour.A));
    }
}
