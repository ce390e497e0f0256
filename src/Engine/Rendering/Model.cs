namespace Alderwake.Engine.Rendering;

/// <summary>Shows a mesh at its object, in a pose of its own.</summary>
public sealed class Model : Visual
{
    /// <summary>How far a limb or a weapon may swing out of the bounds at rest.</summary>
    const float Swing = 1;

    JointPose[] pose = [];

    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            pose = new JointPose[value.Joints.Length];
            Array.Fill(pose, JointPose.Rest);
        }
    } = Mesh.Empty;

    public Material Material { get; set; } = Material.Plain;

    public Blend Blend
    {
        get => Material.Blend;
        set => Material = Material with { Blend = value };
    }

    public bool Unlit
    {
        get => Material.Unlit;
        set => Material = Material with { Unlit = value };
    }

    /// <summary>A coat of plain colour over the mesh. Setting it also sets <see cref="OverlayTint" /> to its colour.</summary>
    public Material? Overlay
    {
        get;
        set => (field, OverlayTint) = (value, value?.Colour ?? Colour.Clear);
    }

    /// <summary>This model's own colour of the overlay; its alpha is the overlay's strength.</summary>
    public Colour OverlayTint { get; set; }

    /// <summary>The radius of the soft shadow on the ground beneath it; 0 for none.</summary>
    public float Shadow { get; set; }

    [NotCopied]
    public IPoser? Poser { get; set; }

    /// <summary>The pose of each of the mesh's joints.</summary>
    public Span<JointPose> Pose => pose;

    /// <summary>Round the mesh at rest, in the world.</summary>
    public Bounds Bounds => Mesh.Bounds.Moved(Placement.Matrix);

    public bool IsOnScreen => IsRunning && Camera.Main is { } camera && IsSeenIn(camera.View);

    public bool IsSeenIn(in Viewpoint view) => view.Sees(Bounds.Grown(Swing));

    /// <summary>Takes up the present pose, and writes for each joint how it moves the mesh from rest.</summary>
    public void Skin(Span<Matrix4x4> matrices)
    {
        Poser?.Pose(pose);
        var joints = Mesh.Joints;
        for (var i = 0; i < joints.Length; i++)
        {
            var own = pose[i].About(joints[i].Pivot);
            matrices[i] = joints[i].Parent < 0 ? own : own * matrices[joints[i].Parent];
        }
    }

    protected override void OnEnabled() => Run.Shared<VisualList<Model>>().Add(this);

    protected override void OnDisabled() => Run.Shared<VisualList<Model>>().Remove(this);
}
