namespace Alderwake.Client.Items;

/// <summary>The offer of more slots for the warehouse, the auction, the stall or the package.</summary>
public sealed class ExpendWareView : View
{
    public const string PrefabPath = "Prefabs/Package/ExpendWareView";

    [Wired]
    Text title = null!,
        content = null!;
    string? confirmCommand;

    public void Init(ExpendWareMsg msg)
    {
        (var titleKey, confirmCommand) = msg.Addtype switch
        {
            AddType.pmconfirm_desc => ("kcpmtitle", "pmck"),
            AddType.gsconfirm_desc => ("kcgstitle", "gsck"),
            AddType.bgconfirm_desc => ("kcbgtitle", "bgck"),
            _ => ("kccktitle", "kcck"),
        };
        (title.Value, content.Value) = (Localization.Text(titleKey), msg.mainDesc);
    }

    public void CancleButton() => Close();

    public void SureButton()
    {
        SembleNotifyProxy.Instance.RequestCommond(confirmCommand);
        Close();
    }
}
