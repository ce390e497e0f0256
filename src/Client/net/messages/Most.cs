namespace Alderwake.Client.Net;

/// <summary>
/// How much of each kind a record reads from a server's line. A list that its window scrolls or pages is kept whole;
/// a list is cut only where what shows it has a fixed number of places, or where more would cost frames or memory
/// beyond what the game can spend. docs/architecture.md gives each bound with its reason.
/// </summary>
public static class Most
{
    /// <summary>
    /// Of a list that its window scrolls or pages: as far as one frame carries, which is all of it. Each entry takes at
    /// least one character of the frame, so no line can list more.
    /// </summary>
    public const int Whole = FrameCutter.LongestFrame;

    /// <summary>Of any list that names no kind of its own, such as the parts of one text: more than a text uses.</summary>
    public const int Entries = 500;

    /// <summary>
    /// Of a text: far more than any box shows, so that a longer one still ends in its ellipsis, and as long as a command
    /// that can be sent. A server's command comes back to it whole or not at all: one cut here is too long to send.
    /// </summary>
    public const int Characters = Connections.LongestCommand;

    /// <summary>The buttons of a window's command row, or the commands that one goods offers.</summary>
    public const int Commands = 16;

    /// <summary>Materials of a recipe or a refinement: the most slots that a window has for them.</summary>
    public const int Materials = 4;

    /// <summary>Doors and rooms that one scene places: each is an object in the world.</summary>
    public const int Places = 64;

    /// <summary>The goals of one task: each is kept for the next scene and may stand in the world as a mark.</summary>
    public const int Goals = 200;

    /// <summary>
    /// Other players shown at once. Only those within sight are shown, and the busiest square has fewer there than
    /// this; at 300 a crowd in view would make the frame three times slower than an empty square.
    /// </summary>
    public const int Players = 200;

    /// <summary>NPCs that a scene shows at once, many times what any room holds.</summary>
    public const int Npcs = 64;

    /// <summary>Goods that lie in a scene at once; more wait outside it until some are taken.</summary>
    public const int GoodsOnGround = 100;

    /// <summary>Monsters, and followers, that a scene holds at once: enough for the fiercest fight that is measured.</summary>
    public const int Monsters = 500;

    /// <summary>
    /// Of an id or a name that a server names, as the settings keep it: task and goods ids are a few digits or words,
    /// a role's id a number and its index, a name at most ten letters; even a generated id of 36 fits.
    /// </summary>
    public const int IdCharacters = 64;

    /// <summary>Task hints kept in the settings: the oldest go. The package looks for two of them.</summary>
    public const int Hints = 32;

    /// <summary>Roles whose guide is kept in the settings for their next scene: the oldest go.</summary>
    public const int GuidedRoles = 10;
}
