namespace Alderwake.Client.Core;

/// <summary>One cell of a <see cref="UIMultiScroller"/>. It shows another item whenever it is reused.</summary>
public class UIMultiScrollIndex : Element
{
    public UIMultiScroller? Scroller { get; set; }

    /// <summary>The item that it stands for. Setting it moves the cell to that item's place.</summary>
    [NotCopied]
    public int Index
    {
        get;
        set
        {
            field = value;
            Rectangle.At = Scroller?.GetPosition(value) ?? default;
            Owner.Name = $"Scroll{value:D2}";
        }
    }

    public virtual void UpdateItemView(object? data) { }
}

/// <summary>A cell for items of one type; it ignores any other.</summary>
public abstract class ListCell<T> : UIMultiScrollIndex
{
    /// <summary>The item shown last.</summary>
    public T Item { get; private set; } = default!;

    public override void UpdateItemView(object? data)
    {
        if (data is T item)
            Show(Item = item);
    }

    protected abstract void Show(T item);
}
