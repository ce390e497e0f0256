/*
 * Copies one InviterInfo into a row of the invitation: name, level, mark and icon.
 */
namespace Alderwake.Client.Social;

/// <summary>One member of the team that invites the player.</summary>
public sealed class InviteViewItem : ListCell<InviterInfo>
{
    [Wired]
    Image iconImage = null!,
        headMask = null!;

    [Wired]
    Text inviterNameText = null!,
        inviterLevel = null!;

    protected override void Show(InviterInfo member)
    {
        (inviterNameText.Value, inviterLevel.Value) = (member.inviterName, member.inviterLevel);
        headMask.SetShown(member.headerMark);
        // An entry without an icon arrives here as an empty string, not as null.
        iconImage.Show(member.inviterIcon);
    }
}
