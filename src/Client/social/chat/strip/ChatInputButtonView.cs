namespace Alderwake.Client.Social;

/// <summary>Greets the player in a ticker that has nothing else to show.</summary>
public sealed class ChatInputButtonView : Component
{
    [Wired]
    LinkImageText welcomeText = null!;

    protected override void OnStarted()
    {
        if (welcomeText.outText is null)
            welcomeText.Show(SingleChatInfo.systemNametext + Localization.Text("welcome2"));
    }
}
