namespace Alderwake.PracticeServer;

/// <summary>One mail: a notice, the gold for goods that were sold, or goods.</summary>
/// <param name="Body">The key of its text.</param>
/// <param name="Sold">The key of the goods that the gold is for.</param>
public sealed record Letter([TextKey] string Body, string? Sold = null, int Gold = 0, Item? Attachment = null)
{
    public int Id { get; init; }

    public bool WasRead { get; set; }

    /// <summary>
    /// Its kind on the wire, which is also the key of its title: a letter is opened under the title that the list
    /// gives it, and only these two keys can head it there.
    /// </summary>
    public string Kind => Sold is null ? "tz" : "pm";

    public bool IsPlain => Sold is null && Attachment is null;
}

/// <summary>The mail that waits for a role, oldest first.</summary>
public sealed class Mailbox
{
    public List<Letter> Letters { get; } = [];

    public int LastId { get; set; }
}
