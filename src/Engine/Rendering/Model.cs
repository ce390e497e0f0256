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

    /// <summary>
    /// How far along a ray, within <paramref name="length" />, it first meets one of its faces in the present pose,
    /// from either side; none if it meets none. A box round it would stand out past the arms and above the head.
    /// </summary>
    public float? Entry(Vector3 origin, Vector3 direction, float length)
    {
        direction = direction.Direction();
        if (direction == Vector3.Zero || !Bounds.Grown(Swing).IsCrossedBy(origin, origin + direction * length))
            return null;
        Span<Matrix4x4> toWorld = stackalloc Matrix4x4[Mesh.Joints.Length + 1];
        toWorld[0] = Matrix4x4.Identity;
        Skin(toWorld[1..]);
        var placed = Placement.Matrix;
        foreach (ref var joint in toWorld)
            joint *= placed;

        float? first = null;
        var vertices = Mesh.Vertices;
        var indices = Mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
            if (
                Crossing(
                    origin,
                    direction,
                    Posed(vertices[(int)indices[i]], toWorld),
                    Posed(vertices[(int)indices[i + 1]], toWorld),
                    Posed(vertices[(int)indices[i + 2]], toWorld)
                )
                    is { } distance
                && distance <= (first ?? length)
            )
                first = distance;
        return first;
    }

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

    static Vector3 Posed(in MeshVertex vertex, ReadOnlySpan<Matrix4x4> toWorld) =>
        Vector3.Transform(vertex.Position, toWorld[(int)vertex.Joint]);

    /// <summary>How far along the ray it crosses the triangle, if it does.</summary>
    static float? Crossing(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (determinant == 0)
            return null;
        var fromCorner = origin - a;
        var u = Vector3.Dot(fromCorner, across) / determinant;
        var lever = Vector3.Cross(fromCorner, ab);
        var v = Vector3.Dot(direction, lever) / determinant;
        var distance = Vector3.Dot(ac, lever) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && distance > 0 ? distance : null;
    }

    protected override void OnEnabled() => Run.Shared<VisualList<Model>>().Add(this);

    protected override void OnDisabled() => Run.Shared<VisualList<Model>>().Remove(this);
}
