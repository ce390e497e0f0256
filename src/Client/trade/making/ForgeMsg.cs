namespace Alderwake.Client.Trade;

/// <summary>The recipes of one craft: cooking, forging, enchanting or pharmacy.</summary>
public sealed class ForgeMsg : NetMsg
{
    public ForgeMsg(string line)
        : this(Fields.OfLine(line)) { }

    public ForgeMsg(Fields line)
        : base(line, Describe.IfKey)
    {
        playerTreasuer = new(line.Sub(3));
        var craft = line.Sub(4);
        functionTitle = craft.Int(0);
        playerLevel = craft.Int(1);
        moneyText = craft.TextOrNull(2);
        leveCmd = craft.TextOrNull(3);
        forgeSkillList = line.List(5, item => new ForgeSkill(item), most: Most.Whole);
    }

    public PlayerTreasureInfo playerTreasuer { get; }

    /// <summary>The craft: 1 cooking, 2 forging, 3 enchanting, 4 pharmacy.</summary>
    public int functionTitle { get; }
    public int playerLevel { get; set; }
    public string? moneyText { get; }

    /// <summary>The argument of the command that raises the craft's level.</summary>
    public string? leveCmd { get; }
    public List<ForgeSkill> forgeSkillList { get; }
}
