/*
 * Reads one equipment record, in which a field's position alone says what it means. The
 * constructor goes through the fields once, with ReadAttributes and ReadElements taking the long
 * run of attributes and the nested list after it. Order matters towards the end: ReadHoles needs
 * the hole flags and grades, and the texts need nearly everything, so DescribeAttributes comes
 * last. Properties that are set later do not reword those texts.
 */
namespace Alderwake.Client.Items;

/// <summary>All there is to know about one piece of equipment.</summary>
public sealed partial class CommonEquipInfo
{
    public CommonEquipInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    /// <param name="fields">The piece, cut at '~'.</param>
    public CommonEquipInfo(Fields fields)
    {
        (equipID, grade, iconPath) = (fields.TextOrNull(0), fields.Int(1), fields.Icon(2));
        // Field 2 yields the icon, the name and the grade's icon, so without it the last two stay
        // null. The grade has to be read before this.
        if (fields.Has(2))
        {
            var look = NumberStringTranslateUtil.SetGenerallyNameAndGradePath(fields[2], grade);
            (equipName, gradIconPath) = (look.showName, look.IconPath);
        }
        sellDesc = fields.TextOrNull(3);
        // A prefixed name replaces the one from field 2 altogether. A missing field counts as "0"
        // and keeps the earlier name.
        if (fields.Text(4, "0") != "0")
            equipName = NumberStringTranslateUtil.SetPrefixName(fields[4], grade);
        (mainAttTitle, var mainPattern) = fields.Int(5) switch
        {
            1 => (Describe.Localised("defenseDesc"), "<color=#1ABA0CFF>+{0}</color>"),
            2 => (Describe.Localised("attackDesc"), "<color=#ED3400FF>+{0}</color>"),
            _ => (null, "{0}"),
        };
        // With field 5 at 2 and field 6 at "35", the title is the attack caption and the number a
        // red +35. A kind other than 1 or 2 leaves the title null and the number plain.
        mainAttNumber = fields.Read(6, value => Describe.Format(mainPattern, value));
        limitLevel = fields.TextOrNull(7);
        // A missing field 8 means no restriction. EquipSheet.Show checks this flag first, so the
        // word for "any" is not compared with the player's class.
        IsForAnyJob = !fields.Has(8);
        limitJob = IsForAnyJob ? Describe.Localised("any") : NumberStringTranslateUtil.RetriveHeroJob(fields.Int(8));
        // The number alone does not show whether field 9 was there, so the title checks for the
        // field itself and stays null without it.
        pos = fields.Int(9);
        equipPosTitle = fields.Has(9) ? NumberStringTranslateUtil.RetriveBodyPosition(pos) : null;
        equipBindState = fields.Has(10) ? NumberStringTranslateUtil.RetriveBindState(fields.Int(10)) : null;
        isAuthorState = fields.IsOne(11);
        // The fallback of -1 lies outside the two known states, so a missing field gives null just
        // as an unknown number does.
        isCanSell = fields.Int(12, -1) is (0 or 1) and var state
            ? NumberStringTranslateUtil.RetriveCommerceState(state)
            : null;
        naijiuDesc = fields.TextOrNull(13);
        ReadAttributes(fields);
        ReadElements(fields.Sub(47, MsgConstant.FourthChar));
        (isHaveBlueHold, isHaveRedHold, isHaveYellowHold) = (fields.IsOne(48), fields.IsOne(49), fields.IsOne(50));
        (blueGrade, redGrade, yellowGrade) = (fields.Int(51), fields.Int(52), fields.Int(53));
        (taozhuangID, fumodesc) = (fields.TextOrNull(54), fields.TextOrNull(55));
        // Until a piece is identified its holes are unknown, and the red one's place may carry the fee.
        authorSpend = fields.TextOrNull(56) ?? (isAuthorState ? null : fields.TextOrNull(49));
        // ReadHoles runs lazily over the flags and grades set above; the spread turns it into a
        // fixed array here.
        Holes = [.. ReadHoles()];
        // An unidentified piece keeps its texts null, and EquipSheet shows a note about the cost
        // in their place.
        if (isAuthorState)
            DescribeAttributes();
    }

    public string? equipID { get; set; }
    public int grade { get; set; }
    public string? gradIconPath { get; set; }
    public string? iconPath { get; set; }
    public string? sellDesc { get; set; }
    /// <summary>
    /// Not part of the record. EquipmentDetailMsg sets it to "1", and sellDesc to the price, when a
    /// sale command carries the words for it.
    /// </summary>
    public string? count { get; set; }
    public string? equipName { get; set; }
    public string? mainAttTitle { get; set; }
    public string? mainAttNumber { get; set; }
    public string? limitLevel { get; set; }
    public bool IsForAnyJob { get; }
    public string limitJob { get; set; }
    public int pos { get; set; }
    public string? equipPosTitle { get; set; }
    public string? equipBindState { get; set; }

