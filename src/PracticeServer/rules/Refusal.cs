namespace Alderwake.PracticeServer;

/// <summary>Ends a command with a failure reply whose description is a text key and its arguments.</summary>
public sealed class Refusal([TextKey] string key, params object?[] arguments) : Exception(key)
{
    /// <summary>
    /// The replies whose description clients show as it comes, without looking it up. Those carry the text itself.
    /// </summary>
    static readonly IReadOnlySet<int> ShownAsSent = new HashSet<int>
    {
        70,
        110,
        210,
        218,
        226,
        257,
        279,
        297,
        360,
        2001,
        2002,
        2005,
        2006,
        2007,
        6500,
        6501,
        7000,
        20022,
        20042,
    };

    /// <summary>For a command that no client would send.</summary>
    internal static Refusal Malformed => new Refusal("practiceBadCommand");

    /// <summary>The failure reply under <paramref name="number"/>, for a player who speaks <paramref name="language"/>.</summary>
    public Line ToLine(int number, string language = Phrasebook.English) =>
        ShownAsSent.Contains(number)
            ? Line.Fail(number).With(2, Phrasebook.Say(language, Message, arguments))
            : Line.Fail(number).Saying(Message, arguments);
}
