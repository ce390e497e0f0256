using System.Runtime.CompilerServices;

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

    /// <summary>Whether a point of the ground, in x and z, is inside or within <paramref name="margin" />.</summary>
    [MethodImpl(LandscapeBaker.Hot)]
    internal bool Reaches(Vector2 point, float margin)
    {
        var offset = point - new Vector2(Foot.X, Foot.Z);
        var half = new Vector2(Size.X, Size.Z) / 2;
        var furthest = margin + (IsRound ? half.X : half.X + half.Y);
        if (offset.LengthSquared() > furthest * furthest)
            return false;
        return IsRound
            || Area.DistanceToBox(
                Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(Yaw))),
                half
            ) <= margin;
    }
}
