namespace Alderwake.Client.World;

/// <summary>An NPC that belongs to its scene. Walking up to it asks for the list of servers.</summary>
public sealed class FixedNpcTrigger : BasicTrigger
{
    public int npcIndex;
    public FuncNpcType npcType;

    protected override void OnCreated() => npcHeroInfo = DataManager.Instance.RetriveNPCHeroInfo(npcIndex);

    protected override void HandleEnterTrigger() => AccountManager.Instance.RequestServerList();
}
