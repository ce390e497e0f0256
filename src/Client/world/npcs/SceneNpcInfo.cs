namespace Alderwake.Client.World;

public enum FuncNpcType
{
    NPC_GUID_TYPE,
    NPC_VULCAN_TYPE,
    NPC_MARKET_TYPE,
    NPC_GAMBLE_TYPE,
    NPC_PRESTIGE_TYPE,
    NPC_RECUIT_TYPE,
}

/// <summary>One NPC: who it is, where it stands, its mark, and what to send on reaching it.</summary>
public sealed class SceneNpcInfo
{
    public SceneNpcInfo(string item)
        : this(Fields.Split(item, MsgConstant.ThirdChar)) { }

    /// <param name="fields">The item, cut at '~'.</param>
    public SceneNpcInfo(Fields fields)
    {
        NpcID = fields.TextOrNull(0);
        NpcName = fields.IfKey(1);
        ModelIDKey = fields.TextOrNull(2);
        NStateType = fields.Enum<NpcHeadFunc>(3);
        NFuncType = fields.Enum<FuncNpcType>(4);
        NpcPos = fields.VectorIfLongEnough(5);
        TriggerCommond = fields.Command(6);
    }

    public string? NpcID { get; }
    public string? NpcName { get; }
    public string? ModelIDKey { get; }
    public NpcHeadFunc NStateType { get; set; }
    public FuncNpcType NFuncType { get; }
    public Vector3 NpcPos { get; }
    public CommandInfo? TriggerCommond { get; }
}
