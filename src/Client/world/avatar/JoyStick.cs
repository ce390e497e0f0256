namespace Alderwake.Client.World;

/// <summary>Finds the joystick of whichever scene is open.</summary>
public sealed class JoyStick
{
    VirtualJoystick? stick;

    public static JoyStick Instance => Run.Current.Shared<JoyStick>();

    public VirtualJoystick? Getstick() => stick = stick.IfLive() ?? Stage.FindComponent<VirtualJoystick>();
}
