/*
 * Reads one recipe's detail out of a server line, by field position: purse, recipe and experience,
 * result, materials, then the button's command. ForgeView passes it to ForgeSkillDetailView for
 * display. ForgeView also looks at its MsgID to tell a lesson or a making from a mere look.
 */
namespace Alderwake.Client.Trade;

/// <summary>One recipe with its materials, as looked at or after it was learnt or made.</summary>
public sealed class ForgeSkillDetailMsg : NetMsg
{
    public ForgeSkillDetailMsg(string line)
        : this(Fields.OfLine(line)) { }

    public ForgeSkillDetailMsg(Fields line)
        : base(line, line.Flag(1) ? Describe.KeyWithKey : Describe.KeyWithOptionalKey)
    {
        playerTreasuer = new(line.Sub(3));
        var recipe = line.Sub(4);
        skillName = recipe.TextOrNull(0);
        playerLevel = recipe.TextOrNull(1);
        currentExp = recipe.Float(2);
        nextExp = recipe.Float(3);
        var result = line.Sub(5);
        // A result needs both its icon and its command; with either absent there is none.
        resultGoods = result.Has(0) && result.Has(1) ? new(result[0], result[1], result.Int(2)) : null;
        materialList = line.List(6, item => new ForgeMaterial(item), most: Most.Materials);
        operateCommand = line.Command(7, MsgConstant.ThirdChar);
    }

    public PlayerTreasureInfo playerTreasuer { get; }
    public string? skillName { get; }
    public string? playerLevel { get; }
    public float currentExp { get; }
    public float nextExp { get; }
    /// <summary>
    /// 50 of 200 gives 0.25. With nextExp at 0, any experience gives 1.
    /// </summary>
    public float Progress => SkillProgress.Of(currentExp, nextExp);
    public ForgeMaterial? resultGoods { get; }
    public List<ForgeMaterial> materialList { get; }
    public CommandInfo? operateCommand { get; }
    public int CoolSurpTime { get; set; }
}
