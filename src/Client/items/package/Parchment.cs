namespace Alderwake.Client.Items;

/// <summary>The light sheet for an item's description. It is as tall as its words, and scrolls when they are too many.</summary>
public sealed class Parchment : Element
{
    [Wired]
    ScrollArea scroll = null!;

    public float LeastHeight { get; set; }
    public float MostHeight { get; set; } = 300;

    /// <summary>Call after changing what is written on it.</summary>
    public void Fit()
    {
        scroll.Rectangle.Height = Math.Clamp(scroll.Content.Height, LeastHeight, MostHeight);
        scroll.ContentPosition = default;
    }
}
