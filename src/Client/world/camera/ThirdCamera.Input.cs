/*
 * Turns mouse or finger movement into mousePosOffset, which ZoomCamera and RotateCamera read.
 * SwipeScreen clears it each frame and picks the finger or the mouse path. Both paths open a drag
 * with BeginDrag and carry it on with DragTo while isMousePress holds.
 */
namespace Alderwake.Client.World;

// The drag that turns the camera, by mouse or by the thumb that does not steer.
public sealed partial class ThirdCamera
{
    VirtualJoystick? stick;
    bool isMousePress;
    Vector2? oldMousePos;

    /// <summary>How far the drag has gone in this frame.</summary>
    Vector2 mousePosOffset;

    public void windowControl() => windowsPlatform();

    void SwipeScreen()
    {
        mousePosOffset = default;
        if (Touches.AreFingers)
            mobileControl(Touches.All);
        else
            windowControl();
    }

    void windowsPlatform()
    {
        if (Mouse.WasPressed && !Mouse.PressedInterface)
            BeginDrag(Mouse.Position);
        isMousePress &= Mouse.IsDown;
        if (isMousePress)
            DragTo(Mouse.Position);
    }

    void mobileControl(ReadOnlySpan<Contact> touches)
    {
        // A single finger while the stick is held is the one that steers, so it must not turn the
        // camera.
        if (touches is [] || touches is [_] && stick is { IsHeldByPointer: true })
        {
            isMousePress = false;
            return;
        }
        foreach (var touch in touches[..Math.Min(touches.Length, 2)])
            if (touch is { Phase: TouchPhase.Began, PressedInterface: false })
                BeginDrag(touch.Position);
            else if (touch.Phase == TouchPhase.Ended && !IsOnStickSide(touch.Position))
                isMousePress = false;
        if (!isMousePress)
            return;

        if (touches is [var only])
            DragTo(only.Position);
        else if (IsOnStickSide(touches[0].Position) != IsOnStickSide(touches[1].Position))
            DragTo(touches[IsOnStickSide(touches[0].Position) ? 1 : 0].Position);
    }

    bool IsOnStickSide(Vector2 point) => stick?.JudgeScreenPointOverstickArea(point) == true;

    /// <summary>
    /// A press on the stick's side starts no drag. Clearing the old position makes the first DragTo
    /// yield zero instead of a jump.
    /// </summary>
    void BeginDrag(Vector2 point) => (isMousePress, oldMousePos) = (!IsOnStickSide(point), null);

    /// <summary>
    /// From (100, 50) to (104, 47) the offset is (4, -3); with no old position it is zero.
    /// </summary>
    void DragTo(Vector2 newMousePos) =>
        (mousePosOffset, oldMousePos) = (newMousePos - oldMousePos ?? default, newMousePos);
}
