namespace Alderwake.PracticeServer;

/// <summary>Roles who go together. A team does not outlast the server.</summary>
sealed class Team(string id, Role founder)
{
    public const int MostMembers = 5;

    string? told;

    public string Id => id;

    public Role Leader { get; set; } = founder;

    public List<Role> Members { get; } = [];

    /// <summary>Replaces whatever list a client has.</summary>
    public Line Welcome => Line.Ok(411, Members.Select(Entry));

    public Line Roster => Line.Ok(409, Members.Select(Entry));

    public Cells Entry(Role member) =>
        Cells.Row(
            member,
            member.Name,
            member.Hero,
            member.Level,
            member.LifeShare,
            Room.Of(member).Name,
            member == Leader,
            member.Position,
            Id
        );

    /// <summary>Tells the members how they all fare, if anything has changed.</summary>
    public void Refresh()
    {
        var roster = Roster;
        if ($"{roster}" == told)
            return;
        told = $"{roster}";
        Members.Send(roster);
    }
}
