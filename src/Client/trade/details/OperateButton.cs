/*
 * Shows a command's title and description and sends the command when operated. Init must come
 * first, as it stores the command and decides whether the guide's hint appears on this button.
 */
namespace Alderwake.Client.Trade;

/// <summary>One thing that the server offers to do with an item: buy it, wear it, open it.</summary>
public sealed class OperateButton : Component
{
    public const string Path = "Prefabs/Package/OperateButton";
    const float RestSeconds = 1;

    [Wired]
    Button operateButton = null!;

    [Wired]
    Text operateText = null!;

    [Wired]
    Text descText = null!;

    [Wired]
    SceneObject tips15001 = null!;
    CommandInfo? cmdInfo;

    public void Init(CommandInfo command)
    {
        cmdInfo = command;
        operateText.Value = command.CmdTitle;
        descText.Value = command.extraDesc;
        // An empty description hides its text object.
        descText.SetShown(descText.Value != "");
        ShowGuide(Fields.Split(command.Command, ' '));
    }

    public void CmdOperate()
    {
        tips15001.Active = false;
        operateButton.Interactable = false;
        // The button rests for one second after each use, so quick repeated taps don't send the
        // command again.
        CallLater(RestSeconds, ActiveBtn);
        SembleNotifyProxy.Instance.RequestCommond(cmdInfo?.Command);
    }

    public void ActiveBtn() => operateButton.Interactable = true;

    void ShowGuide(Fields words)
    {
        // The hint shows only when the command's first two words equal the current hint's command
        // word and goods id.
        if (GuideHint.Current is not { } hint || words.Text(0) != hint.CommandWord || words.Text(1) != hint.GoodsID)
            return;
        tips15001.Active = true;
        GameEventType.GAME_TIPS_DISABLE_EVENT.Raise(hint.Key);
    }
}
