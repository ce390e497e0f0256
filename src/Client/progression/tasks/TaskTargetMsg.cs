using System.Globalization;

namespace Alderwake.Client.Progression;

/// <summary>Where the guide arrow should lead.</summary>
public sealed class TaskTargetMsg : NetMsg
{
    /// <summary>The lines of the roles, each under the role's id, that are played again in every scene that it enters.</summary>
    public static readonly StoredFew Stored = new("taskGuides", Most.GuidedRoles);

    /// <summary>Also stores the line under the role's id, to be played again in every scene that the role enters.</summary>
    public TaskTargetMsg(Fields line)
        : base(line, Describe.IfKey)
    {
        taskTargetList = line.ListOrNull(3, text => new TaskTarget(text), MsgConstant.ThirdChar, Most.Goals);
        // Only now: a line that cannot be read would fail again at every replay. Only what was read is kept, written
        // anew with its ids held, so that the settings keep a few kilobytes of it however long it was.
        if (StoredKey is { } role)
            Stored.SetString(role, $"{(int)MsgID}|{(Succeed ? 1 : 0)}|{StoredSettings.Id(line.Text(2))}|{Written()}");
    }

    public TaskTargetMsg(string line)
        : this(Fields.OfLine(line)) { }

    public TaskTargetMsg(TaskTarget[] targets)
        : base(NetMessageType.RET_TASK_STATE_INFO_ID, succeed: false) => taskTargetList = [.. targets];

    /// <summary>Under which the current role's line is stored; none before the role has entered.</summary>
    public static string? StoredKey => UserData.Instance.UserUniqueID is { } role ? StoredSettings.Id(role) : null;

    public List<TaskTarget>? taskTargetList { get; }

    string Written() =>
        string.Join(
            MsgConstant.ThirdChar,
            (taskTargetList ?? []).Select(target =>
                string.Join(
                    MsgConstant.SecondChar,
                    StoredSettings.Id(target.sceneID),
                    Number(target.targetPos.X),
                    Number(target.targetPos.Y),
                    Number(target.targetPos.Z)
                )
            )
        );

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
