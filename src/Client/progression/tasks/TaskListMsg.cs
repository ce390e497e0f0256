namespace Alderwake.Client.Progression;

/// <summary>The player's tasks. Where other lines have a description, this one has the purse.</summary>
public sealed class TaskListMsg(Fields line) : NetMsg(line, Describe.Never)
{
    public string? goldNum { get; } = line.Sub(2).TextOrNull(0);
    public string? diamondNum { get; } = line.Sub(2).TextOrNull(1);

    /// <summary>The count over the list, as the server words it.</summary>
    public string? taskCurrentCount { get; } = line.TextOrNull(3);
    public string? taskTotalCount { get; set; }
    public List<TaskCellInfo> taskList { get; } = line.Records(4, item => new TaskCellInfo(item), most: Most.Whole);
}
