/*
 * Routes the mail replies to game events and supplies the mail red point with a count;
 * HandleEmailListView passes on failed lists too, adding their description as a tip.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Net;

public sealed partial class SembleNotifyProxy
{
    void AddMailCases()
    {
        cases.Handle<EmailListMsg>(HandleEmailListView, 360);
        cases.Result<IMsg>(HandleReadEmail, 362);
        cases.Result<IMsg>(HandleHaveReadMail, 364);
    }

    static void HandleEmailListView(EmailListMsg msg)
    {
        GAME_SHOW_EMAILLISTVIEW_EVENT.Raise(msg);
        if (!msg.Succeed)
            ViewUtil.ShowFloatTip(msg.RetDesc);
        // A list of 3 sends "3"; a null or empty one raises no red point event here.
        if (msg.mailList is { Count: > 0 and var count })
            GAME_MANAGE_SOMEONE_RED_POINT.Raise(new UIRedPointMsg("pm", $"{count}"));
    }

    static void HandleReadEmail(IMsg msg) => GAME_READ_EMAIL_DETIAL_EVENT.Raise(msg);

    static void HandleHaveReadMail(IMsg msg) => GAME_HAVEREAD_EMAIL_DETIAL_EVENT.Raise(msg);
}
