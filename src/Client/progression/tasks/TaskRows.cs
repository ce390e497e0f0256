namespace Alderwake.Client.Progression;

/// <summary>A list of <see cref="TaskCell"/>s that remembers the selected row, so that reused cells can ask for it.</summary>
public sealed class TaskRows : Component
{
    [Wired]
    SceneObject emptyNote = null!;

    public string? SelectedID { get; private set; }

    UIMultiScroller Scroller => Owner.GetInChildren<UIMultiScroller>()!;

    public void Bind<TRow>(List<TRow> rows)
    {
        emptyNote.Active = rows.Count == 0;
        Scroller.Bind(rows);
    }

    public void Select(string? id)
    {
        SelectedID = id;
        Owner.GetAllInChildren<TaskCell>().ForEach(cell => cell.ShowSelection(id));
    }
}
