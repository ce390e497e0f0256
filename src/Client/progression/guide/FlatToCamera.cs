namespace Alderwake.Client.Progression;

/// <summary>Rolls a flat model about the way that its parent points, so that the camera never sees only its edge.</summary>
public sealed class FlatToCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Owner.Parent is not { } parent)
            return;
        var view = Vector3.Transform(
            camera.Placement.Position - Placement.Position,
            Quaternion.Conjugate(parent.Placement.Rotation)
        );
        Placement.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-view.X, view.Y));
    }
}
