namespace Alderwake.Client.Login;

/// <summary>The tips page's word on whether the game is open.</summary>
public sealed class AccountServerState
{
    public AccountServerState(string content)
    {
        var fields = Fields.OfLine(content);
        messageID = fields.TextOrNull(0);
        Succeed = fields.Flag(1);
        RetDesc = fields.TextOrNull(2);
    }

    public string? messageID { get; }

    public bool Succeed { get; }

    public string? RetDesc { get; }
}
