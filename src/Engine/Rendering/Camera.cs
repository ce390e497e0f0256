namespace Alderwake.Engine.Rendering;

/// <summary>Looks along its object's forward direction: at the world, or with a <see cref="Feed" /> at its own subtree.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the window: the one last enabled that has no feed.</summary>
    public static Camera? Main => Feeding(null);

    /// <summary>All that are running, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Run.Current.Shared<List<Camera>>();

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public float Far { get; set; } = 200;

    /// <summary>The name by which the interface shows this camera's picture; none for a camera of the world.</summary>
    public string? Feed { get; set; }

    /// <summary>What a <see cref="CameraView" /> shows of it.</summary>
    public LivePicture Picture { get; } = new();

    /// <summary>What it sees on the window.</summary>
    public Viewpoint View => ViewOn(Screen.Size);

    public static Camera? Feeding(string? feed)
    {
        var cameras = All;
        for (var i = cameras.Count - 1; i >= 0; i--)
            if (cameras[i].Feed == feed)
                return cameras[i];
        return null;
    }

    public Viewpoint ViewOn(Vector2 size) =>
        new(Placement.Position, Placement.Rotation, FieldOfView, size.X / Math.Max(size.Y, 1), Far);

    /// <inheritdoc cref="Viewpoint.ToViewport" />
    public Vector3 WorldToViewport(Vector3 point) => View.ToViewport(point);

    /// <summary>The line of sight through a point of the screen, in pixels from the bottom left.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 point) =>
        (Placement.Position, View.DirectionAt(point / Screen.Size));

    protected override void OnEnabled() => Run.Shared<List<Camera>>().Add(this);

    protected override void OnDisabled() => Run.Shared<List<Camera>>().Remove(this);
}
