/*
 * Gives the headings and row captions of a state sheet their text keys, once, when the component
 * is created. It handles no player values, so a new PlayerStateMsg needs nothing from it. The
 * fields stand in four groups, for the vitals, combat, special and buff parts of the sheet, and
 * OnCreated goes through them in the same order.
 */
namespace Alderwake.Client.Progression;

/// <summary>The headings of a state sheet, and the captions of its rows.</summary>
public sealed class PlayerStateViewItemText : Component
{
    /// <summary>
    /// The null! initialisers only quiet the compiler. OnCreated uses each field without a check,
    /// so the wiring has to be done before it runs.
    /// </summary>
    [Wired]
    Text messageText = null!,
        lifeText = null!,
        powerText = null!,
        energyText = null!,
        fiendishText = null!,
        killText = null!,
        killedTex = null!;

    [Wired]
    Text combatAttriText = null!,
        wuligongjiText = null!,
        wulifangyuText = null!,
        mofagongjiText = null!,
        mofafangyuText = null!,
        chuanjiaText = null!,
        renxingText = null!,
        liliangText = null!,
        minjieText = null!,
        zhiliText = null!,
        nailiText = null!,
        zhaojiaText = null!,
        mingzhongText = null!,
        duoshanText = null!,
        baojiText = null!;

    [Wired]
    Text specialAttriText = null!,
        fangyuLevelText = null!,
        yasuidajiText = null!,
        zhimingyijiText = null!,
        touqushengmingText = null!,
        touqufaliText = null!,
        shengminghuifuText = null!,
        falihuifuText = null!,
        suijishanghaiText = null!,
        diaoluojilvText = null!,
        ewaijinqianText = null!,
        relifeText = null!,
        remofaText = null!,
        frozendamage = null!,
        poisoningdamag = null!,
        frozenresistance = null!,
        poisoningresistance = null!;

    /// <summary>
    /// Headings for the three buffs that PlayerStateMsg reads from its last record.
    /// </summary>
    [Wired]
    Text shiwuBuffText = null!,
        yaojiBuffText = null!,
        propBuffText = null!;

    /// <summary>
    /// A key has to match its entry in the text table letter for letter, and the keys follow no
    /// single pattern. Take a key from the table, then, and do not derive it from the field's name.
    /// </summary>
    protected override void OnCreated()
    {
        messageText.Key = "messageText";
        lifeText.Key = "lifeText";
        powerText.Key = "powerText";
        energyText.Key = "energyText";
        fiendishText.Key = "fiendishText";
        killText.Key = "killText";
        // The key is spelt without a final t, like the field. Renaming the field is harmless to
        // the lookup, but changing the string asks for another entry.
        killedTex.Key = "killedTex";

        combatAttriText.Key = "combatAttriText";
        // From here to renxing the keys drop the Text ending that the field names carry.
        wuligongjiText.Key = "wuligongji";
        wulifangyuText.Key = "wulifangyu";
        mofagongjiText.Key = "mofagongji";
        mofafangyuText.Key = "mofafangyu";
        chuanjiaText.Key = "chuanjia";
        renxingText.Key = "renxing";
        // These four keys end in Desc. TaskTipMsg uses the bare liliang, minjie, zhili and naili
        // for its level tips, so the two sets are separate entries and can be worded differently.
        liliangText.Key = "liliangDesc";
        minjieText.Key = "minjieDesc";
        zhiliText.Key = "zhiliDesc";
        nailiText.Key = "nailiDesc";
        zhaojiaText.Key = "zhaojiaText";
        mingzhongText.Key = "mingzhongText";
        duoshanText.Key = "duoshanText";
        baojiText.Key = "baojiText";

        specialAttriText.Key = "specialAttriText";
        fangyuLevelText.Key = "fangyuLevelText";
        yasuidajiText.Key = "yasuidajiText";
        zhimingyijiText.Key = "zhimingyijiText";
        touqushengmingText.Key = "touqushengmingText";
        touqufaliText.Key = "touqufaliText";
        shengminghuifuText.Key = "shengminghuifuText";
        falihuifuText.Key = "falihuifuText";
        suijishanghaiText.Key = "suijishanghaiText";
        diaoluojilvText.Key = "diaoluojilvText";
        ewaijinqianText.Key = "ewaijinqianText";
        relifeText.Key = "relifeText";
        remofaText.Key = "remofaText";
        frozendamage.Key = "frozendamage";
        // The field's name lacks the last e but the key has it, so the two cannot be matched by
        // name.
        poisoningdamag.Key = "poisoningdamage";
        frozenresistance.Key = "frozenresistance";
        poisoningresistance.Key = "poisoningresistance";

        shiwuBuffText.Key = "shiwuBuffText";
        yaojiBuffText.Key = "yaojiBuffText";
        propBuffText.Key = "propBuffText";
    }
}
