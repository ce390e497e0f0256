/*
 * Answers the HTTP requests that a client makes around entering the game. Register and LogIn hand
 * out a token through TokenOf. The pages for servers and roles go through For, which finds the
 * account by that token and passes it to the page's own function. Accounts and roles live in
 * Realm.Saved, and Describe gives a role the same shape in each answer that shows one.
 */
using System.Buffers.Text;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Alderwake.PracticeServer;

/// <summary>Accounts, tokens, the server list and each account's roles, over HTTP.</summary>
public sealed class AccountService : Feature
{
    const int RolesPerServer = 10;

    // Clients tell an error from an answer by its lack of double quotes, and translate one that is a text key.
    static readonly IResult Unauthorised = Error("未授权", StatusCodes.Status401Unauthorized);

    /// <summary>
    /// Does not check whether the name is taken; Register does that before it calls. Ids come from
    /// the length of the list, so removing an account would let an id be given twice, and roles
    /// find their owner by that id.
    /// </summary>
    public Account Open(string name, string password)
    {
        var accounts = Realm.Saved.Accounts;
        var account = new Account
        {
            Id = accounts.Count + 1,
            Name = name,
            Born = Realm.Now,
        };
        account.SetPassword(password, Realm.Options.PasswordRounds);
        accounts.Add(account);
        return account;
    }

    /// <summary>A new role of the account. It comes to life at its first login.</summary>
    public Role CreateRole(Account account, int serverId, string name, int hero) =>
        Realm.AddRole(account.Id, serverId, name, hero);

    [Page("POST", "/api/user/passwd")]
    object Register(PageRequest request)
    {
        if (request["username"] == "" || request["password"] == "")
            return Error("practiceAccountIncomplete");
        if (Find(request["username"]) is not null)
            return Error("practiceAccountTaken", StatusCodes.Status409Conflict);
        return TokenOf(Open(request["username"], request["password"]));
    }

    /// <summary>
    /// An unknown name and a wrong password get the same answer. Each login adds a token and leaves
    /// the account's earlier ones valid, up to the number that Account keeps.
    /// </summary>
    [Page("PUT", "/api/user/passwd")]
    object LogIn(PageRequest request) =>
        Find(request["username"]) is { } account && account.HasPassword(request["password"])
            ? TokenOf(account)
            : Error("practiceWrongPassword", StatusCodes.Status401Unauthorized);

    /// <summary>
    /// The role shown is the last of the account's in saved order, on whichever server, or null if
    /// it has none.
    /// </summary>
    [Page("GET", "/api/user/auth")]
    object Verify(PageRequest request) => For(request, account => new
        {
            id = account.Id,
            born = account.Born.ToUnixTimeSeconds(),
            login_role = RolesOf(account).Select(Describe).LastOrDefault(),
        });

    /// <summary>
    /// Every entry has the same host and port, so only the id and name tell the servers apart.
    /// </summary>
    [Page("GET", "/api/server")]
    object ListServers(PageRequest request) => For(request, _ => GameServer.All.Select(server => new
            {
                id = server.Id,
                name = server.Name,
                ip = Server.Host,
                port = request.Ports.Business,
                num = server.Id,
                born = 0,
            }));

    [Page("GET", "/api/role")]
    object ListRoles(PageRequest request) => For(request, account => RolesOf(account).Select(Describe).ToList());

    [Page("POST", "/api/role")]
    object CreateRole(PageRequest request) => For(request, account =>
        {
            var name = request["name"];
            // Compared as text, so "01" does not match server 1. No match gives null, refused
            // below along with a bad class or name.
            var server = GameServer.All.FirstOrDefault(server => $"{server.Id}" == request["server_id"]);
            var isClass = int.TryParse(request["hero_type"], out var hero) && hero is >= 0 and < Role.HeroClasses;
            if (server is null || !isClass || !Role.IsFitName(name))
                return Error("数据库操作错误");
            // The limit counts this server's roles alone, so an account may have ten on each. Its
            // text is the same as for bad input, and only the status differs.
            if (RolesOf(account).Count(role => role.ServerId == server.Id) >= RolesPerServer)
                return Error("数据库操作错误", StatusCodes.Status409Conflict);
            // Names are looked up in the whole realm, so one used on another server is taken here
            // too.
            if (Realm.FindRoleNamed(name) is not null)
                return Error("重复的用户名", StatusCodes.Status409Conflict);
            return Describe(CreateRole(account, server.Id, name, hero));
        });

    // The realm knows a role's level better than its client does, so the report changes nothing.
    [Page("PUT", "/api/role")]
    object ReportLevel(PageRequest request) => ShowRole(request);

    /// <summary>
    /// Searches the account's own roles alone, so the id of somebody else's role gets the same 404
    /// as one that does not exist.
    /// </summary>
    [Page("POST", "/api/role/login")]
    object ShowRole(PageRequest request) =>
        For(request, account =>
            int.TryParse(request["role_id"], out var id)
            && RolesOf(account).FirstOrDefault(role => role.Id == id) is { } role
                ? Describe(role)
                : Error("No such role.", StatusCodes.Status404NotFound)
        );

    [Page("GET", "/html/vessa7/tips.jsp")]
    static object ServerState(PageRequest request) => Line.Ok(1500).ToString();

    [Page("POST", "/html/vessa7/duankou.jsp")]
    static object WalkPort(PageRequest request) => $"{request.Ports.Walk}";

    /// <summary>
    /// Sent as plain text, because a JSON string would bring the double quotes by which clients
    /// recognise an answer.
    /// </summary>
    static IResult Error(string text, int status = StatusCodes.Status400BadRequest) =>
        Results.Text(text, statusCode: status);

    static object Describe(Role role) =>
        new
        {
            id = role.Id,
            name = role.Name,
            user_id = role.AccountId,
            server_id = role.ServerId,
            level = role.Level,
            hero_type = role.Hero,
            born = role.Born.ToUnixTimeSeconds(),
        };

    object TokenOf(Account account) => new { token = account.IssueToken(Realm.Now) };

    /// <summary>
    /// The match is exact, so names that differ only in case are different accounts.
    /// </summary>
    Account? Find(string name) => Realm.Saved.Accounts.Find(account => account.Name == name);

    /// <summary>
    /// A lazy query in saved order over all servers. Callers narrow it to one server where that
    /// matters.
    /// </summary>
    IEnumerable<Role> RolesOf(Account account) => Realm.Saved.Roles.Where(role => role.AccountId == account.Id);

    /// <summary>Answers for the account whose token the request carries.</summary>
    object For(PageRequest request, Func<Account, object> answer)
    {
        // Needs exactly two parts with one space between them. The Base64 check comes first
        // because FromBase64String throws on malformed text, which would end the request with an
        // exception instead of a 401.
        if (request.Authorization.Split(' ') is not ["Basic", var encoded] || !Base64.IsValid(encoded))
            return Unauthorised;
        // The token stands where Basic authentication has the user name, with an empty password
        // after the colon: "abc:" gives "abc".
        var token = Encoding.UTF8.GetString(Convert.FromBase64String(encoded)).TrimEnd(':');
        var account = Realm.Saved.Accounts.Find(account => account.HasToken(token, Realm.Now));
        if (account is null)
            return Unauthorised;
        // Stored before the page answers, and only once the token is accepted. Register and LogIn
        // do not come through here, so they leave the language as it was.
        account.Language = request.Language;
        return answer(account);
    }
}
