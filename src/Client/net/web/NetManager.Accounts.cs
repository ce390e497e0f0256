using System.Text;

namespace Alderwake.Client.Net;

// Requests to the account service. Their addresses and replies carry secrets, so neither is ever logged.
public sealed partial class NetManager
{
    /// <summary>What a completion is given in place of a refused GET's reply.</summary>
    public const string Refused = "false";

    const string TokenKey = "tokenValue";

    /// <summary>
    /// The longest token taken: it goes back in a request's header, which no service reads past a few kilobytes, and it
    /// is kept among the secrets, which a longer one would fill.
    /// </summary>
    public const int LongestToken = 8192;

    /// <summary>The account's token as it is sent, or empty while nobody is logged in.</summary>
    public static string tokenValue
    {
        get => SecretStore.Current.GetString(TokenKey);
        set => SecretStore.Current.Set(TokenKey, value);
    }

    /// <summary>The service words an error as plain text, or as an object with a message.</summary>
    public static bool IsAccountError(string? reply) =>
        reply is null || !reply.Contains('"') || reply.Contains("\"message\":");

    /// <param name="unanswered">Runs in place of the callback when no reply comes.</param>
    public void GEThttpWebRequest(string url, string token, Action<string>? callback, Action? unanswered = null)
    {
        Debug.Log(" GetTokenAndToAuth-》GEThttpWebRequest 开始调用");
        StartSequence(Ask(new(HttpMethod.Get, url) { Token = token }, callback, unanswered));
    }

    public void POSThttpWebRequest(
        string url,
        IReadOnlyDictionary<string, string> Dic,
        Action<string>? callback,
        string? token = null
    )
    {
        Debug.Log("**** 3.NetManager.Instance.POSThttpWebRequest开启协程调用POSThttpWebRequestIE");
        var call = new WebCall(HttpMethod.Post, url) { Token = token, Content = WebCall.Json(Dic, "application/json") };
        StartSequence(POSThttpWebRequestIE(call, callback));
    }

    public void PUThttpWebRequest(string postUrl, IReadOnlyDictionary<string, string> Dic, Action<string>? callback)
    {
        Debug.Log("3.PUThttpWebRequest 调用开始");
        StartSequence(Ask(Put(postUrl, Dic), callback));
    }

    public void PUThttpWebRequestNoResponse(string postUrl, IReadOnlyDictionary<string, string> Dic) =>
        StartSequence(Tell(Put(postUrl, Dic)));

    /// <summary>Stores the token of a login or registration reply and has the service check it.</summary>
    /// <returns>False, with nothing stored, when the reply holds no token, or one longer than any service sends.</returns>
    public bool GetTokenAndToAuth(string msg)
    {
        if (AccountJson.Read<TokenReply>(msg)?.token is not { Length: > 0 and <= LongestToken } token)
        {
            Debug.LogWarning("Msg has no token");
            return false;
        }
        tokenValue = Convert.ToBase64String(Encoding.UTF8.GetBytes(token + ":"));
        GEThttpWebRequest(NetUrl.AccountManagerQuest + "/api/user/auth", tokenValue, Authcallback);
        return true;
    }

    static void Authcallback(string authBack)
    {
        if (authBack == Refused)
            return;
        Debug.LogWarning(
            AccountJson.Read<HasLoginGetRole>(authBack) switch
            {
                null => "Exceptionidborn the reply is no login record",
                { login_role: { } role } login => $"id {login.id} born {login.born} role {role.name} of {role.user_id}",
                var login => $"id {login.id} born {login.born} login_role is absent",
            }
        );
    }

    // The service wants this content type although the body is JSON.
    static WebCall Put(string url, IReadOnlyDictionary<string, string> pairs) =>
        new(HttpMethod.Put, url) { Token = tokenValue, Content = WebCall.Json(pairs, "application/xml") };

    static IEnumerable<Wait> POSThttpWebRequestIE(WebCall call, Action<string>? callback)
    {
        Debug.Log("**** 4.协程调用POSThttpWebRequestIE，调用结束返回回调");
        return Ask(call, callback);
    }

    static IEnumerable<Wait> Ask(WebCall call, Action<string>? callback, Action? unanswered = null)
    {
        // The game fetches its lists unasked, and a player who taps meanwhile must be heard.
        var onlyReads = call.Method == HttpMethod.Get;
        ViewUtil.ShowHttpWaitingView(holdsTaps: !onlyReads);
        var reply = call.Start();
        yield return Wait.For(reply);
        ViewUtil.HiddenHttpWaitingView();
        if (reply.Result.Body is not { } body)
        {
            Debug.LogError($"{reply.Result.Error}");
            ViewUtil.ShowFloatTip(Localization.Text("floatText6"));
            unanswered?.Invoke();
            yield break;
        }
        var isRefused = onlyReads && (IsAccountError(body) || body.Contains("未授权"));
        HttpNet.HandleContent(isRefused ? Refused : body, callback);
    }

    static IEnumerable<Wait> Tell(WebCall call)
    {
        var reply = call.Start();
        yield return Wait.For(reply);
        Debug.Log($"PUThttpWebRequestNoResponse {reply.Result.Error ?? "done"}");
    }

    sealed record TokenReply(string? token);
}
