namespace Alderwake.Client.Social;

/// <summary>One ranking. Unlike other lists it has '~' between the players and '^' inside each.</summary>
public sealed class RankListMsg : NetMsg
{
    public RankListMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        rankType = line.TextOrNull(3);
        var players = line.List(4, MsgConstant.ThirdChar, Most.Whole);
        // The server closes the list with an item of zeros.
        if (players is [.., var last] && last.All(digit => digit == '0'))
            players.RemoveAt(players.Count - 1);
        playerList = players.ConvertAll(player => new RankPlayerInfo($"{player}{MsgConstant.SecondChar}{rankType}"));
    }

    public string? rankType { get; }
    public List<RankPlayerInfo> playerList { get; }
}
