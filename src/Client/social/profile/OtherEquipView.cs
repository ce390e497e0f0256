namespace Alderwake.Client.Social;

/// <summary>What another player wears.</summary>
public sealed class OtherEquipView : View
{
    public const string PrefabPath = "Prefabs/Package/OtherEquipView";

    [Wired]
    RoleHasEquiped roleHasEquiped = null!;

    /// <summary>Also asks for the state sheet that goes beside it.</summary>
    public void Init(PlayerAttriMsg msg)
    {
        roleHasEquiped.Init(msg);
        NetManager.Instance.SendBusinessContent($"lp {msg.playerID}");
    }
}
