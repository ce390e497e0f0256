namespace Alderwake.Engine.Rendering;

/// <summary>Works out a model's pose. It is asked only when the pose is needed, so unseen models cost nothing.</summary>
public interface IPoser
{
    /// <summary>Writes the pose of the mesh's joints, in their order.</summary>
    void Pose(Span<JointPose> joints);
}
