using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>A dialog that wants its field filled and then sends a fixed command. What was typed is neither sent nor kept.</summary>
public abstract class AccountDialog(string command, string emptyTip) : View
{
    [Wired]
    InputField inpuText = null!;

    public void SureButton()
    {
        if (inpuText.Value == "")
        {
            ViewUtil.ShowFloatTip(Localization.Instance[emptyTip]);
            return;
        }
        SembleNotifyProxy.Instance.RequestCommond(command);
        AfterSending();
    }

    public override void Close()
    {
        Owner.GetAllInChildren<InputField>().ForEach(field => field.Value = "");
        base.Close();
    }

    protected virtual void AfterSending() => Close();
}

/// <summary>Asks to change the account.</summary>
public sealed class ChangeAccountView() : AccountDialog("cgpw 1", "floatText14");

/// <summary>Asks to bind an e-mail address.</summary>
public sealed class BindEmailView() : AccountDialog("bdem 1", "floatText13");

/// <summary>Asks to reset the password, and stays open until it knows of a success.</summary>
public sealed class ResetPassword() : AccountDialog("czpw 1", "floatText14")
{
    public UserSetLevelMsg? msg { get; set; }

    protected override void AfterSending()
    {
        if (msg is not { Succeed: true })
            return;
        GAME_SHOW_RESET_PASSWORD_TIP_EVENT.Raise();
        Close();
    }
}
