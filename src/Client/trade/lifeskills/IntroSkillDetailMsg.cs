/*
 * Reads a life skill's record from field 3 and the goods it yields from field 4. The texts stay
 * null where the record lacks them, while progress falls back to 0 if the whole record is missing.
 */
namespace Alderwake.Client.Trade;

/// <summary>One life skill with the player's progress and the goods it yields.</summary>
public sealed class IntroSkillDetailMsg : NetMsg
{
    public IntroSkillDetailMsg(Fields line)
        : base(line, Describe.IfKey)
    {
        var skill = line.Record(3);
        currentSkillID = skill.TextOrNull(0);
        // Field 0 serves twice, as the skill's id and as the source of its icon.
        skillIcon = skill.Icon(0);
        skillName = skill.Localised(1);
        skillDesc = skill.Localised(2);
        currentLevel = skill.TextOrNull(3);
        currentExp = skill.TextOrNull(4);
        levelUpExp = skill.TextOrNull(5);
        // The check on field 3 comes first because both experience figures are read as required.
        percent = line.Has(3) ? SkillProgress.Of(skill.RequiredFloat(4), skill.RequiredFloat(5)) : 0;
        goodsList = line.Records(4, ShopGoods.Read, most: Most.Whole);
    }

    public string? currentSkillID { get; }
    public string? skillIcon { get; }
    public string? skillName { get; }
    public string? skillDesc { get; }
    public string? currentLevel { get; }
    public string? currentExp { get; }
    public string? levelUpExp { get; }
    public float percent { get; }
    public List<ShopGoods> goodsList { get; }
}
