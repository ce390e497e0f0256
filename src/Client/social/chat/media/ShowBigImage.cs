/*
 * Loads a chat picture and hands its path on through an event.
 */
namespace Alderwake.Client.Social;

/// <summary>The thumbnail of a picture line.</summary>
public sealed class ShowBigImage : Component
{
    [Wired]
    Image img = null!;

    /// <summary>
    /// Null until Init, then the url with the scheme in front.
    /// </summary>
    string? path;

    public void Init(string? url) => img.Picture = ChatPictures.Load(path = ChatPictures.Scheme + url);

    public void LookBigImage() => GameEventType.GAME_LOOK_BIG_IMAGE_EVENT.Raise(path);
}
