namespace Alderwake.Client.Progression;

/// <summary>Asks to reset the password, and stays open until it knows of a success.</summary>
public sealed class ResetPassword() : AccountDialog("czpw 1", "floatText14")
{
    [Wired]
    InputField inpuText = null!;

    protected override InputField Required => inpuText;

    public UserSetLevelMsg? msg { get; set; }

    protected override void AfterSending()
    {
        if (msg is not { Succeed: true })
            return;
        GameEventType.GAME_SHOW_RESET_PASSWORD_TIP_EVENT.Raise();
        Close();
    }
}
