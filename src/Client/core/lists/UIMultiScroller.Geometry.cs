namespace Alderwake.Client.Core;

// Where the cells lie, and which of them are in view.
public sealed partial class UIMultiScroller
{
    /// <summary>What a single column leaves free at its right, where the scroll thumb runs.</summary>
    const int ThumbRoom = 20;

    public enum Arrangement
    {
        Horizontal,
        Vertical,
    }

    [Markup("movement")]
    public Arrangement _movement { get; set; }

    /// <summary>Fits an upright list to its width: one column is stretched, several are thinned out and centred.</summary>
    public bool needadaptation { get; set; } = true;

    public int maxPerLine { get; set; } = 5;

    [Markup("inset")]
    public Edges Padding { get; set; }

    public Vector2 Spacing { get; set; } = new(0, 5);
    public int cellWidth { get; set; } = 500;
    public int cellHeight { get; set; } = 100;

    /// <summary>The least number of lines kept alive. There are always enough to fill the view.</summary>
    public int viewCount { get; set; } = 6;

    /// <summary>Whether the list goes back to its start whenever its length is set.</summary>
    public bool ShouldResetPos { get; set; } = true;

    bool IsUpright => _movement == Arrangement.Vertical;
    Vector2 Step => new Vector2(cellWidth, cellHeight) + Spacing;

    /// <summary>The way that the content moves to bring later items into view.</summary>
    Vector2 Onward => IsUpright ? Vector2.UnitY : -Vector2.UnitX;

    int LinesAlive => Math.Max(viewCount, (int)MathF.Ceiling(Along(scrollView.View.Size) / Along(Step)) + 1);
    int FirstShown => _index * maxPerLine;
    int EndShown => Math.Min(_dataCount, (_index + LinesAlive) * maxPerLine);

    public Vector2 GetPosition(int index)
    {
        var (line, place) = Math.DivRem(index, maxPerLine);
        return IsUpright
            ? new(Step.X * place + Padding.Left, -Step.Y * line - Padding.Top)
            : new(Step.X * line + Padding.Left, -Step.Y * place);
    }

    /// <summary>The first line in view. A list pulled beyond its start is still at its first.</summary>
    public int GetPosIndex() => Math.Max(0, (int)(Vector2.Dot(Content.At, Onward) / Along(Step)));

    /// <summary>Sizes the content for the number of items.</summary>
    public void UpdateTotalWidth()
    {
        if (IsUpright && needadaptation)
            AdaptTo((int)Math.Abs(Content.Width));
        var lines = (_dataCount + maxPerLine - 1) / maxPerLine;
        var length = Math.Max(0, lines * Along(Step) - Along(Spacing));
        if (IsUpright)
            Content.Height = length;
        else
            Content.Width = length;
        if (ShouldResetPos)
            scrollView.ResetPosition(default);
    }

    public void ShowToEnd()
    {
        if (Content.Height <= Rectangle.Height)
            return;
        scrollView.ResetPosition(Content.At with { Y = Content.Height - Rectangle.Height });
        OnValueChange();
    }

    public void Move2PosIndex(int index, bool direction)
    {
        StopSequences();
        StartSequence(MoveContent(index, direction));
    }

    /// <summary>Scrolls by the distance of an item from the start, in ten moves, towards the end or else the start.</summary>
    public IEnumerable<Wait> MoveContent(int index, bool direction)
    {
        var move = Onward * Math.Abs(Along(GetPosition(index))) * (direction ? 0.1f : -0.1f);
        var limit = Along(Content.Size - scrollView.View.Size);
        for (var moves = 0; moves < 10; moves++)
        {
            if (Vector2.Dot(Content.At, Onward) is var scrolled && (direction ? scrolled >= limit : scrolled <= 0))
                break;
            scrollView.MoveRelative(move);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Frame;
    }

    float Along(Vector2 vector) => IsUpright ? vector.Y : vector.X;

    void AdaptTo(int width)
    {
        if (maxPerLine == 1)
        {
            cellWidth = width - ThumbRoom;
            return;
        }
        maxPerLine = Math.Clamp((int)(width / Step.X), 1, maxPerLine);
        Padding = Padding with { Left = Math.Max(0, (int)((width - Step.X * maxPerLine) / 2)) };
    }
}
