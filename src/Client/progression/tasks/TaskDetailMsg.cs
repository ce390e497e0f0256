namespace Alderwake.Client.Progression;

/// <summary>A look at one task or achievement.</summary>
public sealed class TaskDetailMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    public TaskInfo detailInfo { get; } = new(line, 3);
}
