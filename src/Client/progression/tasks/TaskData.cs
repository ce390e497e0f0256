/*
 * Holds a tab-separated row of the task table, whose name and description TaskInfo uses when a
 * line carries no name.
 */
namespace Alderwake.Client.Progression;

/// <summary>One row of the task table.</summary>
public sealed class TaskData(Fields columns)
{
    public TaskData(string line)
        : this(Fields.Split(line, Table.Tab)) { }

    public string TaskID { get; } = columns[0];
    public string TaskName { get; } = columns[1];
    /// <summary>
    /// Column 2 holds both coordinates: 120,45 becomes (120, 45).
    /// </summary>
    public Vector2 uiVec { get; } = new(columns.Sub(2, ',').Int(0), columns.Sub(2, ',').Int(1));
    public string TaskDesc { get; } = columns[3];
}
