namespace Alderwake.Client.World;

/// <summary>Posts a market NPC's command to the game server's web page.</summary>
public sealed class MarketNpcProxy : Component
{
    public void RequestTriggerMarketNpc(CommandInfo commond) =>
        NetManager.Instance.HttpCommondRequest(commond.Command ?? "", TriggerMarketNpcCallback);

    /// <summary>The page's reply tells the player nothing.</summary>
    public void TriggerMarketNpcCallback(string content) { }
}
