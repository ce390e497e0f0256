namespace Alderwake.Client.Net;

/// <summary>The addresses of the account service and the web pages. {0} stands for the game server's host.</summary>
public static class NetUrl
{
    public const string Url_RegNew = "http://{0}/vessa7/reg.jsp";
    public const string Url_LoginByHand = "http://{0}/vessa7/loginByHand.jsp";
    public const string Url_Login = "http://{0}/vessa7/login.jsp";
    public const string Url_Gaming = "http://{0}/vessa7/game.jsp";

    public static string Url_ServerTips => Page(NetSettings.Current.AccountHost, "/html/vessa7/tips.jsp");

    public static string AccountManagerQuest => Site(NetSettings.Current.AccountHost, NetSettings.Current.AccountPort);

    public static ServerType ServerType => NetSettings.Current.ServerType;

    public static AccManagerType accManagerType => NetSettings.Current.AccManagerType;

    /// <summary>A page on the pages port of a host.</summary>
    public static string Page(string host, string path) => Site(host, NetSettings.Current.PagesPort) + path;

    /// <summary>"?a=1&amp;b=2", with the values escaped.</summary>
    public static string Query(IEnumerable<KeyValuePair<string, string>> pairs) =>
        "?" + string.Join('&', pairs.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));

    static string Site(string host, int port) =>
        host.Contains(':') ? $"http://[{host}]:{port}" : $"http://{host}:{port}";
}
