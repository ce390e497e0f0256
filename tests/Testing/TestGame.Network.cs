using System.Text;
using Alderwake.PracticeServer;

namespace Alderwake.Testing;

// The game's side of the wire, and the short way into the world.
public sealed partial class TestGame
{
    /// <summary>A view that a line opens is loaded, placed and started within this many frames.</summary>
    const int FramesToShow = 4;

    /// <summary>A scene asks for its contents one by one, a tenth of a second apart.</summary>
    const float SecondsToFillScene = 1.3f;

    /// <summary>Every command that this game has sent on either connection, without line ends. A test may clear it.</summary>
    public List<string> Sent { get; } = [];

    /// <summary>Those of them that begin with this word.</summary>
    public List<string> SentWith(string word) => Sent.FindAll(command => command.Split(' ')[0] == word);

    /// <summary>Every line that this game has taken from either connection.</summary>
    public List<string> Received { get; } = [];

    /// <summary>The server's side of things, to arrange and to check.</summary>
    public Realm Realm => Playground.Server.Realm;

    /// <summary>This player's role as the server knows it.</summary>
    public Role Role =>
        Realm.FindRole(Run.Shared<UserData>().UserUniqueID ?? "")
        ?? throw new InvalidOperationException("No role has entered the world.");

    /// <summary>A game whose fresh role has logged in and stands in its scene, with all the scene's contents.</summary>
    /// <param name="arrange">Changes the new role on the server before it logs in; another room may be given too.</param>
    public static TestGame InVillage(
        int? gold = null,
        int? level = null,
        int hero = 0,
        string name = "Tester",
        Action<Role>? arrange = null,
        DeviceLanguage? language = null
    )
    {
        var game = Blank(language);
        try
        {
            game.LogIn(game.NewRole(name, hero, gold, level), arrange);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A second player, who joins this one's world.</summary>
    public TestGame AnotherInVillage(
        string name = "Friend",
        int hero = 1,
        int? level = null,
        Action<Role>? arrange = null
    )
    {
        var other = StartAnother(scene: null);
        other.LogIn(NewRole(name, hero, level: level), arrange);
        return other;
    }

    /// <summary>Makes an account (its password is its name) with one role on the server.</summary>
    public Role NewRole(string name, int hero = 0, int? gold = null, int? level = null)
    {
        var accounts = Realm.Feature<AccountService>();
        var role = accounts.CreateRole(accounts.Open(name, name), GameServer.All[0].Id, name, hero);
        role.Level = level ?? role.Level;
        role.BeginLife();
        role.Gold = gold ?? role.Gold;
        return role;
    }

    /// <summary>Does what the login screens do for a role, and waits until its scene is filled.</summary>
    public void LogIn(Role role, Action<Role>? arrange = null)
    {
        arrange?.Invoke(role);
        var login = BeginLogin(role);
        WaitUntil(() => login.EGameMsg?.SInfo?.CurrentSceneName == Stage.SceneName);
        Wait(SecondsToFillScene);
    }

    /// <summary>Does what the login screens do for a role, and does not wait.</summary>
    public LoginProxy BeginLogin(Role role)
    {
        Enter();
        var account = Realm.Saved.Accounts.Single(account => account.Id == role.AccountId);
        var token = account.IssueToken(Realm.Now);
        // The login screens' requests tell the server the player's language.
        account.Language = Phrasebook.LanguageOf(WebCall.LanguageTag(Localization.currentLanguage));
        NetManager.tokenValue = Convert.ToBase64String(Encoding.UTF8.GetBytes(token + ":"));
        UserData.Instance.UserName = role.Name;
        UserData.Instance.user_id = $"{role.AccountId}";
        UserData.Instance.SetHeroIndex = role.Hero;
        new ServerInfo2
        {
            id = role.ServerId,
            name = GameServer.All[0].Name,
            ip = Server.Host,
            port = Playground.Server.Ports.Business,
        }.Choose();
        var roleNumber = $"{role.Id:D7}";
        LoginProxy.Instance.RequestExitUserLogin(LoginType.New, roleNumber, roleNumber);
        return LoginProxy.Instance;
    }

    /// <summary>Hands the client a line as if a server had sent it, and lets it show. It needs no connection.</summary>
    public void Receive(string line)
    {
        Enter();
        _ = ProxyManager.Instance;
        _ = ViewUtil.InitCanvas() ?? OpenCanvas();
        Run.Guard(NetManager.Dispatch, line);
        WaitFrames(FramesToShow);
    }

    /// <summary>Sends a command to the business server as a button would, and lets the answer show.</summary>
    public void Send(string command)
    {
        Enter();
        NetManager.Instance.SendBusinessContent(command);
        WaitFrames(1 + FramesToShow);
    }
}
