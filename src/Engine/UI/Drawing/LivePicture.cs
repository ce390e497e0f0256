namespace Alderwake.Engine.UI;

/// <summary>A picture that a second camera draws anew in every frame.</summary>
public sealed class LivePicture
{
    /// <summary>The size in window pixels at which it was last shown; zero until then.</summary>
    public Vector2 PixelSize { get; set; }
}
