namespace Alderwake.Client.Login;

/// <summary>What an outside login service hands over for a player.</summary>
/// <typeparam name="TSeconds">How that service counts a token's life.</typeparam>
public class OutsideToken<TSeconds>
    where TSeconds : struct
{
    public string? token { get; set; }
    public string? tokenSecret { get; set; }
    public string? refresh_token { get; set; }
    public TSeconds expiresIn { get; set; }
    public long expiresTime { get; set; }
    public string? openID { get; set; }
    public string? unionID { get; set; }
    public string? userID { get; set; }
    public string? userName { get; set; }
    public string? userGender { get; set; }
    public string? userIcon { get; set; }
}

/// <summary>The token of a service that counts in 32 bits.</summary>
public sealed class ShortLivedToken : OutsideToken<int>;

/// <summary>The token of a service that counts in 64 bits.</summary>
public sealed class LongLivedToken : OutsideToken<long>;

/// <summary>What an outside login service tells about a player.</summary>
public sealed record OutsideProfile(
    string? openid,
    string? unionid,
    string? nickname,
    int sex,
    string? headimgurl,
    string? language,
    string? country,
    string? province,
    string? city,
    List<string>? privilege
);
