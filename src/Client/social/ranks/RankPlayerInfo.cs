namespace Alderwake.Client.Social;

/// <summary>
/// One player's place in a ranking. The list's category follows the player's own fields, so it stands in for a
/// category that the player leaves out; a player who gives one of their own is counted in that, which decides the "%".
/// </summary>
public readonly struct RankPlayerInfo(Fields fields)
{
    public RankPlayerInfo(string content, string? rankType)
        : this(Fields.Split($"{content}{MsgConstant.SecondChar}{rankType}", MsgConstant.SecondChar)) { }

    /// <summary>Rankings carry the bare id; this is the form in which a profile is asked for.</summary>
    public string playerID { get; } = fields.Has(0) ? Fields.Bounded($"{fields[0]} 0") : "";
    public string playerName { get; } = fields.Text(1);
    public string playerIcon { get; } = fields.HeroIcon(2) ?? "";
    public string playerLevel { get; } = fields.Text(3);
    public string rank { get; } = fields.Text(4);
    public string num { get; } = fields.Has(5) ? Fields.Bounded($"<color=#D7851EFF>{fields[5]}</color>") : "";
    public string ranktype { get; } = fields.Text(6);
}
