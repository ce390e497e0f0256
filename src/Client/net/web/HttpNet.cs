/*
 * Runs a GET or a form POST as a sequence that waits for the reply, then either cleans the body
 * and passes it to the callback, or hides the waiting view and shows a tip.
 */
namespace Alderwake.Client.Net;

/// <summary>Requests for plain web pages, and the clean-up that every web reply goes through.</summary>
public static class HttpNet
{
    /// <summary>Hands the cleaned reply to the callback. An empty one is a failure instead.</summary>
    public static void HandleContent(string content, Action<string>? callback)
    {
        content = WireText.Clean(content);
        Debug.Log($"{callback?.Method.Name}");
        // Tested after cleaning, so a reply that cleans down to nothing fails too, and the
        // callback does not run.
        if (content == "")
            GiveUp("floatText8");
        else if (callback is null)
            Debug.LogError("call back is null");
        else
            callback(content);
    }

    public static IEnumerable<Wait> RequestGetHttp(string url, Action<string>? callback) =>
        Request(new(HttpMethod.Get, url), "floatText6", callback);

    public static IEnumerable<Wait> RequestPostHttp(
        string url,
        IReadOnlyDictionary<string, string> form,
        Action<string>? callback
    ) => Request(FormPost(url, form), "floatText7", callback);

    internal static WebCall FormPost(string url, IReadOnlyDictionary<string, string> form) =>
        new(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(form) };

    internal static void GiveUp(string tipKey)
    {
        ViewUtil.HiddenNetWaitingView();
        ViewUtil.ShowFloatTip(Localization.Text(tipKey));
    }

    /// <summary>
    /// An iterator: the call starts when the returned sequence is first stepped, so one that is
    /// never run sends nothing.
    /// </summary>
    static IEnumerable<Wait> Request(WebCall call, string failureTip, Action<string>? callback)
    {
        var reply = call.Start();
        yield return Wait.For(reply);
        // A body that comes with an error is dropped: the player sees the tip and the callback is
        // not called.
        if (reply.Result is { Error: null, Body: { } body })
        {
            HandleContent(body, callback);
            yield break;
        }
        GiveUp(failureTip);
        Debug.LogError($"{reply.Result.Error}");
    }
}
