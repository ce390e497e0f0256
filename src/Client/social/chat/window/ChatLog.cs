using System.Collections;
using System.Runtime.CompilerServices;

namespace Alderwake.Client.Social;

/// <summary>
/// A scrolling column of chat lines that keeps the newest in view. Only the lines in and near the view have objects:
/// as the column scrolls, those that leave it are given the lines that come into it. The lines without an object
/// are room above and below them, each as tall as it was when last shown or, if it never was, as tall as the
/// lines measured so far are on the whole; so the scroll thumb tells where the view is in the whole history.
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

    /// <summary>How tall each line was when it was last shown; a line that leaves the list takes its entry along.</summary>
    readonly ConditionalWeakTable<object, StrongBox<float>> heights = [];

    /// <summary>The heights measured at this width, and how many, for the lines that were never shown.</summary>
    (double Sum, int Count) measured;

    IList source = Array.Empty<object>();

    /// <summary>The list's last line when it was last shown; another one means that lines have come.</summary>
    object? newest;

    /// <summary>The index in the list of the line of the first object.</summary>
    int first;

    float lastwidth;
    bool pending;

    /// <summary>The column's own padding, round the room that stands for the lines without an object.</summary>
    Edges? padding;

    ScrollArea Area => field ??= Owner.Require<ScrollArea>();

    Rectangle Lines => Area.Content;

    Edges Padding => padding ??= Lines.Padding;

    float Gap => Lines.Owner.Get<Layout>()?.Gap ?? 0;

    /// <summary>The room kept filled beyond either edge of the view; twice as much is kept before objects are reused.</summary>
    float Margin => Math.Max(Area.View.Height / 2, LeastMargin);

    float Guess => measured.Count > 0 ? (float)(measured.Sum / measured.Count) : 0;

    /// <summary>
    /// Shows the newest line once this frame is done, if lines have come since the last time. Another list, or another
    /// width, starts afresh.
    /// </summary>
    public void Show<TLine>(List<TLine> lines)
    {
        if (lastwidth != Area.Content.Width)
            Forget();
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
        Lines.Padding = Padding;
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
            Recycle();
        else
            first = at;
        Follow(toEnd: true);
    }

    /// <summary>Gives lines to the room around the view, and takes them from what lies far beyond it.</summary>
    void Follow(bool toEnd)
    {
        if (source.Count == 0 && made.Count == 0)
            return;
        // The oldest lines of the list may have gone since.
        first = made.Count > 0 ? source.IndexOf(made[0].Line) : Math.Min(first, source.Count);
        if (first < 0)
        {
            pending = true;
            return;
        }
        var (view, margin) = (Area.View.Height, Margin);
        Settle();
        if (toEnd)
            Area.ScrollToEnd();
        // After a long jump, a drag of the thumb for one, the view starts again from the line that it shows.
        if (
            made.Count == 0
            || Top(0) > Area.ContentPosition.Y + view + 2 * margin
            || End() < Area.ContentPosition.Y - 2 * margin
        )
            Restart(toEnd);
        while (first > 0 && Top(0) > Area.ContentPosition.Y - margin)
        {
            Add(above: true);
            if (toEnd)
                Area.ScrollToEnd();
        }
        while (first + made.Count < source.Count && End() < Area.ContentPosition.Y + view + margin)
        {
            Add(above: false);
            if (toEnd)
                Area.ScrollToEnd();
        }
        while (made.Count > 1 && Top(1) < Area.ContentPosition.Y - 2 * margin)
            Take(0);
        while (made.Count > 1 && Top(made.Count - 1) > Area.ContentPosition.Y + view + 2 * margin)
            Take(made.Count - 1);
    }

    /// <summary>Gives the newest line an object, or the line at the top of the view where the room for it was.</summary>
    void Restart(bool toEnd)
    {
        Recycle();
        if (source.Count == 0)
            return;
        if (toEnd)
        {
            first = source.Count - 1;
            Add(above: false);
            Area.ScrollToEnd();
            return;
        }
        var (at, gap) = (Padding.Top, Gap);
        while (first < source.Count - 1 && at + HeightOf(first) + gap <= Area.ContentPosition.Y)
            at += HeightOf(first++) + gap;
        Add(above: false);
        Area.Shift(new(0, Top(0) - at));
    }

    /// <summary>Puts the line before the first object or after the last, keeping the objects that were there in place.</summary>
    void Add(bool above)
    {
        var item = spare.TryPop(out var reused) ? reused : (Element)lineTemplate.Instantiate().Require<IChatLine>();
        var kept = made.Count > 0 ? Top(0) : 0;
        item.Owner.SetParent(Lines.Owner);
        item.Owner.Active = true;
        var line = source[above ? --first : first + made.Count];
        ((IChatLine)item).MyUpdateItemView(line);
        item.Owner.SiblingIndex = above ? 0 : Lines.Owner.Children.Count - 1;
        made.Insert(above ? 0 : made.Count, (item, line));
        Measure(line!, item.Rectangle.Height);
        Settle();
        if (made.Count > 1)
            Area.Shift(new(0, Top(above ? 1 : 0) - kept));
    }

    /// <summary>Hides an object for another line; the room that it took stays.</summary>
    void Take(int place)
    {
        Hide(place);
        Settle();
    }

    void Hide(int place)
    {
        var item = made[place].Item;
        item.Owner.Active = false;
        spare.Push(item);
        made.RemoveAt(place);
        if (place == 0)
            first++;
    }

    void Measure(object line, float height)
    {
        if (heights.TryGetValue(line, out var known))
        {
            measured.Sum += height - known.Value;
            known.Value = height;
        }
        else
        {
            heights.Add(line, new(height));
            measured = (measured.Sum + height, measured.Count + 1);
        }
    }

    float HeightOf(int index) => heights.TryGetValue(source[index]!, out var known) ? known.Value : Guess;

    /// <summary>Makes room above the objects for the lines before them, and below for the lines after.</summary>
    void Settle()
    {
        var (above, below, gap) = (0f, 0f, Gap);
        for (var i = 0; i < first; i++)
            above += HeightOf(i) + gap;
        for (var i = first + made.Count; i < source.Count; i++)
            below += HeightOf(i) + gap;
        // With no object, the gaps are between the lines of the room alone.
        if (made.Count == 0 && source.Count > 0)
            below -= gap;
        Lines.Padding = Padding with { Top = Padding.Top + above, Bottom = Padding.Bottom + below };
    }

    /// <summary>How far below the top of the column an object starts.</summary>
    float Top(int place)
    {
        var top = Lines.Padding.Top;
        for (var i = 0; i < place; i++)
            top += made[i].Item.Rectangle.Height + Gap;
        return top;
    }

    /// <summary>Where the last object ends.</summary>
    float End() => Top(made.Count) - (made.Count > 0 ? Gap : 0);

    void Recycle()
    {
        while (made.Count > 0)
            Hide(made.Count - 1);
        first = 0;
        Settle();
    }

    /// <summary>Heights measured at another width no longer hold.</summary>
    void Forget()
    {
        heights.Clear();
        measured = default;
    }
}
