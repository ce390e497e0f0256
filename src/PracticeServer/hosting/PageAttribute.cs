namespace Alderwake.PracticeServer;

/// <summary>
/// Makes a method of a <see cref="Feature"/> the answer to a web request. It takes a <see cref="PageRequest"/> and
/// returns plain text, an object to be sent as JSON, or an <c>IResult</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PageAttribute(string method, string path) : Attribute
{
    public string Method => method;

    public string Path => path;
}

/// <summary>A web request, read whole.</summary>
/// <param name="Values">The query's and the form's values.</param>
/// <param name="Ports">Where this server listens.</param>
/// <param name="Language">What the client speaks, as the phrasebook names it.</param>
public sealed record PageRequest(
    IReadOnlyDictionary<string, string> Values,
    string Authorization,
    Ports Ports,
    string Language = Phrasebook.English
)
{
    public string this[string name] => Values.GetValueOrDefault(name, "");
}
