namespace Alderwake.Client.Core;

/// <summary>Shrinks a window that its texts have made larger than the screen, so that its buttons stay within reach.</summary>
public sealed class ScreenFit : Component
{
    /// <summary>The windows open now, for what rises over them and must keep off their edges.</summary>
    public static IReadOnlyList<ScreenFit> Open => Run.Current.Shared<Opened>().Windows;

    public Rectangle Frame => (Rectangle)Placement;

    public void Fit()
    {
        var (frame, room) = ((Rectangle)Placement, Screen.Size / Screen.Scale);
        var scale = new Vector3(Math.Min(1, Math.Min(room.X / frame.Width, room.Y / frame.Height)));
        if (frame.LocalScale != scale)
            frame.LocalScale = scale;
    }

    protected override void OnEnabled() => Run.Current.Shared<Opened>().Windows.Add(this);

    protected override void OnDisabled() => Run.Current.Shared<Opened>().Windows.Remove(this);

    protected override void OnLateFrame() => Fit();

    sealed class Opened
    {
        public readonly List<ScreenFit> Windows = [];
    }
}
