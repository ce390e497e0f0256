namespace Alderwake.Engine.UI;

/// <summary>Where items stand across their line. A line starts at the left or the top.</summary>
public enum ItemAlignment
{
    /// <summary>Items without a size of their own are stretched, and the others centred.</summary>
    Fill,
    Start,
    Centre,
    End,
}

/// <summary>Where items stand along a line that is longer than they are.</summary>
public enum ItemPacking
{
    Start,
    Centre,
    End,
    Spread,
}

/// <summary>What a row and a column have in common: items one after another along an axis.</summary>
public abstract class LineLayout : Layout
{
    public ItemAlignment Align
    {
        get;
        set => Rectangle.Change(ref field, value);
    }
    public ItemPacking Pack
    {
        get;
        set => Rectangle.Change(ref field, value);
    }

    /// <summary>Gives every item the same length, as if each had grow 1.</summary>
    public bool Even
    {
        get;
        set => Rectangle.Change(ref field, value);
    }

    /// <summary>How much of the spare room across the line lies before an item.</summary>
    private protected float CrossShare =>
        Align switch
        {
            ItemAlignment.Start => 0,
            ItemAlignment.End => 1,
            _ => 0.5f,
        };

    private protected float GrowOf(Rectangle item) => Even ? 1 : item.Grow;

    /// <summary>
    /// Turns the lengths that the items want into those they get. Growing items share what the others leave; when that
    /// is less than nothing, the items without a fixed length give way.
    /// </summary>
    private protected void Share(ReadOnlySpan<Rectangle> items, Span<float> lengths, float room, int axis)
    {
        var (spare, growth, yielding) = (room - GapsBetween(items.Length), 0f, 0f);
        for (var i = 0; i < items.Length; i++)
        {
            growth += GrowOf(items[i]);
            if (GrowOf(items[i]) > 0)
                continue;
            spare -= lengths[i];
            yielding += items[i].IsFixed(axis) ? 0 : lengths[i];
        }
        for (var i = 0; i < items.Length; i++)
        {
            if (GrowOf(items[i]) > 0)
                lengths[i] = Math.Max(0, spare) * GrowOf(items[i]) / growth;
            else if (spare < 0 && yielding > 0 && !items[i].IsFixed(axis))
                lengths[i] *= Math.Max(0, 1 + spare / yielding);
        }
    }

    /// <summary>The distance to the first item, and that between neighbours.</summary>
    private protected (float Lead, float Between) Spacing(ReadOnlySpan<float> lengths, float room)
    {
        var spare = room - GapsBetween(lengths.Length);
        foreach (var length in lengths)
            spare -= length;
        return Pack switch
        {
            ItemPacking.Centre => (spare / 2, Gap),
            ItemPacking.End => (spare, Gap),
            ItemPacking.Spread when lengths.Length > 1 && spare > 0 => (0, Gap + spare / (lengths.Length - 1)),
            _ => (0, Gap),
        };
    }
}
