/*
 * Copies a PlayerStateMsg into the text fields of a state sheet, for the player's own sheet or
 * another's. Init is the way in: it hands the message to three methods that fill the rows group by
 * group, then sets up each buff with its countdown. Nothing is kept between calls, so a new
 * message simply overwrites the sheet. The values are shown as they come, with no calculation
 * here.
 */
namespace Alderwake.Client.Progression;

/// <summary>The rows of a state sheet, and its three buffs with their countdowns.</summary>
public sealed class PlayerStateItemView : Component
{
    /// <summary>
    /// Filled by ShowVitals. Like the other rows they are used without a null check, so each must
    /// be wired in the prefab.
    /// </summary>
    [Wired]
    Text lifeText = null!,
        powerText = null!,
        energyText = null!,
        fiendishText = null!,
        killText = null!,
        killedTex = null!;

    /// <summary>
    /// Filled by ShowCombatValues. The names do not all match the message: gongjiliText shows
    /// chuanjia and fangyuliText shows renxing.
    /// </summary>
    [Wired]
    Text gongjiliText = null!,
        fangyuliText = null!,
        liliangText = null!,
        minjieText = null!,
        zhiliText = null!,
        nailiText = null!,
        zhaojiaText = null!,
        mingzhongText = null!,
        duoshanText = null!,
        baojiText = null!,
        wuligongjiText = null!,
        wulifangyuText = null!,
        mofagongjiText = null!,
        mofafangyuText = null!;

    /// <summary>
    /// Filled by ShowSpecialValues. Here too two names differ from the message: fangyuLevelText
    /// takes fangyujibie, and poisoningdamag takes poisoningdamage.
    /// </summary>
    [Wired]
    Text fangyuLevelText = null!,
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
    /// Each buff has a description and a countdown. The third pair mixes names: propBuffText goes
    /// with daojubuffcountdowntime, and both show daojubuff.
    /// </summary>
    [Wired]
    Text shiwuBuffText = null!,
        yaojiBuffText = null!,
        propBuffText = null!,
        shiwubuffcountdowntime = null!,
        yaojibuffcountdowntime = null!,
        daojubuffcountdowntime = null!;

    public void Init(PlayerStateMsg msg)
    {
        ShowVitals(msg);
        ShowCombatValues(msg);
        ShowSpecialValues(msg);
        // The message must hold all three buff objects, as ShowBuff reads them without a check; a
        // buff that is not running is told by its time, not by null.
        ShowBuff(msg.shiwubuff, shiwuBuffText, shiwubuffcountdowntime);
        ShowBuff(msg.yaojibuff, yaojiBuffText, yaojibuffcountdowntime);
        ShowBuff(msg.daojubuff, propBuffText, daojubuffcountdowntime);
    }

    /// <summary>
    /// Only asks for the points. The answer goes through PlayerStateAttriProxy, whose event makes
    /// RoleAttriView open the window for them.
    /// </summary>
    public void Add() => PlayerStateAttriProxy.Instance.RequestAttriPointInfo();

    static void ShowBuff(BuffDescAndTime buff, Text description, Text countdown)
    {
        description.Value = buff.buffDesc;
        // Stops the countdown of an earlier message first, or it could go on writing over the new
        // one in the same text.
        countdown.StopCountDown();
        countdown.Value = "";
        // A time of 90 starts a countdown from 90 seconds; with 0 or less the text stays empty, as
        // cleared above.
        if (buff.Time > 0)
            countdown.CountDown(buff.Time);
    }

    void ShowVitals(PlayerStateMsg msg)
    {
        lifeText.Value = msg.shengming;
        powerText.Value = msg.fali;
        energyText.Value = msg.jingli;
        fiendishText.Value = msg.liqizhi;
        killText.Value = msg.killnumber;
        killedTex.Value = msg.killednumber;
    }

    /// <summary>
    /// A new row needs a wired text above, a property in PlayerStateMsg and a line in one of these
    /// methods; a row without its line would keep the prefab's text.
    /// </summary>
    void ShowCombatValues(PlayerStateMsg msg)
    {
        gongjiliText.Value = msg.chuanjia;
        fangyuliText.Value = msg.renxing;
        liliangText.Value = msg.liliang;
        minjieText.Value = msg.minjie;
        zhiliText.Value = msg.zhili;
        nailiText.Value = msg.naili;
        zhaojiaText.Value = msg.zhaojia;
        mingzhongText.Value = msg.mingzhong;
        duoshanText.Value = msg.duoshan;
        baojiText.Value = msg.baoji;
        wuligongjiText.Value = msg.wuligongji;
        wulifangyuText.Value = msg.wulifangyu;
        mofagongjiText.Value = msg.mofagongji;
        mofafangyuText.Value = msg.mofafangyu;
    }

    /// <summary>
    /// Assigns each text on each call, so no value of a player shown before remains.
    /// </summary>
    void ShowSpecialValues(PlayerStateMsg msg)
    {
        fangyuLevelText.Value = msg.fangyujibie;
        yasuidajiText.Value = msg.yasuidaji;
        zhimingyijiText.Value = msg.zhimingyiji;
        touqushengmingText.Value = msg.touqushengming;
        touqufaliText.Value = msg.touqufali;
        shengminghuifuText.Value = msg.shengminghuifu;
        falihuifuText.Value = msg.falihuifu;
        suijishanghaiText.Value = msg.suijishanghai;
        diaoluojilvText.Value = msg.diaoluojilv;
        ewaijinqianText.Value = msg.ewaijinqian;
        relifeText.Value = msg.relife;
        remofaText.Value = msg.remofa;
        frozendamage.Value = msg.frozendamage;
        poisoningdamag.Value = msg.poisoningdamage;
        frozenresistance.Value = msg.frozenresistance;
        poisoningresistance.Value = msg.poisoningresistance;
    }
}
