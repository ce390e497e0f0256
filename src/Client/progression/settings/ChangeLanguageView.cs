namespace Alderwake.Client.Progression;

/// <summary>Offers to quit, for a new language or because the server asks for a restart.</summary>
public sealed class ChangeLanguageView : View
{
    public const string PrefabPath = "Prefabs/Communication/ChangeLanguage";

    [Wired]
    Text changelan_desc = null!;

    public void Init() => changelan_desc.Value = Localization.Text("changelan_desc");

    public void Init(CommonMsg msg)
    {
        if (msg.MsgID == NetMessageType.RET_HEART_TICK_EVENT_ID)
            changelan_desc.Value = Localization.Text("sys_reboot");
    }

    /// <summary>A language that was chosen stays stored.</summary>
    public void CancleButton() => Close();

    public void MakesureChange()
    {
        Run.WantsToQuit = true;
        Close();
    }
}
