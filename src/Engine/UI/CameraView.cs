namespace Alderwake.Engine.UI;

/// <summary>Shows what the second camera with the same feed sees, while there is one.</summary>
public sealed class CameraView : Image
{
    public string Feed { get; set; } = "";

    protected internal override void Paint(Painter painter, Rect box)
    {
        Live = Camera.Feeding(Feed)?.Picture;
        base.Paint(painter, box);
    }
}
