namespace Alderwake.Client.Login;

/// <summary>A form with an account and its password.</summary>
public abstract class AccountForm : View
{
    [Wired]
    InputField accountField = null!;

    [Wired]
    InputField passwordField = null!;

    protected string Account => accountField.Value;
    protected string Password => passwordField.Value;

    protected override void OnEnabled() => accountField.Focus();

    // The form waits in the pool, and the next to open it may be somebody else.
    protected override void OnDisabled() => passwordField.Value = "";

    void GoOnToPassword() => passwordField.Focus();
}
