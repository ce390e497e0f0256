/*
 * Fetches web pages for the game, mainly from the chosen server's host, and finds that server's
 * walk port. Requests run as sequences, so callers return at once and get the answer through a
 * callback. HttpGetPort answers from walkPorts, starts a lookup, or joins one under way.
 * LookUpWalkPort then sends the form through Post, whose callback stores the port, and afterwards
 * runs the waiting actions. Both dictionaries are keyed by host and port, so a late answer never
 * lands on another server.
 */
namespace Alderwake.Client.Net;

// The pages of the game servers' hosts.
public sealed partial class NetManager
{
    readonly Dictionary<(string Host, int Port), int> walkPorts = [];
    /// <summary>
    /// A key is present while its lookup runs, even if its action is null, and this stops a second
    /// request for the same server.
    /// </summary>
    readonly Dictionary<(string Host, int Port), Action?> walkPortLookups = [];

    static (string Host, int Port) ChosenServer =>
        (UserData.Instance.mSData.BusinessIP, UserData.Instance.mSData.BusinessPort);

    public void HttpWAPGetRequest(string url, Action<string>? callback) =>
        StartSequence(HttpNet.RequestGetHttp(url, callback));

    /// <param name="url">With {0} for the game server's host.</param>
    public void HttpWAPPostRequest(string url, IReadOnlyDictionary<string, string> form, Action<string>? callback) =>
        StartSequence(HttpNet.RequestPostHttp(Describe.Format(url, ChosenServer.Host), form, callback));

    public void HttpCommondRequest(string commond, Action<string>? callback)
    {
        Debug.Log($"指令  :{commond}");
        HttpWAPPostRequest(NetUrl.Url_Gaming, new Dictionary<string, string> { ["info"] = commond }, callback);
    }

    public void postWeatherByCity(string url, IReadOnlyDictionary<string, string> map, Action<string>? callback) =>
        StartSequence(Post(url, map, callback));

    /// <summary>
    /// Runs the callback only on success. After a failure the sequence just ends, so a caller that
    /// loops over it goes on either way.
    /// </summary>
    public static IEnumerable<Wait> Post(string url, IReadOnlyDictionary<string, string> post, Action<string>? callback)
    {
        Debug.Log($"post方法开始，请求地址={url}");
        var pending = HttpNet.FormPost(url, post).Start();
        yield return Wait.For(pending);
        var (body, error) = pending.Result;
        if (error is null)
        {
            Debug.Log($"新post方法成功，返回=[{body}]");
            HttpNet.HandleContent(body!, callback);
            yield break;
        }
        Debug.Log("新post方法失败");
        Debug.Log($"{error}|{body}");
        HttpNet.GiveUp("floatText6");
        Debug.LogError($"{body}");
    }

    /// <summary>
    /// Sets the walk port of the chosen server. Each server is asked until it has answered once; calling again is free.
    /// </summary>
    /// <param name="then">Runs once the port is known or the lookup has failed, unless another server is chosen by then.</param>
    public void HttpGetPort(Action? then = null)
    {
        var server = ChosenServer;
        var isKnown = walkPorts.TryGetValue(server, out var port);
        // An unknown server gives 0 here, which clears the port of the server chosen before.
        UserData.Instance.mSData.WalkPort = port;
        if (isKnown)
            then?.Invoke();
        else if (walkPortLookups.TryAdd(server, then))
            StartSequence(LookUpWalkPort(server));
        else
            walkPortLookups[server] += then;
    }

    IEnumerable<Wait> LookUpWalkPort((string Host, int Port) server)
    {
        var url = NetUrl.Page(server.Host, "/html/vessa7/duankou.jsp");
        Debug.Log($"当前业务url={server.Host}");
        Debug.Log($"当前业务port={server.Port}");
        Debug.Log($"请求地址={url}");
        var form = new Dictionary<string, string> { ["ip"] = server.Host, ["port"] = $"{server.Port}" };
        foreach (var wait in Post(url, form, getdata => QuerywalkCallback(server, getdata)))
            yield return wait;
        // Removed before the actions run, so that an action may call HttpGetPort again. After a
        // failure no port is stored, and the next call starts a new lookup.
        walkPortLookups.Remove(server, out var waiting);
        if (server == ChosenServer)
            waiting?.Invoke();
    }

    void QuerywalkCallback((string Host, int Port) server, string getdata)
    {
        if (!int.TryParse(getdata, out var port))
        {
            Debug.LogError($"The walk port is no number: {getdata}");
            return;
        }
        // Kept even if the player has moved to another server, so that coming back needs no
        // request.
        walkPorts[server] = port;
        if (server == ChosenServer)
            UserData.Instance.mSData.WalkPort = port;
        Debug.LogError($"我的端口1(步行端口)  {port}");
    }
}
