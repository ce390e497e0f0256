/*
 * Asks the player to confirm an offer of more slots. Kind picks the title and the command together
 * from the offer's Addtype; SureButton sends that command and closes, and CancleButton just
 * closes.
 */
namespace Alderwake.Client.Items;

/// <summary>The offer of more slots for the warehouse, the auction, the stall or the package.</summary>
public sealed class ExpendWareView : View
{
    public const string PrefabPath = "Prefabs/Package/ExpendWareView";

    [Wired]
    Text title = null!,
        content = null!;
    ExpendWareMsg? thisMsg;

    (string TitleKey, string Command) Kind =>
        thisMsg?.Addtype switch
        {
            AddType.pmconfirm_desc => ("kcpmtitle", "pmck"),
            AddType.gsconfirm_desc => ("kcgstitle", "gsck"),
            AddType.bgconfirm_desc => ("kcbgtitle", "bgck"),
            _ => ("kccktitle", "kcck"),
        };

    public void Init(ExpendWareMsg msg)
    {
        // Must be set before Kind is read, or the title would follow the previous offer, or the
        // kccktitle default if there was none.
        thisMsg = msg;
        (title.Value, content.Value) = (Localization.Text(Kind.TitleKey), msg.mainDesc);
    }

    public void CancleButton() => Close();

    public void SureButton()
    {
        SembleNotifyProxy.Instance.RequestCommond(Kind.Command);
        Close();
    }
}
