/*
 * Unpacks the server's answer about one teammate. The member's own fields sit together in a nested
 * record, while the team id and the friend flag follow as fields of the line itself.
 */
namespace Alderwake.Client.Social;

/// <summary>A look at one member of the team.</summary>
public sealed class TeamManagerViewMsg : NetMsg
{
    public TeamManagerViewMsg(Fields line)
        : base(line, Describe.KeyWithOneArgument)
    {
        var member = line.Sub(3).Record(0);
        playerID = member.TextOrNull(0);
        playerName = member.TextOrNull(1);
        playerIcon = member.HeroIcon(2);
        level = member.TextOrNull(3);
        hpPercent = member.Float(4);
        // Only the part after the last underscore is localised: "a_b_c" gives "c", and a name
        // without underscores is used whole.
        roomName = member.Read(5, room => Describe.Localised(room.Split('_')[^1]));
        // Field 6 feeds both this caption and isHeader; without the field the caption is null.
        rightState = member.Has(6) ? Describe.Localised(member.IsOne(6) ? "leader" : "member") : null;
        isHeader = member.Flag(6);
        teamMatePos = member.VectorIfLongEnough(7);
        teamId = line.TextOrNull(4);
        isFriend = line.IsOne(5);
    }

    public string? playerID { get; }
    public string? playerName { get; }
    public string? playerIcon { get; }
    public string? level { get; }
    public float hpPercent { get; }
    public string? roomName { get; }
    public string? rightState { get; }
    public bool isHeader { get; }
    public Vector3 teamMatePos { get; }
    public string? teamId { get; }
    public bool isFriend { get; }
    /// <summary>
    /// Not read from the line, as it has a setter for later use.
    /// </summary>
    public string? onLineState { get; set; }
    public int state { get; set; }
}
