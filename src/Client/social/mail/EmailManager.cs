namespace Alderwake.Client.Social;

/// <summary>Holds pages of mail for the whole run.</summary>
public sealed class EmailManager : RootManager<EmailManager>
{
    public Dictionary<string, List<EmailsListMsg>> GetEmailDic { get; } = [];
}
