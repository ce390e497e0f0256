using System.Collections;

namespace Alderwake.Client.Core;

/// <summary>A list of any length in a few cells: those that scroll out of view are reused for the items that scroll in.</summary>
public sealed partial class UIMultiScroller : Element, IForgetsOnClose
{
    [Wired, Markup("cell")]
    Template itemTemplate = null!;

    [Wired]
    ScrollView scrollView = null!;

    readonly List<UIMultiScrollIndex> _itemList = [];
    readonly Queue<UIMultiScrollIndex> _unUsedQueue = [];
    List<object?> m_dataList = [];
    int _index = -1;
    int _dataCount;

    public int DataCount
    {
        get => _dataCount;
        set
        {
            _dataCount = value;
            UpdateTotalWidth();
        }
    }

    /// <summary>The cells that stand for items at present, in no particular order.</summary>
    public IReadOnlyList<UIMultiScrollIndex> Cells => _itemList;

    /// <summary>The parent of the cells.</summary>
    public Rectangle Content => scrollView.Content;

    /// <summary>Shows a list afresh, in new cells. No list counts as an empty one.</summary>
    public void Bind(IEnumerable? items)
    {
        List<object?> all = [.. items ?? Array.Empty<object>()];
        Clear();
        DataCount = all.Count;
        Init();
        UpdateListItem(all);
    }

    /// <summary>Shows a list afresh, and makes itself as tall as that needs. Beyond so many rows it scrolls.</summary>
    public void BindToFit(ICollection? items, int mostRows)
    {
        Rectangle.Height = Math.Min(items?.Count ?? 0, mostRows) * Step.Y;
        Bind(items);
    }

    /// <summary>Shows a list in the present cells, without scrolling, if it is as long as the last; otherwise afresh.</summary>
    public void Refresh(ICollection? items)
    {
        if (items?.Count == _dataCount && _itemList.Count > 0)
            UpdateListItem(items);
        else
            Bind(items);
    }

    public void Clear()
    {
        Content.Owner.DestroyChildren();
        _itemList.Clear();
        _unUsedQueue.Clear();
        m_dataList = [];
    }

    /// <summary>A closed window keeps no cell and no item: the next binding makes the cells anew, as it would anyway.</summary>
    public void Forget()
    {
        Clear();
        // Not laid out again: in the pool its content may have no width to fit cells to.
        _dataCount = 0;
    }

    /// <summary>Makes the cells, still empty, unless there are some.</summary>
    public void Init()
    {
        if (_itemList.Count > 0)
            return;
        _index = GetPosIndex();
        for (var index = FirstShown; index < EndShown; index++)
            CreateItem(index);
        // Near the end fewer cells are in view than further up, and scrolling makes none.
        while (_itemList.Count + _unUsedQueue.Count < Math.Min(_dataCount, LinesAlive * maxPerLine))
        {
            var spare = NewCell();
            spare.Owner.Active = false;
            _unUsedQueue.Enqueue(spare);
        }
    }

    /// <summary>Fills the present cells from a copy of the list. Those beyond its end are hidden.</summary>
    public void UpdateListItem(IEnumerable? items)
    {
        if (items is null)
            return;
        m_dataList = [.. items];
        foreach (var cell in _itemList.ToArray())
        {
            cell.Owner.Active = cell.Index < m_dataList.Count;
            Fill(cell, cell.Index);
        }
    }

    public void OnValueChange(Vector2 position = default)
    {
        if (GetPosIndex() is var line && line == _index)
            return;
        _index = line;
        for (var i = _itemList.Count - 1; i >= 0; i--)
            if (_itemList[i].Index < FirstShown || _itemList[i].Index >= EndShown)
                HideItem(_itemList[i]);
        for (var index = FirstShown; index < EndShown; index++)
            if (CellOf(index) is null)
                ShowItem(index);
    }

    public void CreateItem(int index) => Enlist(_unUsedQueue.TryDequeue(out var cell) ? cell : NewCell()).Index = index;

    public void ShowItem(int index)
    {
        if (_unUsedQueue.TryDequeue(out var cell))
            Fill(Enlist(cell), index);
    }

    public void HideItem(UIMultiScrollIndex cell)
    {
        _unUsedQueue.Enqueue(cell);
        cell.Owner.Active = false;
        _itemList.Remove(cell);
    }

    public void AddItem(int index)
    {
        if (index > _dataCount)
            return;
        foreach (var cell in _itemList.Where(cell => cell.Index >= index))
            cell.Index++;
        CreateItem(index);
        DataCount++;
    }

    public void DelItem(int index)
    {
        if (index < 0 || index >= _dataCount)
            return;
        var last = _itemList.Select(cell => cell.Index).DefaultIfEmpty(int.MaxValue).Max();
        if (CellOf(index) is { } removed)
        {
            removed.Owner.Destroy();
            _itemList.Remove(removed);
        }
        foreach (var cell in _itemList.Where(cell => cell.Index > index))
            cell.Index--;
        if (last < _dataCount - 1 && CellOf(last) is null)
            CreateItem(last);
        DataCount--;
    }

    protected override void OnCreated() => scrollView.Changed += OnValueChange;

    UIMultiScrollIndex? CellOf(int index)
    {
        foreach (var cell in _itemList)
            if (cell.Index == index)
                return cell;
        return null;
    }

    UIMultiScrollIndex NewCell()
    {
        var made = itemTemplate.Instantiate();
        var cell = made.Require<UIMultiScrollIndex>();
        made.SetParent(Content.Owner);
        made.Layer = Content.Owner.Layer;
        cell.Scroller = this;
        cell.Rectangle.Anchor = Anchor.TopLeft;
        return cell;
    }

    UIMultiScrollIndex Enlist(UIMultiScrollIndex cell)
    {
        cell.Rectangle.Size = new(cellWidth, cellHeight);
        cell.Owner.Active = true;
        _itemList.Add(cell);
        return cell;
    }

    void Fill(UIMultiScrollIndex cell, int index)
    {
        cell.Index = index;
        if (index < m_dataList.Count)
            cell.UpdateItemView(m_dataList[index]);
    }
}
