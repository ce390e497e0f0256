namespace Alderwake.PracticeServer;

/// <summary>Ties connections to roles: the logins of both game servers, and their heartbeats.</summary>
public sealed class Sessions : Feature
{
    /// <summary>What a client is told to send once its login is accepted.</summary>
    public const string EnterCommand = "enter";

    [Command("pay_reg", refusedAs: 11)]
    Line Register(Link link, string game, string account, string password, string server)
    {
        var role = Identify(server + account, password);
        if (!role.HasPlayed)
            role.BeginLife();
        return Admit(link, role, 11);
    }

    [Command("back_login", refusedAs: 10)]
    Line LogIn(Link link, string game, string id, string password)
    {
        var role = Identify(id, password);
        // The client answers this failure by registering the role.
        return role.HasPlayed ? Admit(link, role, 10) : Line.Fail(12);
    }

    [Command("re_login", refusedAs: 9)]
    Line Reconnect(Link link, string game, string id, string password)
    {
        var role = Identify(id, password);
        Require(role.HasPlayed, "practiceLoginRefused");
        return Admit(link, role, 9);
    }

    /// <summary>Clients repeat this at every scene entry.</summary>
    [Command("tb_login", refusedAs: 50, On = Channel.Walk)]
    Line LogInWalk(Link link, string area, string id)
    {
        var role = Realm.FindRole(id);
        Require(role?.Business is not null, "practiceLoginRefused");
        if (role.Walk != link)
        {
            Release(link);
            Dismiss(role.Walk);
            (link.Role, role.Walk) = (role, link);
        }
        return Line.Ok(50);
    }

    [Command("hb")]
    static Line Heartbeat(Link link) => Line.Ok(3);

    [Command("hwb", On = Channel.Walk)]
    static Line WalkHeartbeat(Link link) => Line.Ok(6);

    /// <summary>Parts a connection from its role.</summary>
    internal void Release(Link link)
    {
        if (link.Role is not { } role)
            return;
        link.Role = null;
        if (link.Channel == Channel.Walk)
        {
            role.Walk = null;
            return;
        }
        role.Business = null;
        Realm.Announce(new RoleLeft(role));
    }

    // Clients know no secret for the game servers: their password is the role's id in seven digits.
    Role Identify(string id, string password)
    {
        var role = Realm.FindRole(id);
        Require(role is { IsResident: false } && password == $"{role.Id:D7}", "practiceLoginRefused");
        return role;
    }

    Line Admit(Link link, Role role, int reply)
    {
        Release(link);
        if (role.Business is { } earlier)
        {
            role.SendWalk(Line.Ok(55).Saying("practiceLoggedInElsewhere"));
            Dismiss(earlier);
        }
        (link.Role, role.Business) = (role, link);
        Realm.Announce(new RoleLoggedIn(role));
        return Line.Ok(reply, role.Hero, EnterCommand);
    }

    void Dismiss(Link? link)
    {
        if (link is null)
            return;
        Release(link);
        link.Close();
    }
}
