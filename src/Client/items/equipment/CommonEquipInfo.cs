namespace Alderwake.Client.Items;

/// <summary>All there is to know about one piece of equipment.</summary>
public sealed partial class CommonEquipInfo
{
    readonly Fields fields,
        elements;

    public CommonEquipInfo(string content)
    {
        fields = Fields.Split(content, MsgConstant.ThirdChar);
        grade = fields.Int(1);
        if (fields.Has(2))
        {
            var look = NumberStringTranslateUtil.SetGenerallyNameAndGradePath(fields[2], grade);
            (equipName, gradIconPath) = (look.showName, look.IconPath);
        }
        sellDesc = fields.TextOrNull(3);
        if (fields.Text(4, "0") != "0")
            equipName = NumberStringTranslateUtil.SetPrefixName(fields[4], grade);
        (mainAttTitle, var mainPattern) = fields.Int(5) switch
        {
            1 => (Describe.Localised("defenseDesc"), "<color=#1ABA0CFF>+{0}</color>"),
            2 => (Describe.Localised("attackDesc"), "<color=#ED3400FF>+{0}</color>"),
            _ => (null, "{0}"),
        };
        mainAttNumber = fields.Read(6, value => Describe.Format(mainPattern, value));
        limitJob = IsForAnyJob ? Describe.Localised("any") : NumberStringTranslateUtil.RetriveHeroJob(fields.Int(8));
        pos = fields.Int(9);
        equipPosTitle = fields.Has(9) ? NumberStringTranslateUtil.RetriveBodyPosition(pos) : null;
        equipBindState = fields.Has(10) ? NumberStringTranslateUtil.RetriveBindState(fields.Int(10)) : null;
        isAuthorState = fields.IsOne(11);
        isCanSell = fields.Int(12, -1) is (0 or 1) and var state
            ? NumberStringTranslateUtil.RetriveCommerceState(state)
            : null;
        elements = fields.Sub(47, MsgConstant.FourthChar);
        for (var i = 0; i < elements.Count; i++)
            Debug.LogWarning($"{i}----------{elements[i]}");
        (isHaveBlueHold, isHaveRedHold, isHaveYellowHold) = (fields.IsOne(48), fields.IsOne(49), fields.IsOne(50));
        (blueGrade, redGrade, yellowGrade) = (fields.Int(51), fields.Int(52), fields.Int(53));
        // Until a piece is identified its holes are unknown, and the red one's place may carry the fee.
        authorSpend = fields.TextOrNull(56) ?? (isAuthorState ? null : fields.TextOrNull(49));
        Holes = [.. ReadHoles()];
        if (isAuthorState)
            DescribeAttributes();
    }

    public string? equipID => fields.TextOrNull(0);
    public int grade { get; }
    public string? gradIconPath { get; }
    public string? iconPath => fields.Icon(2);
    public string? sellDesc { get; set; }
    public string? count { get; set; }
    public string? equipName { get; }
    public string? mainAttTitle { get; }
    public string? mainAttNumber { get; }
    public string? limitLevel => fields.TextOrNull(7);
    public bool IsForAnyJob => !fields.Has(8);
    public string limitJob { get; }
    public int pos { get; }
    public string? equipPosTitle { get; }
    public string? equipBindState { get; }

    /// <summary>Whether the piece has been identified. Only then are its attributes described.</summary>
    public bool isAuthorState { get; }
    public string? authorSpend { get; }
    public string? isCanSell { get; }
    public string? naijiuDesc => fields.TextOrNull(13);

    public string? liliang => fields.TextOrNull(14);
    public string? minjie => fields.TextOrNull(15);
    public string? zhili => fields.TextOrNull(16);
    public string? naili => fields.TextOrNull(17);
    public string? duoshan => fields.TextOrNull(18);
    public string? mingzhong => fields.TextOrNull(19);
    public string? zhaojia => fields.TextOrNull(20);
    public string? baoji => fields.TextOrNull(21);
    public string? shengming => fields.TextOrNull(22);
    public string? fali => fields.TextOrNull(23);
    public string? fangyujibie => fields.TextOrNull(24);
    public string? wuqishanghai => fields.TextOrNull(25);
    public string? fangyufujia => fields.TextOrNull(26);
    public string? yasuixingdaji => fields.TextOrNull(27);
    public string? zhimingyiji => fields.TextOrNull(28);
    public string? wupinnaijiu => fields.TextOrNull(29);
    public string? touqushengming => fields.TextOrNull(30);
    public string? touqufali => fields.TextOrNull(31);
    public string? shengminghuifu => fields.TextOrNull(32);
    public string? falihuifu => fields.TextOrNull(33);
    public string? suijizengqiangshanghai => fields.TextOrNull(34);
    public string? huodemofazbjilv => fields.TextOrNull(35);
    public string? ewaijinbihuode => fields.TextOrNull(36);
    public string? chuanjia => fields.TextOrNull(37);
    public string? renxing => fields.TextOrNull(38);
    public string? mofagongji => fields.TextOrNull(39);
    public string? mofafangyu => fields.TextOrNull(40);
    public string? relife => fields.TextOrNull(41);
    public string? remofa => fields.TextOrNull(42);
    public string? xuanyun => fields.TextOrNull(43);
    public string? bingdong => fields.TextOrNull(44);
    public string? atkquick => fields.TextOrNull(45);
    public string? mvquick => fields.TextOrNull(46);

    public string? choas => elements.TextOrNull(0);
    public string? frozendamage => elements.TextOrNull(1);
    public string? poisoningdamage => elements.TextOrNull(2);
    public string? frozenresistance => elements.TextOrNull(3);
    public string? poisoningresistance => elements.TextOrNull(4);

    public bool isHaveBlueHold { get; }
    public bool isHaveRedHold { get; }
    public bool isHaveYellowHold { get; }
    public int blueGrade { get; }
    public int redGrade { get; }
    public int yellowGrade { get; }

    /// <summary>The holes with what is in them, red first, as a package slot lists its own.</summary>
    public EquipGemData[] Holes { get; }
    public string? taozhuangID => fields.TextOrNull(54);
    public string? fumodesc => fields.TextOrNull(55);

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
