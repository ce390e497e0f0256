namespace Alderwake.Client.Social;

/// <summary>A chat picture over the whole screen, until it is tapped.</summary>
public sealed class PlayTexture : Component
{
    public const string PrefabPath = "Prefabs/CityView/BigPicture";

    [Wired]
    Image testImage = null!;

    /// <summary>The picture spans the screen's shorter side, and may reach beyond the longer one.</summary>
    public void ShowCurrentImage(string url)
    {
        if (ChatPictures.Load(url) is not { } picture)
        {
            ShowBigImage();
            return;
        }
        var screen = Screen.CanvasSize;
        testImage.Picture = picture;
        testImage.Rectangle.Size =
            picture.Size * (screen.Y < screen.X ? screen.Y / picture.Size.Y : screen.X / picture.Size.X);
    }

    /// <summary>Closes it.</summary>
    public void ShowBigImage() => Owner.Destroy();
}
