/*
 * Sets the caption keys of seven button texts in OnCreated; the keys are not all the field names,
 * as lookAttr takes "lookAttri" and onsale takes "guashouText", so renaming a field must leave its
 * key alone.
 */
namespace Alderwake.Client.Social;

/// <summary>Captions the buttons of a profile.</summary>
public sealed class OtherAttrivewText : Component
{
    [Wired]
    Text addFriend = null!,
        removeFriend = null!,
        lookAttr = null!,
        lookEquip = null!,
        chatWithFriend = null!,
        teaminvite = null!,
        onsale = null!;

    protected override void OnCreated()
    {
        addFriend.Key = "addFriend";
        removeFriend.Key = "removeFriend";
        lookAttr.Key = "lookAttri";
        lookEquip.Key = "lookEquip";
        chatWithFriend.Key = "chatWithFriend";
        teaminvite.Key = "teaminvite";
        onsale.Key = "guashouText";
    }
}
