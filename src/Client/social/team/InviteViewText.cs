/*
 * Hands the invitation's title and its two answer buttons their text keys when the component is
 * created.
 */
namespace Alderwake.Client.Social;

/// <summary>Captions an invitation to a team.</summary>
public sealed class InviteViewText : Component
{
    [Wired]
    Text inviteViewTitle = null!,
        rejectText = null!,
        acceptText = null!;

    protected override void OnCreated()
    {
        inviteViewTitle.Key = "tm54";
        rejectText.Key = "tm07";
        acceptText.Key = "tm06";
    }
}
