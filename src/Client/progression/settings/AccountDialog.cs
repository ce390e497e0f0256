namespace Alderwake.Client.Progression;

/// <summary>A dialog that wants its field filled and then sends a fixed command. What was typed is neither sent nor kept.</summary>
public abstract class AccountDialog(string command, string emptyTip) : View
{
    protected abstract InputField Required { get; }

    public void SureButton()
    {
        if (Required.Value == "")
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
