namespace Alderwake.Client.Core;

/// <summary>A thing in the world that can tell whether the pointer is on its collider.</summary>
public abstract class PointerTarget : Component
{
    protected bool IsPointedAt =>
        Camera.Main?.ScreenRay(Mouse.Position) is var (origin, direction)
        && Rays.First(origin, direction, Camera.Main.Far)?.Collider.Owner == Owner;
}

/// <summary>Paints its object and the object's children white while the pointer is on it.</summary>
public sealed class HighLightObject : PointerTarget
{
    Colour? startcolor;

    protected override void OnFrame()
    {
        if (IsPointedAt == startcolor.HasValue)
            return;
        var paint = startcolor ?? Colour.White;
        startcolor = startcolor is null ? Owner.Require<Visual>().Tint : null;
        foreach (var part in Owner.Children.Prepend(Owner))
            part.Get<Visual>()?.Tint = paint;
    }
}

/// <summary>Turns its object while the pointer drags on it.</summary>
public sealed class DragRotate : PointerTarget
{
    /// <summary>Pointer movement is counted in tens of pixels.</summary>
    const float PerPixel = 0.1f;

    float? grip;

    public float rotSpeed { get; set; } = 400;

    protected override void OnFrame()
    {
        if (grip is { } before && Mouse.IsDown)
            Placement.Turn(Vector3.UnitY * float.DegreesToRadians((before - Mouse.Position.X) * PerPixel * rotSpeed));
        grip = (Mouse.WasPressed ? IsPointedAt : Mouse.IsDown && grip is not null) ? Mouse.Position.X : null;
    }
}
