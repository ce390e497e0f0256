namespace Alderwake.Client.Social;

/// <summary>Asks whether the player will join a team. Its cross gives no answer.</summary>
public sealed class InviteView : View
{
    public const string PrefabPath = "Prefabs/CityView/InviteView";

    const int MostRowsInView = 4;

    [Wired]
    UIMultiScroller multiScroller = null!;

    [Wired]
    Text inviteDesc = null!;

    string? accept;
    string? refuse;

    public void Init(InviteViewMsg msg)
    {
        (accept, refuse) = (msg.acceptcmd, msg.refusecmd);
        inviteDesc.Value = Describe.FormatKey("tm53", msg.inviter);
        var rows = Math.Min(msg.inviterList.Count, MostRowsInView);
        multiScroller.Rectangle.Height = rows * (multiScroller.cellHeight + multiScroller.Spacing.Y);
        multiScroller.Bind(msg.inviterList);
    }

    public void AcceptBtn() => Answer(accept);

    public void RejectBtn() => Answer(refuse);

    // An invitation that came without this line is still answered, with an empty one.
    void Answer(string? command)
    {
        NetManager.Instance.SendBusinessContent(command ?? "");
        Close();
    }
}
