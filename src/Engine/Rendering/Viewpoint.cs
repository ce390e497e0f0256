namespace Alderwake.Engine.Rendering;

/// <summary>What a camera sees at one moment, on a picture of one shape.</summary>
public readonly struct Viewpoint
{
    const float Near = 0.3f;

    public Viewpoint(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float far)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        (Position, Right, Up, Forward) = (position, axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
        Spread = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        Far = far;
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 Spread { get; }

    public float Far { get; init; }

    /// <summary>From the world to clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up)
        * new Matrix4x4
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = 2 * Far * Near / (Near - Far),
        };

    /// <summary>x and y from 0 to 1 from the bottom left, and z the distance ahead: negative behind the camera.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var offset = point - Position;
        var depth = Vector3.Dot(offset, Forward);
        var across = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
        return new(across / (Spread * 2 * (depth == 0 ? 1e-6f : depth)) + new Vector2(0.5f), depth);
    }

    /// <summary>The direction in which a viewport point is seen.</summary>
    public Vector3 DirectionAt(Vector2 viewport)
    {
        var across = (viewport * 2 - Vector2.One) * Spread;
        return Vector3.Normalize(Forward + Right * across.X + Up * across.Y);
    }

    /// <summary>False only if nothing of the box can be in sight.</summary>
    public bool Sees(Bounds bounds)
    {
        var (centre, extents) = (bounds.Centre - Position, bounds.Extents);
        float Reach(Vector3 inwards) => Vector3.Dot(centre, inwards) + Vector3.Dot(extents, Vector3.Abs(inwards));
        return Reach(Forward) >= Near
            && Reach(-Forward) >= -Far
            && Reach(Forward * Spread.X + Right) >= 0
            && Reach(Forward * Spread.X - Right) >= 0
            && Reach(Forward * Spread.Y + Up) >= 0
            && Reach(Forward * Spread.Y - Up) >= 0;
    }
}
