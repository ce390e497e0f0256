namespace Alderwake.Engine.Scenes;

/// <summary>Where an object is: position, rotation and scale, relative to its parent and in the world.</summary>
public class Placement
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    bool stale = true;

    public SceneObject Owner { get; internal set; } = null!;
    public Placement? Parent => Owner?.Parent?.Placement;

    [Markup("at")]
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
                return;
            localPosition = value;
            Invalidate();
        }
    }

    [Markup("turn")]
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            Invalidate();
        }
    }

    [Markup("scale")]
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>From the object's own space to the world.</summary>
    public virtual Matrix4x4 Matrix
    {
        get
        {
            if (!stale)
                return matrix;
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            local.Translation = LocalPosition;
            matrix = Parent is { } parent ? local * parent.Matrix : local;
            stale = false;
            return matrix;
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The scale with that of all ancestors, axis by axis.</summary>
    public Vector3 Scale
    {
        get => localScale * (Parent?.Scale ?? Vector3.One);
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } outer ? value / outer : value;
    }

    /// <summary>Pitch, yaw and roll in the world, each from 0 to 360 degrees.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(localRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    /// <summary>The way it faces. Setting a zero direction keeps the rotation.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set
        {
            if (value.Direction() != Vector3.Zero)
                Rotation = Rotations.Facing(value);
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns it about its own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation *= Rotations.FromAngles(degrees);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Puts it at its parent's origin, unturned and unscaled.</summary>
    public void Reset() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Takes over the local values of the placement that this one is a copy of.</summary>
    protected internal virtual void CopyFrom(Placement source) =>
        (localPosition, localRotation, localScale) = (source.localPosition, source.localRotation, source.localScale);

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed its index or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnComponentsChanged() { }

    /// <summary>Has the world matrix worked out again, here and below.</summary>
    protected void Invalidate()
    {
        // A fresh matrix implies fresh ancestors, so below a stale one all are stale already.
        if (stale)
            return;
        stale = true;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Placement.Invalidate();
    }

    internal void Reparented()
    {
        Invalidate();
        OnParentChanged();
    }
}
