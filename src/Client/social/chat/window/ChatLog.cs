using System.Collections;

namespace Alderwake.Client.Social;

/// <summary>
/// A scrolling column of chat lines that keeps the newest in view. Only the lines in and near the view have objects:
/// as the column scrolls, those that leave it are given the lines that come into it.
/// </summary>
public sealed class ChatLog : Element
{
    /// <summary>The least room kept filled above and below the view, for a view that is not laid out yet.</summary>
    const float LeastMargin = 120;

    [Wired, Markup("line")]
    Template lineTemplate = null!;

    /// <summary>The objects in the column, top to bottom, each with the line that it shows.</summary>
    readonly List<(Element Item, object? Line)> made = [];

    /// <summary>Objects that show nothing at present, hidden in the column.</summary>
    readonly Stack<Element> spare = [];

    IList source = Array.Empty<object>();

    /// <summary>The list's last line when it was last shown; another one means that lines have come.</summary>
    object? newest;

    /// <summary>The index in the list of the line of the first object.</summary>
    int first;

    float lastwidth;
    bool pending;

    ScrollArea Area => field ??= Owner.Require<ScrollArea>();

    Rectangle Lines => Area.Content;

    float Gap => Lines.Owner.Get<Layout>()?.Gap ?? 0;

    /// <summary>The room kept filled beyond either edge of the view; twice as much is kept before objects are reused.</summary>
    float Margin => Math.Max(Area.View.Height / 2, LeastMargin);

    /// <summary>
    /// Shows the newest line once this frame is done, if lines have come since the last time. Another list, or another
    /// width, starts afresh.
    /// </summary>
    public void Show<TLine>(List<TLine> lines)
    {
        if (source != lines || lastwidth != Area.Content.Width)
            Recycle();
        (source, lastwidth) = (lines, Area.Content.Width);
        object? last = lines.Count > 0 ? lines[^1] : null;
        if (made.Count > 0 && ReferenceEquals(last, newest))
            return;
        newest = last;
        pending = true;
    }

    /// <summary>Destroys every line object.</summary>
    public void Clear()
    {
        Lines.Owner.DestroyChildren();
        made.Clear();
        spare.Clear();
        (source, newest, first, pending) = (Array.Empty<object>(), null, 0, false);
    }

    protected override void OnCreated() =>
        Area.Changed += _ =>
        {
            if (!pending)
                Follow(toEnd: false);
        };

    // By now the window has its place, and a burst of lines costs one layout.
    protected override void OnLateFrame()
    {
        if (!pending)
            return;
        pending = false;
        ShowEnd();
    }

    void ShowEnd()
    {
        var at = made.Count > 0 ? source.IndexOf(made[0].Line) : -1;
        // When many lines have come, those of the objects are far above the view.
        if (at < 0 || at + 2 * made.Count < source.Count)
        {
            Recycle();
            first = source.Count;
        }
        else
            first = at;
        while (first + made.Count < source.Count)
            Add(above: false);
        Follow(toEnd: true);
    }

    /// <summary>Gives lines to the room around the view, and takes them from what lies far beyond it.</summary>
    void Follow(bool toEnd)
    {
        if (source.Count == 0 && made.Count == 0)
            return;
        // The oldest lines of the list may have gone since.
        first = made.Count > 0 ? source.IndexOf(made[0].Line) : first;
        if (first < 0)
        {
            pending = true;
            return;
        }
        var (view, margin, gap) = (Area.View.Height, Margin, Gap);
        if (toEnd)
            Area.ScrollToEnd();
        while (first > 0 && Area.ContentPosition.Y < margin)
        {
            var height = Add(above: true) + gap;
            if (toEnd)
                Area.ScrollToEnd();
            else
                Area.Shift(new(0, height));
        }
        while (first + made.Count < source.Count && Lines.Height - Area.ContentPosition.Y - view < margin)
            Add(above: false);
        while (made.Count > 1 && Top(1) < Area.ContentPosition.Y - 2 * margin)
            Area.Shift(new(0, -Take(0) - gap));
        while (made.Count > 1 && Top(made.Count - 1) > Area.ContentPosition.Y + view + 2 * margin)
            Take(made.Count - 1);
    }

    /// <summary>Puts the line before the first object or after the last, and gives its height.</summary>
    float Add(bool above)
    {
        var item = spare.TryPop(out var reused) ? reused : (Element)lineTemplate.Instantiate().Require<IChatLine>();
        item.Owner.SetParent(Lines.Owner);
        item.Owner.Active = true;
        var line = source[above ? --first : first + made.Count];
        ((IChatLine)item).MyUpdateItemView(line);
        item.Owner.SiblingIndex = above ? 0 : Lines.Owner.Children.Count - 1;
        made.Insert(above ? 0 : made.Count, (item, line));
        return item.Rectangle.Height;
    }

    /// <summary>Hides an object for another line, and gives the height that it took.</summary>
    float Take(int place)
    {
        var item = made[place].Item;
        var height = item.Rectangle.Height;
        item.Owner.Active = false;
        spare.Push(item);
        made.RemoveAt(place);
        if (place == 0)
            first++;
        return height;
    }

    /// <summary>How far below the top of the column an object starts.</summary>
    float Top(int place)
    {
        var top = Lines.Padding.Top;
        for (var i = 0; i < place; i++)
            top += made[i].Item.Rectangle.Height + Gap;
        return top;
    }

    void Recycle()
    {
        while (made.Count > 0)
            Take(made.Count - 1);
        first = 0;
    }
}
