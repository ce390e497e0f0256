namespace Alderwake.Client.World;

/// <summary>Follows the avatar. A drag on the right half orbits; a drag up or down, or the wheel, comes closer or rises.</summary>
public sealed partial class ThirdCamera : Component
{
    const float initialHeight = 1.5f;
    const float minAngle = 20;
    const float maxAngle = 70;
    const float minDistance = 10;
    const float maxDistance = 15;
    const float zoomSpeed = 20;
    const float swipeSpeed = 20;
    const float LockedAngle = 40;

    /// <summary>Due south of the avatar.</summary>
    const float HomeHeading = 270;

    Placement? target;
    float tempAngle;
    float xVelocity;

    /// <summary>Locked: it swings back to one heading and elevation, and stays there.</summary>
    public bool Regain { get; set; }

    public float horizontalAngle { get; private set; } = HomeHeading;

    /// <summary>The elevation, in degrees. The distance follows from it.</summary>
    public float initialAngle { get; private set; } = 30;

    public float initialDistance =>
        Math.Min(minDistance + MathF.Sqrt(Math.Max(0, initialAngle - minAngle) / Calculate()), maxDistance);

    /// <summary>Degrees of elevation for each square of distance beyond the nearest.</summary>
    public static float Calculate() => (maxAngle - minAngle) / MathF.Pow(maxDistance - minDistance, 2);

    protected override void OnStarted()
    {
        target = Stage.FindByTag(ConstTag.PlayerTag)?.Placement;
        stick = JoyStick.Instance.Getstick();
        InitCamera();
    }

    protected override void OnFrame()
    {
        SwipeScreen();
        ZoomCamera();
    }

    protected override void OnLateFrame()
    {
        FollowPlayer();
        RotateCamera();
    }

    void InitCamera() => tempAngle = initialAngle;

    float GetZoomValue() => Mouse.Wheel != 0 ? Mouse.Wheel : mousePosOffset.Y * Clock.Delta * zoomSpeed * 0.01f;

    void ZoomCamera()
    {
        if (Regain)
            tempAngle = LockedAngle;
        else if (GetZoomValue() is not 0 and var zoom)
            tempAngle = Math.Clamp(initialAngle - 2 * zoom * (maxAngle - minAngle), minAngle, maxAngle);
        initialAngle = float.Lerp(initialAngle, tempAngle, Math.Min(1, 12 * Clock.Delta));
    }

    void FollowPlayer()
    {
        if (target is null)
            return;
        var (rise, reach) = MathF.SinCos(float.DegreesToRadians(initialAngle));
        var (north, east) = MathF.SinCos(float.DegreesToRadians(horizontalAngle));
        Placement.Position = target.Position + initialDistance * new Vector3(reach * east, rise, reach * north);
        Placement.LookAt(target.Position + Vector3.UnitY * initialHeight);
    }

    void RotateCamera()
    {
        if (Regain)
            SwingBy(Rotations.Difference(horizontalAngle, HomeHeading), seconds: 0.5f);
        else
            SwingBy(-mousePosOffset.X * Clock.Delta * swipeSpeed, seconds: 0.03f);
    }

    /// <summary>One frame of a critically damped spring, which covers the way in about so many seconds.</summary>
    void SwingBy(float degrees, float seconds)
    {
        var stiffness = 2 / seconds;
        var decay = MathF.Exp(-stiffness * Clock.Delta);
        var pull = (xVelocity - stiffness * degrees) * Clock.Delta;
        xVelocity = (xVelocity - stiffness * pull) * decay;
        horizontalAngle += degrees + (pull - degrees) * decay;
    }
}
