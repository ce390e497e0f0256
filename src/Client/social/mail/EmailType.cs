namespace Alderwake.Client.Social;

/// <summary>The kinds of mail, named as the server names them: one that carries gold, and a plain notice.</summary>
public enum EmailType
{
    pm,
    tz,
}
