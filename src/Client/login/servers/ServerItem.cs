/*
 * A tap passes the server to the window, which records it as ChosenServer before refreshing the
 * list, so Show compares against the new choice.
 */
namespace Alderwake.Client.Login;

/// <summary>One server beside the roles of the <see cref="ExitUserView"/>.</summary>
public sealed class ServerItem : ListCell<ServerInfo2>
{
    [Wired]
    Text nameText = null!;

    [Wired]
    Button serverBtn = null!;

    [Wired]
    Image highimage = null!;

    ExitUserView? Window => Owner.GetInAncestors<ExitUserView>();

    protected override void Show(ServerInfo2 server)
    {
        // Without a window or a choice the left side is null, which equals no id.
        var chosen = Window?.ChosenServer?.id == server.id;
        nameText.Value = server.Caption();
        highimage.SetShown(chosen);
        serverBtn.Enabled = !chosen;
    }

    void CellButtonAction() => Window?.ChooseServer(Item);
}
