namespace Alderwake.Client.Social;

/// <summary>Members of the player's team: those who just joined, those who were there, or all as they are now.</summary>
public sealed class TeamListMsg(Fields line) : NetMsg(line, Describe.KeyWithOneArgument)
{
    /// <summary>Those that a team can hold: a longer list is a faulty server's, and the rest of it is not read.</summary>
    public List<TeamInfo> teamMateList { get; } = line.List(3, item => new TeamInfo(item), most: TeamProxy.MostListed);
}
