/*
 * Sends the text commands behind the state sheet, attribute points and skills, and turns their
 * replies into game events that the views listen for. The request methods return at once; an
 * answer comes in later through HandleEvent. That method deals with money changes itself and
 * leaves the other messages to the table built in the constructor, which leads to a plain event or
 * to one of the handlers below.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>Asks for state sheets, attribute points and skills, and hears of changes to the purse.</summary>
public sealed class PlayerStateAttriProxy : Proxy<PlayerStateAttriProxy>
{
    readonly MessageCases replies = new();

    public PlayerStateAttriProxy()
    {
        replies.Show(GAME_PLAYER_REVIEW_ATTRI_INFO_EVENT, 210);
        replies.Result<IMsg>(HandlePoints, 212, 214, 216);
        replies.Handle<IMsg>(HandleSkillList, 218);
        replies.Result<IMsg>(HandleSkillLearnt, 220);
    }

    public void RequestPlayerReviewAttri(string? id) => Request($"lp {id}");

    public void RequestShowLearnSkillInfo() => Request("lk");

    public void RequestAttriPointInfo() => Request("bp");

    public void RequestLearnSkillInfo(string cmd) => Request(cmd);

    public void ResetPoints(string cmd) => Request(cmd);

    /// <summary>
    /// Appends the four amounts to the command with single spaces, in the order li, min, zhi, nai:
    /// 1, 0, 2 and 0 give "cmd 1 0 2 0".
    /// </summary>
    public void SurePoints(string cmd, int li, int min, int zhi, int nai) => Request($"{cmd} {li} {min} {zhi} {nai}");

    public override bool HandleEvent(IMsg msg)
    {
        // Nobody asked for this one, so nobody waits for it.
        if (msg is NotifyMoneyChangeMsg)
        {
            ViewUtil.ShowSuccFloatTip(msg.RetDesc);
            NOTIFY_REFRESH_MONEY_INFO_EVENT.Raise(msg);
            return true;
        }
        // Only a message the table knows ends the waiting, so an unrelated one leaves the waiting
        // view up for the answer still due.
        if (replies.Has(msg))
            ViewUtil.HiddenNetWaitingView();
        return replies.Take(msg);
    }

    static void Request(string command) => SembleNotifyProxy.Instance.RequestCommond(command);

    static void HandlePoints(IMsg msg)
    {
        // The first event carries the points, from which RoleAttriView fills its point window; the
        // second carries no data.
        GAME_ROLE_ATTRI_VIEW_POINT_INFO_EVENT.Raise(msg);
        GAME_PLAYER_STATE_VIEW_POINT_INFO_EVENT.Raise();
        Congratulate(msg);
    }

    static void HandleSkillList(IMsg msg)
    {
        if (msg.Succeed)
            GAME_PLAYER_SHOW_LEARN_SKILL_VIEW_EVENT.Raise(msg);
        // The tip appears for success and failure alike, but only a success opens the skill page.
        ViewUtil.ShowFloatTip(msg.RetDesc);
    }

    static void HandleSkillLearnt(IMsg msg)
    {
        GAME_REFRESH_SKILL_LIST_VIEW_EVENT.Raise(msg);
        Congratulate(msg);
    }

    static void Congratulate(IMsg msg)
    {
        // A reply without a description gives no tip, which avoids an empty one.
        if (!string.IsNullOrEmpty(msg.RetDesc))
            ViewUtil.ShowSuccFloatTip(msg.RetDesc);
    }
}