    /// <summary>Whether the piece has been identified. Only then are its attributes described.</summary>
    public bool isAuthorState { get; set; }
    /// <summary>
    /// Null makes EquipSheet.Show word the price instead of the identification fee. An identified
    /// piece does not fall back to field 49, which is its red hole's flag.
    /// </summary>
    public string? authorSpend { get; set; }
    public string? isCanSell { get; set; }
    public string? naijiuDesc { get; set; }

    public string? liliang { get; set; }
    public string? minjie { get; set; }
    public string? zhili { get; set; }
    public string? naili { get; set; }
    public string? duoshan { get; set; }
    public string? mingzhong { get; set; }
    public string? zhaojia { get; set; }
    public string? baoji { get; set; }
    public string? shengming { get; set; }
    public string? fali { get; set; }
    public string? fangyujibie { get; set; }
    public string? wuqishanghai { get; set; }
    public string? fangyufujia { get; set; }
    public string? yasuixingdaji { get; set; }
    public string? zhimingyiji { get; set; }
    public string? wupinnaijiu { get; set; }
    public string? touqushengming { get; set; }
    public string? touqufali { get; set; }
    public string? shengminghuifu { get; set; }
    public string? falihuifu { get; set; }
    public string? suijizengqiangshanghai { get; set; }
    public string? huodemofazbjilv { get; set; }
    public string? ewaijinbihuode { get; set; }
    public string? chuanjia { get; set; }
    public string? renxing { get; set; }
    public string? mofagongji { get; set; }
    public string? mofafangyu { get; set; }
    public string? relife { get; set; }
    public string? remofa { get; set; }
    public string? xuanyun { get; set; }
    public string? bingdong { get; set; }
    public string? atkquick { get; set; }
    public string? mvquick { get; set; }

    public string? choas { get; set; }
    public string? frozendamage { get; set; }
    public string? poisoningdamage { get; set; }
    public string? frozenresistance { get; set; }
    public string? poisoningresistance { get; set; }

    public bool isHaveBlueHold { get; set; }
    public bool isHaveRedHold { get; set; }
    public bool isHaveYellowHold { get; set; }
    public int blueGrade { get; set; }
    public int redGrade { get; set; }
    public int yellowGrade { get; set; }

    /// <summary>The holes with what is in them, red first, as a package slot lists its own.</summary>
    public EquipGemData[] Holes { get; }
    public string? taozhuangID { get; set; }
    public string? fumodesc { get; set; }

    /// <summary>
    /// Takes fields 14 to 46 in order, so a new attribute in between would shift all that follow.
    /// Values stay text, and a missing one stays null, which later drops its line from the
    /// description.
    /// </summary>
    void ReadAttributes(Fields fields)
    {
        string? at(int index) => fields.TextOrNull(index);
        (liliang, minjie, zhili, naili) = (at(14), at(15), at(16), at(17));
        (duoshan, mingzhong, zhaojia, baoji) = (at(18), at(19), at(20), at(21));
        (shengming, fali) = (at(22), at(23));
        (fangyujibie, wuqishanghai, fangyufujia) = (at(24), at(25), at(26));
        (yasuixingdaji, zhimingyiji, wupinnaijiu) = (at(27), at(28), at(29));
        (touqushengming, touqufali) = (at(30), at(31));
        (shengminghuifu, falihuifu) = (at(32), at(33));
        (suijizengqiangshanghai, huodemofazbjilv, ewaijinbihuode) = (at(34), at(35), at(36));
        (chuanjia, renxing, mofagongji, mofafangyu) = (at(37), at(38), at(39), at(40));
        (relife, remofa) = (at(41), at(42));
        (xuanyun, bingdong, atkquick, mvquick) = (at(43), at(44), at(45), at(46));
    }

    /// <summary>
    /// The nested list has its own count from 0: choas, then two damages, then two resistances. A
    /// shorter list leaves the later ones null.
    /// </summary>
    void ReadElements(Fields elements)
    {
        for (var i = 0; i < elements.Count; i++)
            Debug.LogWarning($"{i}----------{elements[i]}");
        choas = elements.TextOrNull(0);
        (frozendamage, poisoningdamage) = (elements.TextOrNull(1), elements.TextOrNull(2));
        (frozenresistance, poisoningresistance) = (elements.TextOrNull(3), elements.TextOrNull(4));
    }

    /// <summary>
    /// A hole is listed by its flag alone, whatever its grade. With red and blue flagged and grades
    /// 3 and 0, the array has two entries, and only holes graded above 0 get a line in the
    /// description.
    /// </summary>
    IEnumerable<EquipGemData> ReadHoles()
    {
        if (isHaveRedHold)
            yield return EquipGemData.InHole(EquipGemData.GemColorType.RED_TYPE, redGrade);
        if (isHaveYellowHold)
            yield return EquipGemData.InHole(EquipGemData.GemColorType.YELLOW_TYPE, yellowGrade);
        if (isHaveBlueHold)
            yield return EquipGemData.InHole(EquipGemData.GemColorType.BLUE_TYPE, blueGrade);
    }
}
