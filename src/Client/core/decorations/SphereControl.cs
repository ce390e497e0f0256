namespace Alderwake.Client.Core;

/// <summary>Sets every sphere of the scene circling.</summary>
public sealed class SphereControl : Component
{
    protected override void OnStarted() =>
        Stage.FindAllByTag("Re_Sphere").ForEach(sphere => sphere.Add<SphereRoration>());
}

/// <summary>Spins its object, and carries it round the object named "planets".</summary>
public sealed class SphereRoration : Component
{
    /// <summary>Degrees a frame.</summary>
    const float _RotationSpeed = 0.032f;

    SceneObject? axis;

    protected override void OnStarted() => axis = Stage.Find("planets");

    protected override void OnFrame()
    {
        var turn = Rotations.FromYaw(_RotationSpeed);
        Placement.Rotation = turn * Placement.Rotation;
        if (axis?.Placement.Position is not { } centre)
            return;
        Placement.Position = centre + Vector3.Transform(Placement.Position - centre, turn);
        Placement.Rotation = turn * Placement.Rotation;
    }
}
