namespace Alderwake.Client.Trade;

// The compiler fears that a name in lower case may one day become a keyword.
#pragma warning disable CS8981

/// <summary>One tab of the city shop, with the page that it shows.</summary>
public sealed class leftbtnmsg : Component
{
    [Wired]
    Text title = null!;

    [Wired]
    Button btn = null!;

    [Wired]
    SceneObject highimage = null!,
        showright = null!;

    public void Init(string captionKey, Action select)
    {
        title.Key = captionKey;
        btn.Tap += select;
    }

    public void Show(bool chosen) => highimage.Active = showright.Active = chosen;
}
