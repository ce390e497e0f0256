/*
 * Holds one joint's scale, turn and offset, which can be blended with another pose and turned into
 * a matrix.
 */
namespace Alderwake.Engine.Rendering;

/// <summary>How far a joint is from rest: scaled and turned about its pivot, then moved.</summary>
public record struct JointPose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static JointPose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static JointPose Blend(in JointPose from, in JointPose to, float share) =>
        new(
            Vector3.Lerp(from.Offset, to.Offset, share),
            Quaternion.Lerp(from.Rotation, to.Rotation, share),
            Vector3.Lerp(from.Scale, to.Scale, share)
        );

    internal readonly Matrix4x4 About(Vector3 pivot)
    {
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        // Makes the pivot land on pivot plus offset: with pivot height 2, scale 2 and no offset,
        // the translation is 2 - 4 = -2.
        matrix.Translation = pivot + Offset - Vector3.TransformNormal(pivot, matrix);
        return matrix;
    }
}
