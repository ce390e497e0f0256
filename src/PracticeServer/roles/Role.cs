using System.Text.Json.Serialization;

namespace Alderwake.PracticeServer;

/// <summary>A player's character, or a resident. Features keep their own state on it with <c>Get&lt;T&gt;()</c>.</summary>
public sealed partial class Role : Keepsakes
{
    public const int HeroClasses = 5;
    const int LongestName = 16;

    /// <summary>The second word of every role's unique id.</summary>
    internal const string IdSuffix = "0";

    public int Id { get; init; }

    /// <summary>0 for a resident.</summary>
    public int AccountId { get; init; }

    public int ServerId { get; init; }

    public string Name { get; set; } = "";

    /// <summary>The index of the hero class.</summary>
    public int Hero { get; init; }

    public DateTimeOffset Born { get; init; }

    /// <summary>False between its creation at the account service and its first login.</summary>
    public bool HasPlayed { get; set; }

    /// <summary>1 normal, 2 nightmare, 3 hell.</summary>
    public int Difficulty { get; set; } = 1;

    /// <summary>The map key of the room: scene, '/', room.</summary>
    public string Room { get; set; } = PracticeServer.Room.Home;

    public Vector3 Position { get; set; }

    /// <summary>The server's id, then the role's own in seven digits.</summary>
    public string BareId => $"{ServerId}{Id:D7}";

    /// <summary>The id by which clients know the role. Like every id in the world it is two words.</summary>
    public string UniqueId => $"{BareId} {IdSuffix}";

    public bool IsResident => AccountId == 0;

    public bool IsPresent => IsResident || Business is not null;

    /// <summary>The language of its player, for texts that the server writes out.</summary>
    [JsonIgnore]
    public string Language =>
        Realm.Saved.Accounts.Find(account => account.Id == AccountId)?.Language ?? Phrasebook.English;

    [JsonIgnore]
    public Link? Business { get; internal set; }

    [JsonIgnore]
    public Link? Walk { get; internal set; }

    internal Realm Realm { get; set; } = null!;

    /// <summary>A name is one word of a command, one cell of a line, and shown among tags on other screens.</summary>
    public static bool IsFitName(string name) =>
        name.Length is > 0 and <= LongestName
        && name.All(letter => Cells.IsHarmless(letter) && !char.IsWhiteSpace(letter) && letter is not ('<' or '>'));

    /// <summary>Sends a line on the business connection, if the role has one.</summary>
    public void Send(Line line) => Business?.Send(line);

    public void SendWalk(Line line) => Walk?.Send(line);

    /// <summary>Announces something that tasks and achievements count.</summary>
    public void Did(DeedKind kind, string subject = "", int count = 1) =>
        Realm.Announce(new Deed(this, kind, subject, count));

    /// <summary>A role in a line is its unique id.</summary>
    public override string ToString() => UniqueId;

    /// <summary>Hands out what a new role starts with.</summary>
    public void BeginLife()
    {
        HasPlayed = true;
        Realm.Announce(new RoleCreated(this));
        Life = MaxLife;
        Mana = MaxMana;
    }
}
