using Alderwake.Engine.Tests.UI;

namespace Alderwake.Engine.Tests.Input;

public sealed class JoystickTests : IDisposable
{
    readonly Desk desk = new(
        """
        <VirtualJoystick name='stick' ring='#ring' thumb='#thumb' tmSpeed='5' moveStarted='Say(start)' moveEnded='Say(end)'>
          <Group name='ring' anchor='bottom-left' pivot='0.5' size='200'><Group name='thumb' size='80'/></Group>
        </VirtualJoystick>
        <Button anchor='top-left' size='100'/>
        """
    );

    VirtualJoystick Stick => desk.Get<VirtualJoystick>("stick");

    public void Dispose() => desk.Dispose();

    [Theory]
    [InlineData(400, 600, 100, JoystickArea.Left, "start, end")]
    [InlineData(400, 600, 5, JoystickArea.Left, "")]
    [InlineData(50, 50, 100, JoystickArea.Left, "")]
    [InlineData(1400, 600, 100, JoystickArea.Left, "")]
    [InlineData(1400, 600, 100, JoystickArea.FullScreen, "start, end")]
    public void A_drag_in_its_area_moves_it(float x, float y, float pull, JoystickArea area, string heard)
    {
        Stick.RegainjoystickArea(area);
        desk.Pull(new(x, y), new(pull, 0));
        if (Stick.IsDragging)
            Assert.Equal(new Vector2(x, y), desk["ring"].WindowRect.Centre);
        desk.Release();
        Assert.Equal(heard, desk.Sandbox.Heard);
        Assert.False(Stick.visible);
    }

    [Fact]
    public void Keys_steer_a_later_avatar_as_the_camera_sees_it_and_within_the_gates()
    {
        new SceneObject("Camera").Add<Camera>().Placement.Rotation = Rotations.FromYaw(90);
        desk.Feed.PressKey(Key.W);
        desk.Sandbox.Frames();
        var avatar = new SceneObject("Avatar") { Tag = "Player" }.Placement;
        desk.Sandbox.Frames(10);
        Assert.Equal(1, avatar.Position.X, 0.001f);

        Stick.canMove = false;
        desk.Feed.PressKey(Key.Right);
        desk.Sandbox.Frames();
        Assert.Equal(135, avatar.Angles.Y, 0.01f);
        Assert.Equal(1, avatar.Position.X, 0.001f);

        Stick.AxisX.enable = Stick.AxisY.enable = false;
        Stick.Moved += _ => Sandbox.Note("move");
        desk.Sandbox.Frames();
        Assert.True(Stick.IsDragging);
        Assert.Equal("start", desk.Sandbox.Heard);
    }
}
