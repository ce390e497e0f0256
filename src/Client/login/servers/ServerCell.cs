/*
 * A tap chooses the server, marks this cell alone, announces the choice and closes the window
 * after a short delay.
 */
namespace Alderwake.Client.Login;

/// <summary>One server of the <see cref="ServerView"/>.</summary>
public sealed class ServerCell : ListCell<ServerInfo2>
{
    /// <summary>Long enough to see which server was chosen.</summary>
    const float CloseDelay = 0.2f;

    [Wired]
    Text nameText = null!;

    [Wired]
    Button serverBtn = null!;

    protected override void Show(ServerInfo2 server)
    {
        nameText.Value = server.Caption();
        Highlight(false);
    }

    void CellButtonAction()
    {
        Item.Choose();
        // Visiting the other cells too re-enables the one chosen before.
        foreach (var cell in Scroller!.Cells.Cast<ServerCell>())
            cell.Highlight(cell == this);
        GameEventType.GAME_CHOOSE_SERVER_EVENT.Raise();
        CallLater(CloseDelay, () => Owner.GetInAncestors<ServerView>()?.CancelView());
    }

    /// <summary>
    /// The chosen cell grows to 1.1 and cannot be tapped again.
    /// </summary>
    void Highlight(bool chosen) =>
        (serverBtn.Enabled, serverBtn.Placement.LocalScale) = (!chosen, new(chosen ? 1.1f : 1));
}
