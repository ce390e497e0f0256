namespace Alderwake.Client.Login;

/// <summary>A form with an account and its password.</summary>
public abstract class AccountForm : View
{
    [Wired]
    InputField accountField = null!;

    [Wired]
    InputField passwordField = null!;

    /// <summary>The form stands where the account chooser stood, and its way out leads back there.</summary>
    bool replacesChooser;

    protected string Account => accountField.Value;
    protected string Password => passwordField.Value;

    /// <summary>Makes Cancel and the cross lead back to the chooser, which closed to make way for the form.</summary>
    public void TakePlaceOfChooser() => replacesChooser = true;

    protected override void OnEnabled() => accountField.Focus();

    // The form waits in the pool, and the next to open it may be somebody else.
    protected override void OnDisabled() => passwordField.Value = "";

    protected override void OnClosed() => replacesChooser = false;

    void GoOnToPassword() => passwordField.Focus();

    /// <summary>
    /// Cancel, the cross and Escape: a player who backs out of a form that the chooser opened is back at the chooser,
    /// so that its buttons are where they were and the other form is a tap away.
    /// </summary>
    void Cancel()
    {
        var backToChooser = replacesChooser;
        Close();
        if (backToChooser)
            AccountManager.Instance.AskForLogin();
    }
}
