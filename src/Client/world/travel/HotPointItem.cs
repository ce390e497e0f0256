namespace Alderwake.Client.World;

/// <summary>One destination. The list stays open until the server has moved the player.</summary>
public sealed class HotPointItem : ListCell<CommandInfo>
{
    [Wired]
    Text hotPointText = null!;

    public void BuyGoods() => SembleNotifyProxy.Instance.RequestCommond(Item.Command);

    protected override void Show(CommandInfo destination) => hotPointText.Value = destination.CmdTitle;
}
