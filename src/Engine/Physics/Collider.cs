namespace Alderwake.Engine.Physics;

/// <summary>A shape that blocks walkers (solid) or reports what is in it (trigger). It turns only about the vertical.</summary>
public abstract class Collider : Component
{
    HashSet<Collider>? ignored;
    (Matrix4x4, Vector3, (Vector3, float))? measured;

    public Vector3 Centre { get; set; }

    [Markup("trigger")]
    public bool IsTrigger { get; set; }

    /// <summary>Its volume when the physics last looked.</summary>
    internal Volume Volume { get; private set; }

    /// <summary>Its volume when paths were last made to lead round it.</summary>
    internal Volume Charted { get; set; }

    /// <summary>How far it came since the fixed step before, if it is swept.</summary>
    internal Vector3 Travel { get; set; }

    internal Vector3? LastStepCentre { get; set; }
    internal CellRange? Cells { get; set; }
    internal long Visit { get; set; }
    internal List<Collider> Contacts { get; } = [];

    /// <summary>Half the core box's size, and the radius round it, before scaling.</summary>
    private protected abstract (Vector3 Half, float Radius) Shape { get; }

    /// <summary>Lets the two pass through each other unnoticed, until either is switched off.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
    }

    internal bool Meets(Collider other) => other.Owner != Owner && ignored?.Contains(other) != true;

    /// <summary>Brings <see cref="Volume" /> up to date, and tells whether it changed.</summary>
    internal bool Measure()
    {
        var (matrix, shape) = (Placement.Matrix, Shape);
        if (measured == (matrix, Centre, shape))
            return false;
        measured = (matrix, Centre, shape);
        var scale = new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        var right = matrix.X.AsVector3().Flat().Direction();
        Volume = new Volume(
            Vector3.Transform(Centre, matrix),
            shape.Half * scale,
            shape.Radius * Math.Max(scale.X, scale.Z),
            right == Vector3.Zero ? Vector3.UnitX : right
        );
        return true;
    }

    protected override void OnEnabled() => Run.Shared<PhysicsWorld>().Add(this);

    protected override void OnDisabled()
    {
        Run.Shared<PhysicsWorld>().Remove(this);
        foreach (var other in ignored ?? [])
            other.ignored?.Remove(this);
        (ignored, measured, Charted, LastStepCentre, Travel) = (null, null, default, null, Vector3.Zero);
        Contacts.Clear();
    }
}
