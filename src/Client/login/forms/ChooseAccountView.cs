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
        // At once, so that there is no frame with neither window, in which the chooser could be opened again.
        if (UIManager.Instance.LoadUI(form) is { } view)
        {
            UIManager.Instance.ResetUILocalPosition(view, Owner.Parent);
            view.Require<AccountForm>().TakePlaceOfChooser();
        }
        Close();
    }
}
