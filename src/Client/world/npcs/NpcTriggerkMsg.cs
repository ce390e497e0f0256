/*
 * Carries an NPC's offers, either parsed from a line's fields or built on the spot from one
 * function type.
 */
namespace Alderwake.Client.World;

/// <summary>What the NPC that the player has walked up to can do.</summary>
public sealed class NpcTriggerkMsg : NetMsg
{
    public NpcTriggerkMsg(Fields line)
        : base(NetMessageType.RET_TRIGGER_NPC_ID, line.Flag(1))
    {
        RetDesc = line.Read(2, Describe.IfKey);
        npcID = line.TextOrNull(3);
        stateList = line.List(4, item => new NpcStateInfo(item), most: NpcStateInfo.MostListed);
    }

    /// <summary>
    /// Makes a one-entry list whose item has only its type, without command or text.
    /// </summary>
    public NpcTriggerkMsg(string id, NpcHeadFunc type)
        : base(NetMessageType.RET_TRIGGER_NPC_ID, succeed: false)
    {
        npcID = id;
        stateList = [new NpcStateInfo(type)];
    }

    public string? npcID { get; }
    public List<NpcStateInfo> stateList { get; }
}
