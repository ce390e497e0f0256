/*
 * Shows the prestige page from one message: a faction's story, the medal counts and a row for each
 * faction. Init fills the texts and then has ShowKinds reuse or rebuild the rows. Exactly one row
 * is meant to be marked: a row's SetHight calls back here to clear the others and to show its
 * standing in currentState. The mark is kept in the rows themselves, not in a field of the page.
 */
namespace Alderwake.Client.Trade;

/// <summary>The prestige page: the standing with each faction, one faction's story, and the player's medals.</summary>
public sealed class PrestageIntroView : View
{
    public const string Path = "Prefabs/Communication/PrestageIntroView";

    /// <summary>What a paragraph begins with.</summary>
    public const string Indent = "\u3000\u3000";

    const float NarrowMargin = 40;

    readonly List<PrestageKindItem> items = [];

    [Wired]
    Template item = null!;

    [Wired]
    Grid itemParent = null!;

    [Wired]
    Text currentname = null!,
        introText = null!,
        detailText = null!,
        currentstate = null!;

    [Wired]
    Text[] goldTexts = null!;

    [Wired]
    Image icon = null!;

    public void Init(PrestageIntroMsg msg)
    {
        var faction = msg.currentPrestage;
        currentname.Value = faction?.stageTitle;
        introText.Value = Indent + faction?.intro;
        // The story holds a backslash and an n where a line ends; each pair becomes a real line
        // break and an indented paragraph.
        detailText.Value = Indent + faction?.detail.Replace(@"\n", "\n" + Indent);
        icon.Show(msg.iconPath);
        foreach (var (text, count) in goldTexts.Zip(msg.goldNumbers))
            text.Value = count;
        ShowKinds(msg.kindsList);
    }

    public void currentState(string state) => currentstate.Value = state;

    public void CancleItemHightState() => items.ForEach(row => row.SetGrayState());

    public void Create() => Close();

    protected override void OnStarted()
    {
        // Narrows the cells when the grid is narrower than one: a width of 300 gives cells of 260.
        var width = itemParent.Rectangle.Box.Size.X;
        if (width < itemParent.Cell.X)
            itemParent.Cell = itemParent.Cell with { X = width - NarrowMargin };
    }

    /// <summary>The page always opens on the first faction.</summary>
    protected override void OnDisabled() => CancleItemHightState();

    void ShowKinds(List<PrestageKindInfo> kinds)
    {
        // Taken before MakeRows, which destroys the rows and their marks. It is -1 when no row is
        // marked.
        var chosen = items.FindIndex(row => row.IsHighlighted);
        // With an unchanged count the rows are reused and only filled anew.
        if (items.Count != kinds.Count)
            MakeRows(kinds.Count);
        foreach (var (row, kind) in items.Zip(kinds))
            row.Init(kind);
        // The mark is kept by position. If that position is gone, or none was marked, the first
        // row gets it; without rows the standing is cleared.
        if ((items.ElementAtOrDefault(chosen) ?? items.FirstOrDefault()) is { } marked)
            marked.SetHight();
        else
            currentState("");
    }

    /// <summary>The rows share out the height that they leave: one gap above, below and between them.</summary>
    void MakeRows(int count)
    {
        itemParent.Owner.DestroyChildren();
        // The list must be emptied along with the grid, or it would still hold destroyed rows.
        items.Clear();
        // Height 500 with 4 rows of 80 leaves 180 for 5 gaps, so 36 each. Rows that don't fit give
        // 0 rather than a negative gap, and a count of 0 divides by 1.
        var gap = Math.Max(0, (itemParent.Rectangle.Box.Size.Y - itemParent.Cell.Y * count) / (count + 1));
        (itemParent.Gap, itemParent.Rectangle.Padding) = (gap, new(0, gap, 0, gap));
        for (var made = 0; made < count; made++)
        {
            var row = item.Instantiate();
            row.SetParent(itemParent.Owner);
            items.Add(row.Require<PrestageKindItem>());
        }
    }
}
