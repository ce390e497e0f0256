namespace Alderwake.Client.Core;

/// <summary>A question with two answers. An empty caption means the usual one.</summary>
public record struct OptionInfo(
    string? contentDesc,
    Action? sureAction = null,
    Action? cancleAction = null,
    string? sureTitle = null,
    string? cancleTitle = null
);

/// <summary>The dialog that asks an <see cref="OptionInfo"/>.</summary>
public sealed class CommonOptionUI : View
{
    public const string Path = "Prefabs/Common/OptionalUI/CommonOptionUI";

    [Wired]
    Text contentText = null!;

    [Wired]
    Text sureTitleText = null!;

    [Wired]
    Text cancleTitleText = null!;

    /// <summary>Escape says no when no only closes the question: a no that does something, such as quitting the game
    /// or going back to the login, is an answer that the player must choose.</summary>
    [Wired]
    EscapeButton cancelByEscape = null!;
    (string Sure, string Cancel) usualCaptions;
    OptionInfo oInfo;

    public void Init(OptionInfo info)
    {
        oInfo = info;
        contentText.Value = info.contentDesc;
        sureTitleText.Value = string.IsNullOrEmpty(info.sureTitle) ? usualCaptions.Sure : info.sureTitle;
        cancleTitleText.Value = string.IsNullOrEmpty(info.cancleTitle) ? usualCaptions.Cancel : info.cancleTitle;
        cancelByEscape.Enabled = info.cancleAction is null;
    }

    public void CloseUI()
    {
        Run.Guard(oInfo.cancleAction);
        Close();
    }

    public void Sure()
    {
        Run.Guard(oInfo.sureAction);
        UserData.Instance.myPlayer?.PlayAction(ActionParamEnum.IDLE);
        Close();
    }

    protected override void OnCreated() => usualCaptions = (sureTitleText.Value, cancleTitleText.Value);
}
