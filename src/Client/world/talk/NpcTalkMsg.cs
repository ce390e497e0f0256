namespace Alderwake.Client.World;

/// <summary>One turn of a talk with an NPC, and the player's choices. Reading it can change the NPC's mark.</summary>
public sealed class NpcTalkMsg : NetMsg
{
    public NpcTalkMsg(Fields line)
        : base(line, Describe.IfKey, usualID: NetMessageType.RET_NPC_GUID_TALK_ID)
    {
        tNpcInfo = new NpcTalkInfo(line.Sub(3));
        cmdList = line.ListOrNull(4, item => new CommandInfo(item, MsgConstant.ThirdChar), most: Most.Whole);
        newNpcState = line.Enum<NpcHeadFunc>(5);
        if (line.Has(5))
            SceneInfoProxy.Instance.ChangeNpcState(tNpcInfo.npcID, newNpcState);
    }

    public NpcTalkInfo tNpcInfo { get; }
    public List<CommandInfo>? cmdList { get; }
    public NpcHeadFunc newNpcState { get; }
}
