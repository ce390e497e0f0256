namespace Alderwake.Client.Login;

/// <summary>Logs an account in. The service alone judges what was typed.</summary>
public sealed class LoginInputView : AccountForm
{
    public const string Path = "Prefabs/LoginViews/LoginInputView";

    void SureToLogin()
    {
        var accounts = AccountManager.Instance;
        accounts.GameLogin(Account, Password, accounts.ToAuth2);
        accounts.TokenExpTime = DateTime.Now.AddDays(30);
        Close();
    }
}
