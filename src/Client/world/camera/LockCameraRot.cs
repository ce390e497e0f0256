namespace Alderwake.Client.World;

/// <summary>The button that locks the camera. While it is locked, the joystick has the whole screen.</summary>
public sealed class LockCameraRot : Component
{
    [Wired]
    SceneObject lockImg = null!;

    [Wired]
    SceneObject unLockImg = null!;

    bool isClick;

    public void RegainCamera()
    {
        GameEventType.GAME_TOOLBAR_CAMERA_HIDE_EVENT.Raise();
        if (Camera.Main?.Owner.Get<ThirdCamera>() is not { } camera)
            return;
        camera.Regain = isClick = !isClick;
        JoyStick.Instance.Getstick()?.RegainjoystickArea(isClick ? JoystickArea.FullScreen : JoystickArea.Left);
        (lockImg.Active, unLockImg.Active) = (isClick, !isClick);
    }
}
