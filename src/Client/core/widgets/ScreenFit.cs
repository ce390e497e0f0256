namespace Alderwake.Client.Core;

/// <summary>Shrinks a window that its texts have made larger than the screen, so that its buttons stay within reach.</summary>
public sealed class ScreenFit : Component
{
    public void Fit()
    {
        var (frame, room) = ((Rectangle)Placement, Screen.Size / Screen.Scale);
        var scale = new Vector3(Math.Min(1, Math.Min(room.X / frame.Width, room.Y / frame.Height)));
        if (frame.LocalScale != scale)
            frame.LocalScale = scale;
    }

    protected override void OnLateFrame() => Fit();
}
