namespace Alderwake.Client.Social;

/// <summary>A scrolling column of chat lines that keeps the newest in view. Lines are only ever added.</summary>
public sealed class ChatLog : Element
{
    [Wired, Markup("line")]
    Template lineTemplate = null!;

    object? source;
    int shown;
    float lastwidth;

    ScrollArea Area => field ??= Owner.Require<ScrollArea>();

    SceneObject Lines => Area.Content.Owner;

    /// <summary>Adds the lines that are new. Another list, or another width, starts afresh.</summary>
    public void Show<TLine>(List<TLine> lines)
    {
        if (source != lines || lastwidth != Area.Content.Width)
            Clear();
        (source, lastwidth) = (lines, Area.Content.Width);
        if (shown >= lines.Count)
            return;
        for (; shown < lines.Count; shown++)
        {
            var made = lineTemplate.Instantiate();
            made.SetParent(Lines);
            made.Require<IChatLine>().MyUpdateItemView(lines[shown]);
        }
        // A window that has just been opened has no place yet, and so no height to scroll by.
        CallLater(0, Area.ScrollToEnd);
    }

    public void Clear()
    {
        Lines.ClearChild();
        shown = 0;
    }
}
