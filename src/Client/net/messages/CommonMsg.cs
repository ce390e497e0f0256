/*
 * Reads a result line whose third field is its only text, and picks by message number how that
 * text becomes RetDesc.
 */
namespace Alderwake.Client.Net;

/// <summary>A line that carries nothing but a result and its description.</summary>
public sealed class CommonMsg : NetMsg
{
    public CommonMsg(Fields line)
        : base(line, Describe.Never)
    {
        // Without a third field no description is set here, and the base was given Describe.Never,
        // so it reads none either.
        if (!line.Has(2))
            return;
        RetDesc = MsgID switch
        {
            NetMessageType.RET_NOTIFY_VEDIO_JINGLI when Succeed => AnnounceAdvertReward(line[2]),
            NetMessageType.RET_NOTIFY_VEDIO_JINGLI => Describe.Localised(line[2]),
            NetMessageType.NOTIFY_SHOW_TEAMTIP_DESC_ID => DescribeTeamTip(line.Sub(2)),
            _ => line.Read(2, Describe.Common),
        };
    }

    public CommonMsg(NetMessageType type)
        : base(type, succeed: true) { }

    // No proxy takes this number, so the reader itself tells the dungeon list.
    static string AnnounceAdvertReward(string energy)
    {
        Debug.Log(" ** 激励视频成功了，让副本列表界面刷新精力值 **");
        EventCenter.HandleGameEvent(GameEventType.GAME_JILI_VEDIO_AWARD_JINGLI, energy);
        // The tip is a fixed text; the energy value reaches only the event's listeners.
        return Describe.Localised("jingli_vedio_desc");
    }

    /// <summary>
    /// Parts "k", "7" and "x" fill the text of k with the name of member 7 and with x; fewer than
    /// three parts give null.
    /// </summary>
    static string? DescribeTeamTip(Fields tip) =>
        tip.Count < 3 ? null : Describe.FormatKey(tip[0], MemberName(tip[1]), Describe.IfKey(tip[2]));

    static string MemberName(string id) =>
        id == UserData.Instance.UserUniqueID
            ? UserData.Instance.UserName
            : TeamProxy
                .Instance.teamInfoList.Where(member => member.teamMateID == id)
                .Select(member => member.teamName)
                .FirstOrDefault(Describe.Localised("tm00"));
}
