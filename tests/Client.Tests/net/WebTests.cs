/*
 * Plays the account and server-list web calls of the client against a local Peer that stands in
 * for the service. A test first hands the peer its answer with AnswerWeb, which returns a task for
 * the text of the request, then makes the call and lets the game run until the effect shows. What
 * came back to the callback collects in the shared replies list, and the request text shows what
 * was really sent. The answer has to be set before the call that needs it.
 */
namespace Alderwake.Client.Tests.Net;

public sealed class WebTests : IDisposable
{
    readonly TestGame game = TestGame.Blank();
    readonly Peer peer = new();
    readonly List<string> replies = [];

    public WebTests()
    {
        game.OpenCanvas();
        game.Run.Provide(new NetSettings(Peer.Host, peer.Port, peer.Port));
    }

    static string Site => NetUrl.AccountManagerQuest;

    /// <summary>
    /// The status alone does not decide: an object sent with 500 comes through trimmed but whole,
    /// while an empty array or a bare message sent with 200 reads false.
    /// </summary>
    [Theory]
    [InlineData(" [\"a\"]\r\n", 200, "[\"a\"]")]
    [InlineData("{\"id\":1}", 500, "{\"id\":1}")]
    [InlineData("[]", 200, "false")]
    [InlineData("\"未授权\"", 401, "false")]
    [InlineData("{\"message\":\"no\"}", 200, "false")]
    public async Task An_account_reply_is_cleaned_and_a_refusal_reads_false(string body, int status, string reply)
    {
        var request = peer.AnswerWeb(body, status);
        NetManager.Instance.GEThttpWebRequest(Site, "abc", replies.Add);
        game.Wait(0.1f);
        Assert.Equal([reply], replies);
        // The request may still be on its way, and then the test goes on off the game's thread.
        var language = WebCall.LanguageTag(Localization.currentLanguage);
        var sent = await request;
        // The line feed at the end pins the whole value, since a longer token would otherwise
        // match too.
        Assert.Contains("Authorization: Basic abc\n", sent);
        Assert.Contains($"Accept-Language: {language}\n", sent);
    }

    [Theory]
    [InlineData(" \r\n", 200, "floatText8")]
    [InlineData("oops", 404, "floatText6")]
    public void A_page_that_fails_or_is_empty_gives_a_tip(string body, int status, string tip)
    {
        _ = peer.AnswerWeb(body, status);
        NetManager.Instance.HttpWAPGetRequest(Site, replies.Add);
        ExpectTip(tip);
    }

    [Fact]
    public void A_service_that_never_answers_is_given_up()
    {
        // No answer is set on the peer, so only the shortened timeout can end this call; the host
        // and ports stay as the constructor gave them.
        game.Run.Provide(NetSettings.Current with { WebTimeout = TimeSpan.FromMilliseconds(50) });
        AccountManager.Instance.GameLogin("ann", "secret", replies.Add);
        ExpectTip("floatText6");
    }

    [Fact]
    public async Task Credentials_are_escaped_and_never_logged()
    {
        var accounts = AccountManager.Instance;
        Debug.IsDebugModel = true;
        var request = peer.AnswerWeb("""{"token":"tok3n"}""");
        accounts.Register("a b", "s3cret&x=1", replies.Add);
        // Awaited only once it is done, so that the test goes on on the game's own thread.
        game.WaitUntil(() => request.IsCompleted && replies.Count > 0);
        var sent = await request;
        // Unescaped, the ampersand in the password would begin another query parameter, and the
        // service would read a shorter password.
        Assert.StartsWith("POST /api/user/passwd?username=a%20b&password=s3cret%26x%3D1 ", sent);
        Assert.DoesNotContain("Authorization", sent);
        Assert.Contains("""{"username":"a b","password":"s3cret""", sent);

        // AcceptToken sets off the next request by itself, so its answer must be waiting before
        // the token is handed over.
        request = peer.AnswerWeb("""{"id":1}""");
        Assert.True(AccountManager.AcceptToken(replies.Single()));
        game.WaitUntil(() => request.IsCompleted);
        Assert.Contains("Authorization: Basic dG9rM246\n", await request);
        // The password, the token and the token as the header carries it are each looked for,
        // because any of the three would give access.
        Assert.DoesNotContain(game.Logged, entry => new[] { "s3cret", "tok3n", "dG9rM246" }.Any(entry.Text.Contains));
    }

    // The service takes a JSON body under the name of XML, and the token as stored, even when there is none yet.
    [Theory]
    [InlineData("abc")]
    [InlineData("")]
    public async Task A_level_report_is_put_with_the_stored_token(string token)
    {
        NetManager.tokenValue = token;
        var request = peer.AnswerWeb("{}");
        AccountManager.Instance.ChangeLevelOfCharacter("0000042", "7");
        game.WaitUntil(() => request.IsCompleted);
        var sent = await request;
        Assert.StartsWith("PUT /api/role?role_id=0000042&level=7 ", sent);
        Assert.Contains($"Authorization: Basic {token}\n", sent);
        Assert.Contains("Content-Type: application/xml\n", sent);
        Assert.EndsWith("""{"role_id":"0000042","level":"7"}""", sent);
    }

    /// <summary>
    /// An empty token, a missing one and JSON that breaks off all end alike: a tip, the earlier
    /// token kept and no event raised.
    /// </summary>
    [Theory]
    [InlineData("""{"token":""}""")]
    [InlineData("""{"other":1}""")]
    [InlineData("""{"token":""")]
    public void A_login_reply_without_a_token_goes_no_further(string reply)
    {
        var events = new EventLog();
        NetManager.tokenValue = "earlier";
        AccountManager.Instance.ToAuth2(reply);
        ExpectTip("floatText8");
        Assert.Equal(("earlier", ""), (NetManager.tokenValue, events.Numbers));
    }

    [Theory]
    [InlineData("""[{"id":""")]
    [InlineData("""{"id":1}""")]
    [InlineData("""[{"id":"one"}]""")]
    public void A_server_list_that_cannot_be_read_asks_for_a_login(string body)
    {
        _ = peer.AnswerWeb(body);
        AccountManager.Instance.RequestServerList();
        game.WaitFor(Localization.Text("sharesdkflost3"));
        Assert.Empty(AccountManager.Instance.ServerList2);
    }

    [Fact]
    public async Task Each_server_is_asked_once_for_its_own_walk_port()
    {
        var request = peer.AnswerWeb("9001");
        Choose(port: 1);
        Choose(port: 1);
        game.WaitUntil(() => request.IsCompleted);
        Assert.EndsWith("ip=127.0.0.1&port=1", await request);
        _ = peer.AnswerWeb("9002");
        Choose(port: 2);
        Choose(port: 1);
        // The answer for server 2 arrives while server 1 is chosen again, and must not replace
        // 9001 as the current walk port.
        game.Wait(0.1f);
        Assert.Equal(9001, UserData.Instance.mSData.WalkPort);
        // No wait follows, so 9002 has to come from what was remembered of the earlier answer.
        Choose(port: 2);
        Assert.Equal(9002, UserData.Instance.mSData.WalkPort);

        // A new object for each choice shows that the port is remembered by address and not in the
        // ServerInfo2.
        static void Choose(int port) => new ServerInfo2 { ip = Peer.Host, port = port }.Choose();
    }

    public void Dispose()
    {
        peer.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// Also checks that the callback was not run, since a failed call should end in the tip alone.
    /// </summary>
    void ExpectTip(string key)
    {
        game.WaitFor(Localization.Text(key));
        Assert.Empty(replies);
    }
}
