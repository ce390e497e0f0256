namespace Alderwake.Engine.Rendering;

/// <summary>Shows a landscape round the world's origin, and gives its solids colliders tagged "Wall".</summary>
public sealed class Scenery : Visual
{
    public const string WallTag = "Wall";

    public Landscape? Landscape { get; set; }

    /// <summary>Whether tall props fade while they hide the hero at the middle of the picture.</summary>
    public bool SeeThrough { get; set; } = true;

    protected override void OnCreated()
    {
        foreach (var solid in Landscape?.Solids ?? [])
            Raise(solid);
    }

    protected override void OnEnabled() => Run.Shared<VisualList<Scenery>>().Add(this);

    protected override void OnDisabled() => Run.Shared<VisualList<Scenery>>().Remove(this);

    void Raise(Solid solid)
    {
        var wall = new SceneObject(WallTag) { Tag = WallTag, Active = false };
        wall.SetParent(Owner);
        wall.Placement.Position = solid.Foot + Vector3.UnitY * (solid.Size.Y / 2);
        wall.Placement.Rotation = Rotations.FromYaw(solid.Yaw);
        if (solid.IsRound)
        {
            // Its round ends lie beyond the solid's height, so it is as wide at the ground as above.
            var post = wall.Add<CapsuleCollider>();
            (post.Radius, post.Height) = (solid.Size.X / 2, solid.Size.Y + solid.Size.X);
        }
        else
            wall.Add<BoxCollider>().Size = solid.Size;
        wall.Active = true;
    }
}
