namespace Alderwake.Engine.Rendering;

/// <summary>Where a prop cannot be walked through: an upright box, or a round post as wide as its size.</summary>
public readonly record struct Solid(Vector3 Foot, Vector3 Size, float Yaw, bool IsRound)
{
    internal Solid Moved(in Matrix4x4 matrix)
    {
        var turned = Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)) * matrix;
        var stretch = new Vector3(turned.X.Length(), turned.Y.Length(), turned.Z.Length());
        float yaw = float.RadiansToDegrees(MathF.Atan2(turned.Z.X, turned.Z.Z));
        return new(Vector3.Transform(Foot, matrix), Size * stretch, yaw, IsRound);
    }

    /// <summary>How far a point of the ground is from the outline; negative inside.</summary>
    internal float DistanceTo(Vector2 point)
    {
        var offset = point - new Vector2(Foot.X, Foot.Z);
        if (IsRound)
            return offset.Length() - Size.X / 2;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Yaw));
        var along = new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos);
        return Area.DistanceToBox(along, new Vector2(Size.X, Size.Z) / 2);
    }
}
