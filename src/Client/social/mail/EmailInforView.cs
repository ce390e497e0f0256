/*
 * Keeps the list of mails, the mail being read and the red point in step. Init takes a whole list,
 * ReadMailDetial opens one mail beside it, and HaveReadMail removes one that was taken or deleted.
 * HandleEvent brings the last two, and leaves other events to the purse.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Social;

/// <summary>The mailbox: the list of mails, and beside it the one that is being read.</summary>
public sealed class EmailInforView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/Package/EmailInforView";

    readonly ViewSlot<EmailDetailView> detail = new(EmailDetailView.PrefabPath);

    /// <summary>The mails of this list that the red point no longer counts.</summary>
    readonly HashSet<string?> counted = [];

    [Wired]
    UIMultiScroller mailListScroller = null!;

    [Wired]
    Purse purse = null!;

    [Wired]
    SceneObject detailPlace = null!;

    [Wired]
    Text hint = null!;

    List<MailItemInfo> mails = [];
    EmailDetailMsg? readMsg;

    public void Init(EmailListMsg msg)
    {
        purse.Show(msg.goldnum, msg.diamond);
        counted.Clear();
        mails = msg.mailList;
        ShowMails();
    }

    public bool IsBeingRead(MailItemInfo mail) => readMsg is not null && readMsg.mailId == mail.id;

    public void ReadMailDetial(EmailDetailMsg msg)
    {
        // Set before the refresh, because a cell asks IsBeingRead as it is filled to decide its
        // highlight.
        readMsg = msg;
        mailListScroller.Refresh(mails);
        detail.Show(detailPlace, view => view.Init(msg));
        // A mail that carries something stays on the red point until HaveReadMail; a bare one is
        // counted off on opening.
        if (msg is { hasgold: false, hasattach: false })
            LowerRedPoint(msg.mailId);
    }

    public void HaveReadMail(HaveReadMsg msg)
    {
        mails.RemoveAll(mail => mail.id == msg.mailId);
        ShowMails();
        LowerRedPoint(msg.mailId);
    }

    public void GetReward() => NetManager.Instance.SendBusinessContent(readMsg?.getcmd);

    public void CloseView() => Owner.Destroy();

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (GAME_READ_EMAIL_DETIAL_EVENT, EmailDetailMsg opened):
                ReadMailDetial(opened);
                return true;
            case (GAME_HAVEREAD_EMAIL_DETIAL_EVENT, HaveReadMsg removal):
                HaveReadMail(removal);
                return true;
            default:
                return purse.Follow(eventtype, data);
        }
    }

    void ShowMails()
    {
        mailListScroller.Bind(mails);
        // The open mail survives a new list that still holds its ID, and closes once that mail is
        // removed.
        if (!mails.Exists(IsBeingRead))
            detail.Close();
        hint.Key = mails.Count == 0 ? "mailNone" : "mailChoose";
    }

    void LowerRedPoint(string? mailId)
    {
        // Add returns false for an ID already in the set, so a mail opened and then deleted lowers
        // the point once.
        if (counted.Add(mailId))
            GAME_MANAGE_HIDE_SOMEONE_RED_POINT.Raise((int)redPointType.email);
    }

    protected override void OnClosed() => (mails, readMsg) = ([], null);
}
