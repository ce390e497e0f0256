namespace Alderwake.Engine.Physics;

/// <summary>
/// The space that a collider fills: an upright box, turned about the vertical and grown by a radius. A sphere is such a
/// box of no size, and a capsule one with only a height, so one set of tests serves all three.
/// </summary>
readonly record struct Volume(Vector3 Centre, Vector3 Half, float Radius, Vector3 Right)
{
    // Lets a ray along the ground meet what stands on it.
    const float Skin = 0.15f;

    public float Bottom => Centre.Y - Half.Y - Radius;
    public float Top => Centre.Y + Half.Y + Radius;

    /// <summary>How far it reaches from its centre along the world's axes.</summary>
    public Vector3 Reach =>
        Vector3.Abs(Right) * Half.X + Vector3.UnitY * Half.Y + Vector3.Abs(Forward) * Half.Z + new Vector3(Radius);

    bool IsRound => Half is { X: 0, Z: 0 };
    Vector3 Forward => new(-Right.Z, 0, Right.X);

    /// <summary>Whether it takes up the same space as another; a round one does however it is turned.</summary>
    public bool Fills(in Volume other) =>
        Near(Centre, other.Centre)
        && Near(Half, other.Half)
        && MathF.Abs(Radius - other.Radius) < Slack
        && (IsRound || Near(Right, other.Right));

    // A turn leaves rounding in the scale of a matrix.
    const float Slack = 1e-4f;

    static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Slack * Slack;

    public bool Overlaps(in Volume other)
    {
        var rise = Math.Max(MathF.Abs(Centre.Y - other.Centre.Y) - Half.Y - other.Half.Y, 0);
        if (!IsRound && !other.IsRound)
            return rise == 0 && !IsApartFrom(other) && !other.IsApartFrom(this);
        var gap = IsRound ? other.FromCore(Centre) : FromCore(other.Centre);
        var reach = Radius + other.Radius;
        return gap.LengthSquared() + rise * rise <= reach * reach;
    }

    /// <summary>The shortest level move that takes a circle out of the volume's footprint; zero if it is outside.</summary>
    public Vector3 WayOut(Vector3 centre, float radius)
    {
        var gap = FromCore(centre);
        var (distance, reach) = (gap.Length(), Radius + radius);
        if (distance >= reach)
            return Vector3.Zero;
        if (distance > 1e-4f)
            return gap * (reach / distance - 1);
        var local = ToLocal(centre - Centre);
        var depth = Half - Vector3.Abs(local);
        return depth.X < depth.Z
            ? Right * MathF.CopySign(depth.X + reach, local.X)
            : Forward * MathF.CopySign(depth.Z + reach, local.Z);
    }

    /// <summary>How far along a ray it begins; none if the ray misses it or starts inside. Capsules count as flat-ended.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        var (from, along, radius) = (ToLocal(origin - Centre), ToLocal(direction), Radius);
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        var hit =
            Half == Vector3.Zero
                ? ClipToBall(from, along)
                : ClipToSlab(from.Y, along.Y, Half.Y + Radius + Skin)
                    && (
                        IsRound
                            ? ClipToBall(from.Flat(), along.Flat())
                            : ClipToSlab(from.X, along.X, Half.X) && ClipToSlab(from.Z, along.Z, Half.Z)
                    );
        return hit && enter > 0 ? enter : null;

        bool Clip(float a, float b)
        {
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            return enter <= leave;
        }

        bool ClipToSlab(float start, float speed, float half) =>
            speed == 0 ? MathF.Abs(start) <= half : Clip((-half - start) / speed, (half - start) / speed);

        bool ClipToBall(Vector3 start, Vector3 speed) =>
            Chord(start, speed, radius, out var a, out var b) && Clip(a, b);
    }

    /// <summary>The stretch of a line that lies in a ball about the origin.</summary>
    static bool Chord(Vector3 start, Vector3 speed, float radius, out float enter, out float leave)
    {
        var pace = speed.LengthSquared();
        var nearest = pace > 0 ? -Vector3.Dot(start, speed) / pace : 0;
        var room = radius * radius - (start + speed * nearest).LengthSquared();
        var half = pace > 0 ? MathF.Sqrt(room / pace) : float.PositiveInfinity;
        (enter, leave) = (nearest - half, nearest + half);
        return room >= 0;
    }

    Vector3 ToLocal(Vector3 offset) => new(Vector3.Dot(offset, Right), offset.Y, Vector3.Dot(offset, Forward));

    /// <summary>The level offset of a point from the nearest point of the box.</summary>
    Vector3 FromCore(Vector3 point)
    {
        var local = ToLocal(point - Centre);
        var outside = local - Vector3.Clamp(local, -Half, Half);
        return Right * outside.X + Forward * outside.Z;
    }

    /// <summary>Whether one of this box's two level axes separates it from another box.</summary>
    bool IsApartFrom(in Volume other)
    {
        var offset = Vector3.Abs(ToLocal(other.Centre - Centre));
        var reach =
            Half
            + Vector3.Abs(ToLocal(other.Right)) * other.Half.X
            + Vector3.Abs(ToLocal(other.Forward)) * other.Half.Z;
        return offset.X > reach.X || offset.Z > reach.Z;
    }
}
