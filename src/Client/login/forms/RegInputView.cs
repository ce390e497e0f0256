/*
 * Checks the typed account and password, registers them, and on an accepted token asks for the
 * servers and loads the creation scene. A refused token leaves the form open for another try.
 */
namespace Alderwake.Client.Login;

/// <summary>Opens a new account, and goes on to its first role.</summary>
public sealed class RegInputView : AccountForm
{
    public const string Path = "Prefabs/LoginViews/RegInputView";

    const int Shortest = 4;
    const int Longest = 8;

    [Wired]
    Text serverName = null!;

    public void Init(string? msg)
    {
        serverName.Value = msg;
        serverName.SetShown(serverName.Value != "");
    }

    void Register()
    {
        if (Account == "" || Password == "")
            return;
        // Both must have 4 to 8 characters. If both are too short, the tip names the account.
        if (Account.Length < Shortest || Password.Length < Shortest)
            ViewUtil.ShowFloatTip(Localization.Text(Account.Length < Shortest ? "accountText" : "passwordText"));
        else if (Account.Length <= Longest && Password.Length <= Longest)
            AccountManager.Instance.Register(Account, Password, ToAuth2);
    }

    void ToAuth2(string msg)
    {
        if (!AccountManager.AcceptToken(msg))
            return;
        // This must follow AcceptToken, as the request is sent with the token held at that moment.
        AccountManager.Instance.RequestServerList();
        LoadSceneUtil.LoadScene(LoadSceneUtil.CreationScene);
        Close();
    }
}
