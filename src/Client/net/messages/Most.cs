namespace Alderwake.Client.Net;

/// <summary>
/// How much of each kind a record reads from a server's line. A server decides how long its lists and texts are; these
/// are what a window or a scene can use, and the rest of a longer list or text is left unread, so that what a line
/// costs to read, to keep and to show has a ceiling whatever a server sends.
/// </summary>
public static class Most
{
    /// <summary>Of any list that names no kind of its own: more than any window lists, and cheap to handle.</summary>
    public const int Entries = 500;

    /// <summary>
    /// Of a text: far more than any box shows, so that a longer one still ends in its ellipsis, and as long as a command
    /// that can be sent. A server's command comes back to it whole or not at all: one cut here is too long to send.
    /// </summary>
    public const int Characters = Connections.LongestCommand;

    /// <summary>Buttons of a window, or the choices of a talk.</summary>
    public const int Commands = 16;

    /// <summary>Goods for sale, at an auction, in a recipe or as a reward.</summary>
    public const int Goods = 200;

    /// <summary>Letters in the mailbox.</summary>
    public const int Mails = 200;

    /// <summary>Places on a ranking.</summary>
    public const int Ranks = 100;

    /// <summary>Doors, rooms, dungeons and destinations that one scene or one waystone offers.</summary>
    public const int Places = 64;

    /// <summary>Tasks in the log, achievements, reward boxes and the goals of a task.</summary>
    public const int Tasks = 200;

    /// <summary>Players that one answer lists, as inviters or a scene's walkers.</summary>
    public const int Players = 200;

    /// <summary>Skills, recipes and life skills that one window lists.</summary>
    public const int Skills = 100;
}
