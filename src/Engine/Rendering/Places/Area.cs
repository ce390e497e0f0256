using System.Runtime.CompilerServices;

namespace Alderwake.Engine.Rendering;

/// <summary>A stretch of ground in x and z: a rectangle (<c>from</c>, <c>to</c>), a disc (<c>at</c>, <c>radius</c>) or a way (<c>through</c>, <c>width</c>).</summary>
sealed class Area
{
    public static readonly string[] Attributes = ["from", "to", "at", "radius", "through", "width"];

    readonly Vector2[] way = [];
    readonly float radius;

    public Area(Vector2 from, Vector2 to) => (Min, Max) = (Vector2.Min(from, to), Vector2.Max(from, to));

    Area(Vector2[] way, float radius)
        : this(way.Aggregate(Vector2.Min) - new Vector2(radius), way.Aggregate(Vector2.Max) + new Vector2(radius)) =>
        (this.way, this.radius) = (way, radius);

    public Vector2 Min { get; }
    public Vector2 Max { get; }

    public static Area Read(Markup element) =>
        element.Has("through") ? new(element.Get<Vector2[]>("through"), element.Get<float>("width") / 2)
        : element.Has("at") ? new([element.Get<Vector2>("at")], element.Get<float>("radius"))
        : new(element.Get<Vector2>("from"), element.Get<Vector2>("to"));

    public static float DistanceToBox(Vector2 offset, Vector2 halfSize)
    {
        var beyond = Vector2.Abs(offset) - halfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>A quick test that is true for at least every point within <paramref name="margin" />.</summary>
    public bool MayReach(Vector2 point, float margin) =>
        point.X >= Min.X - margin
        && point.X <= Max.X + margin
        && point.Y >= Min.Y - margin
        && point.Y <= Max.Y + margin;

    public bool Reaches(Vector2 point, float margin = 0) => MayReach(point, margin) && DistanceTo(point) <= margin;

    /// <summary>How far a point is from the outline; negative inside.</summary>
    [MethodImpl(LandscapeBaker.Hot)]
    public float DistanceTo(Vector2 point)
    {
        if (way is [])
            return DistanceToBox(point - (Min + Max) / 2, (Max - Min) / 2);
        var nearest = Vector2.DistanceSquared(point, way[0]);
        for (var i = 1; i < way.Length; i++)
        {
            var (offset, leg) = (point - way[i - 1], way[i] - way[i - 1]);
            var share = Math.Clamp(Vector2.Dot(offset, leg) / leg.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.DistanceSquared(offset, leg * share));
        }
        return MathF.Sqrt(nearest) - radius;
    }
}
