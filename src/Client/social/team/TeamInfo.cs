/*
 * Reads one team member by position from text split at MsgConstant.ThirdChar; TeamProxy keeps
 * these values in its list and replaces them whole, since they are immutable.
 */
namespace Alderwake.Client.Social;

/// <summary>One member of a team.</summary>
public readonly struct TeamInfo(Fields fields)
{
    public TeamInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public string teamMateID { get; } = fields.Text(0);
    public string teamName { get; } = fields.Text(1);
    /// <summary>
    /// The properties with an init setter are those that TeamProxy.Update copies from a refresh.
    /// </summary>
    public string teamIcon { get; init; } = fields.HeroIcon(2) ?? "";
    public string teamLevel { get; init; } = fields.Text(3);
    public float hpPercent { get; init; } = fields.Float(4);
    public string roomName { get; } = fields.Localised(5) ?? "";

    /// <summary>Whether this member leads the team.</summary>
    public bool isHeader { get; init; } = fields.Flag(6);
    public Vector3 teamMatePos { get; init; } = fields.VectorIfLongEnough(7);
    public string teamId { get; } = fields.Text(8);
}
