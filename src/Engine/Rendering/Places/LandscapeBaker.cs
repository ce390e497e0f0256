/*
 * Turns the ground and the props into one list of lit vertices, one list of indices, and pieces
 * that are runs within the latter. Bake adds the props and then the ground; both append vertices
 * with the light already multiplied into their colour, and file their triangles through PieceAt.
 * The index lists are joined only when all triangles are filed. Neither field is cleared, so a
 * second Bake on one baker would carry the first one's triangles along.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Alderwake.Engine.Rendering;

/// <summary>Lights a landscape once, and sorts its triangles into pieces.</summary>
sealed class LandscapeBaker(Lighting lighting, Lamp[] lamps)
{
    /// <summary>A place is baked once, so its inner loops cannot wait for the runtime to notice that they are busy.</summary>
    public const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    const float Neighbourhood = 8;
    const float TallFrom = 2.1f;
    const float TrimmingUpTo = 0.55f;

    /// <summary>No camera goes lower, so undersides below this height are never seen.</summary>
    const float LowestEye = 3.2f;

    readonly List<BakedVertex> vertices = [];
    readonly Dictionary<(PieceKind Kind, int Row, int Column, int Prop), List<uint>> pieces = [];

    public BakedLandscape Bake(Ground ground, List<Prop> props)
    {
        // This work touches neither vertices nor pieces, so it can run beside the loops below.
        // Reading Result at the end waits for it.
        var shadows = Task.Run(() =>
            new GroundLight(ground.Level, [.. props.Where(prop => prop.Height > TrimmingUpTo / 2)], lighting, lamps)
        );
        // The spare quarter leaves room for the ground; the list still grows if that is too
        // little.
        vertices.Capacity = props.Sum(prop => prop.Mesh.Vertices.Length) * 5 / 4;
        for (var i = 0; i < props.Count; i++)
            Add(props[i], i);
        ground.Build(AddGround);

        List<uint> indices = new(pieces.Values.Sum(piece => piece.Count));
        List<Piece> sorted = [];
        // Sorting by kind, row, column and prop keeps neighbours together. A piece whose triangles
        // were all left out is skipped.
        foreach (var (key, own) in pieces.Where(piece => piece.Value.Count > 0).OrderBy(piece => piece.Key))
        {
            // The start must be read before the indices are appended: pieces of 6 and 9 indices
            // start at 0 and 6.
            sorted.Add(new Piece(key.Kind, BoundsOf(own), indices.Count, own.Count));
            indices.AddRange(own);
        }
        return new([.. vertices], [.. indices], [.. sorted], shadows.Result);
    }

    [MethodImpl(Hot)]
    void Add(Prop prop, int number)
    {
        var kind = prop.Height switch
        {
            >= TallFrom => PieceKind.Tall,
            > TrimmingUpTo => PieceKind.Low,
            _ => PieceKind.Trimming,
        };
        // A mesh counts its vertices from zero, so its indices are shifted by those already here:
        // after 100 vertices, index 2 becomes 102.
        var first = (uint)vertices.Count;
        // A lamp gives nothing at its reach or beyond, so those too far from the bounds can be
        // left out for the whole prop.
        var near = Array.FindAll(lamps, lamp => prop.Bounds.DistanceTo(lamp.Position) < lamp.Reach);
        var corners = prop.Mesh.Vertices;
        foreach (ref readonly var corner in corners)
        {
            var position = Vector3.Transform(corner.Position, prop.Matrix);
            var light = LightOn(position, Vector3.Normalize(Vector3.TransformNormal(corner.Normal, prop.Matrix)), near);
            // Less of the sky is seen from the foot of a thing.
            light *= Math.Clamp(0.82f + (position.Y - prop.Footing) * 0.3f, 0.82f, 1);
            vertices.Add(
                new(position, PackedColour.Of(corner.Colour.Rgb * Vector3.Lerp(light, Vector3.One, corner.Glow)))
            );
        }

        // Its number keeps a tall prop apart from others in the same square, while lower props
        // share 0 and merge.
        var piece = PieceAt(kind, prop.Bounds.Centre, kind == PieceKind.Tall ? number : 0);
        var indices = prop.Mesh.Indices;
        // The first corner, in the mesh's own space, decides for its whole triangle.
        for (var i = 0; i < indices.Length; i += 3)
            if (corners[(int)indices[i]] is not { Normal.Y: < -0.95f, Position.Y: < LowestEye })
                piece.AddRange(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    /// <summary>
    /// A lamp counts fully on a surface that faces it, half on one side-on to it, and not at all on
    /// one turned away.
    /// </summary>
    [MethodImpl(Hot)]
    Vector3 LightOn(Vector3 point, Vector3 normal, Lamp[] near)
    {
        var light = lighting.On(normal);
        foreach (var lamp in near)
            light += lamp.LightAt(point) * (0.5f + 0.5f * Vector3.Dot(normal, (lamp.Position - point).Direction()));
        return light;
    }

    [MethodImpl(Hot)]
    void AddGround(ReadOnlySpan<Vector3> corners, Vector3 colour)
    {
        // The ground's light is that on the level, so a slope brings only the difference.
        if (Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Direction() is { Y: > 0 } normal)
            colour *= lighting.On(normal) / lighting.On(Vector3.UnitY);
        var (first, packed) = ((uint)vertices.Count, PackedColour.Of(colour));
        foreach (var corner in corners)
            vertices.Add(new(corner, packed));
        // A fan from the first corner: four corners from vertex 10 on give 10, 11, 12 and 10, 12,
        // 13.
        var piece = PieceAt(PieceKind.Ground, corners[0], 0);
        for (var last = first + 2; last < vertices.Count; last++)
            piece.AddRange(first, last - 1, last);
    }

    List<uint> PieceAt(PieceKind kind, Vector3 point, int prop)
    {
        // Floor, unlike a plain cast, keeps the squares on both sides of zero apart: x = -1 falls
        // in column -1, not 0.
        var key = (kind, (int)MathF.Floor(point.Z / Neighbourhood), (int)MathF.Floor(point.X / Neighbourhood), prop);
        return CollectionsMarshal.GetValueRefOrAddDefault(pieces, key, out _) ??= [];
    }

    [MethodImpl(Hot)]
    Bounds BoundsOf(List<uint> indices)
    {
        var (min, max) = Bounds.Empty;
        var all = CollectionsMarshal.AsSpan(vertices);
        foreach (var index in CollectionsMarshal.AsSpan(indices))
            (min, max) = (
                Vector3.MinNative(min, all[(int)index].Position),
                Vector3.MaxNative(max, all[(int)index].Position)
            );
        return new(min, max);
    }
}
