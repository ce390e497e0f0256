/*
 * Drives the entrance panel, where one index ties together a button, its caption, its red point
 * and its redPointType. A tap sends the kind's command to the server. Red points follow the show
 * and hide events, and are read again from ReminderManager whenever the panel is enabled.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>Eight buttons that ask the server for a feature, each with its red point.</summary>
public sealed class EntranceBtnview : MVCBehavior
{
    /// <summary>The caption keys, in the order of <see cref="redPointType"/>.</summary>
    public enum TitleType
    {
        /// <summary>
        /// Must keep step with redPointType: index 5 is Achievetext here and achi there.
        /// </summary>
        privateText,
        dailyjl,
        emailtext,
        aub,
        ranktext,
        Achievetext,
        aua,
        aus,

        // It has no button.
        [NoText]
        all,
    }

    [Wired]
    Button[] Btns = null!;

    [Wired]
    SceneObject[] Points = null!;

    public void OnClick(int i)
    {
        var kind = (redPointType)i;
        if (kind == redPointType.qqs)
            ChatProxy.Instance.isPrivateChatnotFriendList = false;
        // The enum member's own name is the command, so renaming a member of redPointType changes
        // what the server receives.
        NetManager.Instance.SendBusinessContent(kind == redPointType.ckph ? "ckph level " : $"{kind}");
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if ((eventtype, data) is (GAME_SHOW_SOMEONE_RED_POINT, UIRedPointMsg count))
            Points[count.redType].Active = true;
        else if ((eventtype, data) is (GAME_HIDE_SOMEONE_RED_POINT, int kind))
            Points[kind].Active = false;
        else
            return false;
        return true;
    }

    protected override void OnCreated()
    {
        foreach (var (i, button) in Btns.Index())
        {
            button.Tap += () => OnClick(i);
            button.Caption!.Value = Localization.Instance[$"{(TitleType)i}"];
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Takes up counts that changed while the panel was disabled. Points may hold at most 8
        // entries, one for each counter.
        foreach (var (kind, point) in Points.Index())
            point.Active = ReminderManager.BtnisRed(kind);
    }
}
