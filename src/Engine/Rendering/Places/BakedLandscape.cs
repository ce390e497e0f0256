using System.Runtime.InteropServices;

namespace Alderwake.Engine.Rendering;

/// <summary>A corner whose light is already in its colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BakedVertex(Vector3 Position, PackedColour Colour);

/// <summary>What a piece of a landscape is, which decides when it is drawn.</summary>
public enum PieceKind
{
    /// <summary>One prop that is tall enough to hide the hero.</summary>
    Tall,

    /// <summary>The lower props of a neighbourhood.</summary>
    Low,

    /// <summary>The grass, flowers and pebbles of a neighbourhood, which are left out at a distance.</summary>
    Trimming,

    /// <summary>Ground, which still needs the <see cref="GroundLight" />.</summary>
    Ground,
}

/// <summary>A stretch of a landscape's indices that is drawn or left out as one.</summary>
public readonly record struct Piece(PieceKind Kind, Bounds Bounds, int First, int Count)
{
    const float TrimmingReach = 24;

    public bool IsSeenIn(in Viewpoint view) =>
        Bounds.DistanceTo(view.Position) <= (Kind == PieceKind.Trimming ? TrimmingReach : view.Far)
        && view.Sees(Bounds);
}

/// <summary>A landscape as it is drawn: one list of lit triangles, in pieces that lie next to their neighbours.</summary>
public sealed record BakedLandscape(BakedVertex[] Vertices, uint[] Indices, Piece[] Pieces, GroundLight GroundLight)
{
    /// <summary>Whether a face of the piece lies on the straight line between two points.</summary>
    public bool Blocks(in Piece piece, Vector3 from, Vector3 to)
    {
        if (!piece.Bounds.IsCrossedBy(from, to))
            return false;
        var way = to - from;
        for (var i = piece.First; i < piece.First + piece.Count; i += 3)
        {
            var corner = Vertices[Indices[i]].Position;
            var (first, second) = (
                Vertices[Indices[i + 1]].Position - corner,
                Vertices[Indices[i + 2]].Position - corner
            );
            var (across, lever) = (Vector3.Cross(way, second), Vector3.Cross(from - corner, first));
            var hit =
                new Vector3(Vector3.Dot(from - corner, across), Vector3.Dot(way, lever), Vector3.Dot(second, lever))
                / Vector3.Dot(first, across);
            if (hit is { X: >= 0, Y: >= 0, Z: >= 0 and <= 1 } && hit.X + hit.Y <= 1)
                return true;
        }
        return false;
    }
}
