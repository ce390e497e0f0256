namespace Alderwake.Client.Progression;

/// <summary>Where the guide arrow should lead.</summary>
public sealed class TaskTargetMsg : NetMsg
{
    /// <summary>Also stores the line under the role's id, to be played again in every scene that the role enters.</summary>
    public TaskTargetMsg(Fields line)
        : base(line, Describe.IfKey)
    {
        taskTargetList = line.ListOrNull(3, text => new TaskTarget(text), MsgConstant.ThirdChar, Most.Goals);
        // Only now: a line that cannot be read would fail again at every replay. Only what was read is kept.
        if (UserData.Instance.UserUniqueID is { } role)
            StoredSettings.SetString(
                role,
                line.Reaches(3) ? line.Before(3) + line.Sub(3, MsgConstant.ThirdChar).Before(Most.Goals) : line.Whole
            );
    }

    public TaskTargetMsg(string line)
        : this(Fields.OfLine(line)) { }

    public TaskTargetMsg(TaskTarget[] targets)
        : base(NetMessageType.RET_TASK_STATE_INFO_ID, succeed: false) => taskTargetList = [.. targets];

    public List<TaskTarget>? taskTargetList { get; }
}
