/*
 * Words the attribute fields of a record as rich text. The constructor calls DescribeAttributes
 * last, and only for an identified piece, because it reads the attributes, the holes, the suit and
 * the enchantment. Three tables pair a value with a caption key and a pattern; Lines turns a table
 * into text in the table's order. The last table is joined with the gems, enchantment and suit to
 * make wholeDesc.
 */
using System.Text;

namespace Alderwake.Client.Items;

using AttributeLine = (string? Value, string Key, string Pattern);

// Every window shows the same lines in the same colours and order, so the record words them itself.
public sealed partial class CommonEquipInfo
{
    // {0} is the value, {1} the caption, and {2} the caption with the value inside it.
    const string Basic = "<color=#322512FF>[{1}]{0}</color>\n";
    const string Life = "{1}<color=#673612FF> {0}</color>\n";
    const string Mana = "{1}<color=#0D50A8> {0}</color>\n";
    const string Effect = "<color=#006EFFFF>{1}</color>\n";
    const string Damage = "<color=#006EFFFF>{2}</color>\n";
    const string Resistance = "<color=#006EFFFF>{0} {1}</color>\n";
    const string Bonus = "<color=#C344D2>{0} {1} </color>\n";

    /// <summary>
    /// GemLine indexes this with the number of the gem's colour type, so the order must follow that
    /// enum, and a type numbered above 2 needs an entry here first.
    /// </summary>
    static readonly string[] GemColours = ["#FA4521", "#FF4F00FF", "#5180EC"];

    public string? basicAttriText1 { get; set; }
    public string? basicAttriText2 { get; set; }
    public string? expandAttriText { get; set; }

    /// <summary>The further attributes, then the gems, the enchantment and the suit.</summary>
    public string? wholeDesc { get; set; }

    public string? suitDesc { get; set; }
    public string? wholeDesc1 { get; set; }
    public string? baoshiBuilderText { get; set; }
    public string? suitBuilderText { get; set; }

    /// <summary>
    /// The tables are built anew on each read, so they carry the values that the record holds at
    /// that moment.
    /// </summary>
    AttributeLine[] Qualities =>
        [(liliang, "liliang", Basic), (minjie, "minjie", Basic), (zhili, "zhili", Basic), (naili, "naili", Basic)];

    AttributeLine[] Chances =>
        [
            (duoshan, "duoshan", Basic),
            (mingzhong, "mingzhong", Basic),
            (zhaojia, "zhaojia", Basic),
            (baoji, "baoji", Basic),
        ];

    AttributeLine[] Extras =>
        [
            (shengming, "eB1", Life),
            (fali, "eB2", Mana),
            (xuanyun, "exBuilderxuanyun", Effect),
            (bingdong, "exBuilderbingdong", Effect),
            (atkquick, "exBuilderatkquick", Effect),
            (mvquick, "exBuildermvquick", Effect),
            (choas, "exBuilderchoas", Effect),
            (frozendamage, "exBuilderFD", Damage),
            (poisoningdamage, "exBuilderPD", Damage),
            (frozenresistance, "frozenresistance", Resistance),
            (poisoningresistance, "poisoningresistance", Resistance),
            (fangyujibie, "eB3", Bonus),
            (wuqishanghai, "eB4", Bonus),
            (fangyufujia, "eB5", Bonus),
            (yasuixingdaji, "eB6", Bonus),
            (zhimingyiji, "eB7", Bonus),
            (wupinnaijiu, "eB8", Bonus),
            (touqushengming, "eB9", Bonus),
            (touqufali, "eB10", Bonus),
            (shengminghuifu, "eB11", Bonus),
            (falihuifu, "eB12", Bonus),
            (suijizengqiangshanghai, "eB13", Bonus),
            (huodemofazbjilv, "eB14", Bonus),
            (ewaijinbihuode, "eB15", Bonus),
            (chuanjia, "chuanjia", Bonus),
            (renxing, "renxing", Bonus),
            (mofagongji, "mofagongji", Bonus),
            (mofafangyu, "mofafangyu", Bonus),
            (relife, "relifeText", Bonus),
            (remofa, "remofaText", Bonus),
        ];

    void DescribeAttributes()
    {
        // Each pattern ends in a line break. The two basic blocks stand alone and drop the last
        // one, while expandAttriText keeps it because the gem lines follow directly.
        basicAttriText1 = Lines(Qualities).TrimEnd('\n');
        basicAttriText2 = Lines(Chances).TrimEnd('\n');
        expandAttriText = Lines(Extras);
        var gemLines = "";
        // Holes runs red, yellow, blue, and so do these lines. A hole with grade 0 gets no line.
        foreach (var hole in Holes)
            if (hole.grade > 0)
                gemLines += GemLine(hole);
        // The enchantment line ends in a break and the suit text starts with one, which leaves a
        // blank line between them.
        wholeDesc = Fields.Bounded(expandAttriText + gemLines + EnchantmentLine() + SuitLines());
    }

    /// <summary>
    /// Only null leaves a line out; a value of "0" is still shown. With liliang "12" and the other
    /// three null, Qualities gives one line, the caption in brackets followed by 12.
    /// </summary>
    static string Lines(AttributeLine[] lines)
    {
        var text = new StringBuilder();
        foreach (var line in lines)
            if (line.Value is not null)
                text.Append(Line(line));
        return Fields.Bounded(text.ToString());
    }

    static string Line(AttributeLine line)
    {
        var caption = Describe.Localised(line.Key);
        // Only damage puts the value inside its caption.
        var captionWithValue = line.Pattern == Damage ? Describe.Format(caption, line.Value) : null;
        // The third argument is null except for damage, whose pattern alone mentions {2}.
        return Describe.Format(line.Pattern, line.Value, caption, captionWithValue);
    }

    static string GemLine(EquipGemData gem) =>
        $"<color={GemColours[(int)gem.colorType]}>[{Describe.Localised("eB16")}] {gem.gemDesc}{gem.attriDesc}</color>\n";

    /// <summary>
    /// No enchantment gives no line. A description of "0" gets a fixed notice, and anything else is
    /// taken as a localisation key.
    /// </summary>
    string EnchantmentLine() =>
        fumodesc is null
            ? ""
            : $"<color=#FF4F00FF>[{(fumodesc == "0" ? "附魔描述传值为0" : Describe.Localised(fumodesc))}]</color>\n";

    /// <summary>
    /// Gives nothing if the piece has no suit or the suit table has no row for it.
    /// </summary>
    string SuitLines() =>
        taozhuangID is not null && DataManager.Instance.RetriveSuitData(taozhuangID) is { } suit
            ? $"\n<color=#606060>{Describe.WithLineBreaks(suit.suitDesc ?? "")}</color>"
            : "";
}
