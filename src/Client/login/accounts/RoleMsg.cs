namespace Alderwake.Client.Login;

/// <summary>One role of the account, as the account service lists it.</summary>
public class RoleMsg
{
    public int id { get; set; }

    public string? name { get; set; }

    /// <summary>When it was created. The first ten digits are seconds since 1970.</summary>
    public double born { get; set; }

    public int user_id { get; set; }

    public int server_id { get; set; }

    public int level { get; set; }

    public int hero_type { get; set; }

    /// <summary>An error text, in place of a role.</summary>
    public string? message { get; set; }
}

/// <summary>The role with which the account last logged in.</summary>
public sealed class login_role : RoleMsg;

/// <summary>The account service's answer to a token check.</summary>
public sealed class HasLoginGetRole
{
    public int id { get; set; }

    public double born { get; set; }

    public login_role? login_role { get; set; }
}
