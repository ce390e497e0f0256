namespace Alderwake.Client.Login;

/// <summary>The business server's answer to a login line. Reading it sets the player's class.</summary>
public abstract class LoginReply : NetMsg
{
    protected LoginReply(Fields line, Func<string, string?> describe, NetMessageType usualID)
        : base(line, describe, usualID: usualID)
    {
        if (line.Has(3))
            UserData.Instance.SetHeroIndex = line.Int(3);
        EnterGameCommond = line.Command(4, MsgConstant.SecondChar);
    }

    public CommandInfo? EnterGameCommond { get; }
}

/// <summary>The answer to the login, or the reconnect, of a role that has played before.</summary>
public sealed class ExitUserLoginMsg(Fields line)
    : LoginReply(line, Describe.IfKey, NetMessageType.REQ_LOGIN_EXIT_ACCOUNT_ID);

/// <summary>The answer to a new role's first login.</summary>
public sealed class RegisterMsg(Fields line)
    : LoginReply(line, Describe.Localised, NetMessageType.REQ_REGISTER_ACCOUNT_ID);

/// <summary>Its failure means that the game server does not know the role yet.</summary>
public sealed class RegisterLoginMsg(Fields line)
    : NetMsg(line, Describe.Localised, usualID: NetMessageType.REQ_REGISTER_ACCOUNT_CANLOGIN);
