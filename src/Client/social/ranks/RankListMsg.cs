namespace Alderwake.Client.Social;

/// <summary>One ranking. Unlike other lists it has '~' between the players and '^' inside each.</summary>
public sealed class RankListMsg : NetMsg
{
    public RankListMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        rankType = line.TextOrNull(3);
        var players = line.List(
            4,
            player => (Closing: player.All(digit => digit == '0'), Player: new RankPlayerInfo(player, rankType)),
            MsgConstant.ThirdChar,
            Most.Whole
        );
        // The server closes the list with an item of zeros.
        if (players is [.., { Closing: true }])
            players.RemoveAt(players.Count - 1);
        playerList = players.ConvertAll(player => player.Player);
    }

    public string? rankType { get; }
    public List<RankPlayerInfo> playerList { get; }
}
