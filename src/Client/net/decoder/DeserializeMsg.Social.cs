/*
 * Adds the readers of lines about chat, friends, mail, ranks and teams, each under the number that
 * the line's first field carries.
 */
namespace Alderwake.Client.Net;

public static partial class DeserializeMsg
{
    static void AddSocial(Table table)
    {
        table.Add(line => new ServerNotifyChatMessageMsg(line), 104, 141);
        table.Add(line => new FriendListMsg(line), 265);
        table.Add(line => new RetAddOrDeleteFriendMsg(line), 270, 272);
        table.Add(line => new NotifyChatMessageMsg(line), 274);
        // The gaps matter: 276 has its own reader below and 279 belongs to AddTrade, so filling in
        // the range would repeat a key and throw.
        table.Add(line => new NotifyImageMessageMsg(line), 275, 278, 280);
        table.Add(line => new NotifyChatMsg(line), 276);
        table.Add(line => new EmailListMsg(line), 360);
        table.Add(line => new EmailDetailMsg(line), 362);
        table.Add(line => new HaveReadMsg(line), 364);
        table.Add(line => new RankListMsg(line), 365);
        table.Add(line => new InviteViewMsg(line), 403);
        table.Add(line => new TeamListMsg(line), 407, 409, 411);
        table.Add(line => new TeamManagerViewMsg(line), 413);
        table.Add(line => new TakeOutMsg(line), 417, 419);
    }
}
