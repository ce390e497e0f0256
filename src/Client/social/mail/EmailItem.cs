namespace Alderwake.Client.Social;

/// <summary>One mail in the mailbox.</summary>
public sealed class EmailItem : ListCell<MailItemInfo>
{
    [Wired]
    Image iconImage = null!,
        hightImage = null!;

    [Wired]
    Text titleDesc = null!;

    public void LookSkillInfo() => SembleNotifyProxy.Instance.RequestCommond(Item.lookcmd);

    /// <summary>Leaves the highlight only on the mail that is being read.</summary>
    public void ShowEmailhighImage() =>
        hightImage.SetShown(Owner.GetInAncestors<EmailInforView>()?.IsBeingRead(Item) == true);

    protected override void Show(MailItemInfo mail)
    {
        titleDesc.Value = mail.title;
        iconImage.Show(mail.iconpath);
        ShowEmailhighImage();
    }
}
