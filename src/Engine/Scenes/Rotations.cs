/*
 * Converts between quaternions and degrees, with pitch in X, yaw in Y and roll in Z. FromAngles
 * turns by roll first, then pitch, then yaw, and ToAngles undoes that order by way of a matrix.
 */
namespace Alderwake.Engine.Scenes;

/// <summary>Rotations in degrees. Yaw 0 faces +z and yaw 90 faces +x; a positive pitch looks down.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromYaw(float yaw) => FromAngles(0, yaw, 0);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Direction(), float.DegreesToRadians(degrees));

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        // Rounding can push M32 past 1, where Asin gives NaN. Asin stays within 90 degrees, so
        // pitch 100 comes back as pitch 80 with yaw and roll 180.
        var pitch = MathF.Asin(Math.Clamp(-axes.M32, -1, 1));
        // Straight up or down, yaw and roll share an axis, so roll is set to 0 and yaw takes the
        // whole turn.
        var (yaw, roll) =
            MathF.Abs(axes.M32) < 0.99999f
                ? (MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22))
                : (MathF.Atan2(-axes.M13, axes.M11), 0);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    /// <summary>The upright rotation that faces along <paramref name="direction" />; none for a zero direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, direction.Flat().Length()),
            0
        );

    public static float YawOf(Vector3 direction) => Degrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>
    /// Abs, because a quaternion and its negative are the same rotation.
    /// </summary>
    public static float AngleBetween(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)));

    /// <summary>
    /// Lengths cancel out in Atan2, so neither vector need be normalised.
    /// </summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Difference(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float mostDegrees)
    {
        var angle = AngleBetween(from, to);
        // Slerp wants a fraction: 30 of 90 degrees is a third.
        return angle <= mostDegrees ? to : Quaternion.Slerp(from, to, mostDegrees / angle);
    }

    /// <summary>
    /// Takes angles from -180 up: -90 becomes 270.
    /// </summary>
    static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
