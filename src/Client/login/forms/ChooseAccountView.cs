namespace Alderwake.Client.Login;

/// <summary>Asks how the player wants to get in.</summary>
public sealed class ChooseAccountView : View
{
    public const string Path = "Prefabs/LoginViews/ChooseAccountView";

    void LogIn() => MakeWayFor(LoginInputView.Path);

    void Register() => MakeWayFor(RegInputView.Path);

    void LogInOutside() => ViewUtil.ShowFloatTip(Localization.Text("oversealoginnotopen"));

    void MakeWayFor(string form)
    {
        UIManager.Instance.Open<AccountForm>(form, Owner.Parent);
        Close();
    }
}
