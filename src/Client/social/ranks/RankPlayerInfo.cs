namespace Alderwake.Client.Social;

/// <summary>One player's place in a ranking.</summary>
public readonly struct RankPlayerInfo(Fields fields, string? rankType)
{
    public RankPlayerInfo(string content, string? rankType)
        : this(Fields.Split(content, MsgConstant.SecondChar), rankType) { }

    /// <summary>Rankings carry the bare id; this is the form in which a profile is asked for.</summary>
    public string playerID { get; } = fields.Has(0) ? Fields.Held($"{fields[0]} 0") : "";
    public string playerName { get; } = fields.Text(1);
    public string playerIcon { get; } = fields.HeroIcon(2) ?? "";
    public string playerLevel { get; } = fields.Text(3);
    public string rank { get; } = fields.Text(4);
    public string num { get; } = fields.Has(5) ? Fields.Held($"<color=#D7851EFF>{fields[5]}</color>") : "";
    public string ranktype { get; } = rankType ?? "";
}
