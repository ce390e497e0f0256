namespace Alderwake.Client.World;

/// <summary>A turn of a talk in which an NPC shows a task.</summary>
public sealed class NpcTaskTalkMsg : NetMsg
{
    const int FirstTaskField = 4;
    const int ChoicesField = 9;

    public NpcTaskTalkMsg(Fields line)
        : base(line, Describe.AsSent, usualID: NetMessageType.RET_NPC_GUID_NEXT_ID)
    {
        tNpcInfo = new NpcTalkInfo(line.Sub(3));
        if (line.Count >= ChoicesField)
            taskInfo = new TaskInfo(line, FirstTaskField);
        else if (Succeed)
            throw new FormatException("The talk's task is cut short.");
        cmdList = line.ListOrNull(ChoicesField, item => new CommandInfo(item, MsgConstant.ThirdChar), most: Most.Whole);
    }

    public NpcTalkInfo tNpcInfo { get; }

    /// <summary>None only on a refusal, which need not name the task.</summary>
    public TaskInfo? taskInfo { get; }

    public List<CommandInfo>? cmdList { get; }
}
