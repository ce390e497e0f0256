/*
 * Each late frame, poses the nearest ancestor model's joints and copies the named joint's place
 * and turn to its own object, leaving it alone when no model or joint is found.
 */
namespace Alderwake.Engine.Rendering;

/// <summary>Keeps its object at a joint of the nearest model above it.</summary>
public sealed class JointRider : Component
{
    Model? model;

    public string Joint { get; set; } = "";

    /// <summary>
    /// Forgets the model, so the next late frame searches the ancestors again.
    /// </summary>
    protected override void OnEnabled() => model = null;

    protected override void OnLateFrame()
    {
        model ??= Owner.Parent?.GetInAncestors<Model>();
        if (model?.Mesh.FindJoint(Joint) is not (>= 0 and var index))
            return;
        Span<Matrix4x4> skin = stackalloc Matrix4x4[model.Mesh.Joints.Length];
        model.Skin(skin);
        Placement.Position = model.Placement.ToWorld(Vector3.Transform(model.Mesh.Joints[index].Pivot, skin[index]));
        if (Matrix4x4.Decompose(skin[index], out _, out var rotation, out _))
            Placement.Rotation = model.Placement.Rotation * rotation;
    }
}
