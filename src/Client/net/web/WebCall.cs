using System.Text;
using System.Text.Json;

namespace Alderwake.Client.Net;

/// <summary>How a web request ended.</summary>
/// <param name="Body">None when nothing answered.</param>
/// <param name="Error">None for a success. It never holds the address, which may carry a password.</param>
public sealed record WebReply(string? Body, string? Error);

/// <summary>One web request, made off the game thread.</summary>
public sealed record WebCall(HttpMethod Method, string Url)
{
    const int LongestReply = 1 << 24;

    public string? Token { get; init; }

    public HttpContent? Content { get; init; }

    public static HttpContent Json(IReadOnlyDictionary<string, string> pairs, string contentType) =>
        new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(pairs))
        {
            Headers = { ContentType = new(contentType) },
        };

    /// <summary>Starts the request as outside work of the run. The task never fails.</summary>
    public Task<WebReply> Start()
    {
        var timeout = NetSettings.Current.WebTimeout;
        var language = LanguageTag(Localization.currentLanguage);
        var reply = Task.Run(() => Send(timeout, language));
        Run.Current.Track(reply);
        return reply;
    }

    /// <summary>How a request names the player's language, so that a server can write its own texts in it.</summary>
    public static string LanguageTag(CurrentLanguageType language) =>
        language switch
        {
            CurrentLanguageType.language_cn => "zh-CN",
            CurrentLanguageType.language_cf => "zh-TW",
            _ => "en",
        };

    async Task<WebReply> Send(TimeSpan timeout, string language)
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new(null, "The address is malformed.");
        // Requests are rare, and each starts with an empty cookie store.
        using var client = new HttpClient(
            new SocketsHttpHandler { MaxResponseHeadersLength = 1024, UseProxy = !address.IsLoopback }
        )
        {
            Timeout = timeout,
            MaxResponseContentBufferSize = LongestReply,
        };
        using var request = new HttpRequestMessage(Method, address) { Content = Content };
        request.Headers.AcceptLanguage.ParseAdd(language);
        if (Token is not null)
            request.Headers.TryAddWithoutValidation("Authorization", "Basic " + Token);
        try
        {
            using var response = await client.SendAsync(request);
            var body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
            return new(body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return new(null, failure.Message);
        }
    }
}
