/*
 * Splits field 3 of a state line into five records: player, vitals, combat, special and buffs. The
 * first four are kept, and the plain text properties read their field from them at each access.
 * Job, portrait, progress and game level, which need a lookup or a conversion, are worked out once
 * in the constructor, as are the three buffs. Each number passed to a record is a position in the
 * server's line, so it may change only together with the server's order.
 */
namespace Alderwake.Client.Progression;

/// <summary>Every value on one player's state sheet.</summary>
public sealed class PlayerStateMsg : NetMsg
{
    /// <summary>
    /// Records 0 to 3 of the state field, in this order; the constructor's tuple assignment relies
    /// on it.
    /// </summary>
    readonly Fields player,
        vitals,
        combat,
        special;

    public PlayerStateMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        var groups = line.Sub(3);
        (player, vitals, combat, special) = (groups.Record(0), groups.Record(1), groups.Record(2), groups.Record(3));
        // Field 2 is a number that gives both the job's name and the portrait. The Has check
        // leaves the job null when the server sends no such field, instead of looking up a number
        // that never came.
        job = player.Has(2) ? NumberStringTranslateUtil.RetriveHeroJob(player.Int(2)) : null;
        playerIcon = player.HeroIcon(2);
        // A share of one, not a percentage: PlayerStateView uses it as the bar's fill and
        // multiplies it by 100 for the text.
        expPercent = player.Float(4);
        gameLevel = player.Has(5) ? NumberStringTranslateUtil.RetriveGameLevel(player.Int(5)) : null;
        var buffs = groups.Record(4);
        // Each buff is a list of its own inside record 4, cut once more at FourthChar.
        shiwubuff = new(buffs.Sub(0, MsgConstant.FourthChar));
        yaojibuff = new(buffs.Sub(1, MsgConstant.FourthChar));
        daojubuff = new(buffs.Sub(2, MsgConstant.FourthChar));
    }

    public string? playerName => player.TextOrNull(0);
    public string? level => player.TextOrNull(1);
    public string? job { get; }
    public string? playerIcon { get; }
    public string? factionName => player.TextOrNull(3);
    public float expPercent { get; }
    public string? gameLevel { get; }

    public string? shengming => vitals.TextOrNull(0);
    public string? fali => vitals.TextOrNull(1);
    public string? jingli => vitals.TextOrNull(2);
    public string? liqizhi => vitals.TextOrNull(3);
    public string? killnumber => vitals.TextOrNull(4);
    public string? killednumber => vitals.TextOrNull(5);

    public string? chuanjia => combat.TextOrNull(0);
    public string? renxing => combat.TextOrNull(1);
    public string? liliang => combat.TextOrNull(2);
    public string? minjie => combat.TextOrNull(3);
    public string? zhili => combat.TextOrNull(4);
    public string? naili => combat.TextOrNull(5);
    public string? duoshan => combat.TextOrNull(6);
    public string? mingzhong => combat.TextOrNull(7);
    public string? zhaojia => combat.TextOrNull(8);
    public string? baoji => combat.TextOrNull(9);
    public string? wuligongji => combat.TextOrNull(10);
    public string? wulifangyu => combat.TextOrNull(11);
    public string? mofagongji => combat.TextOrNull(12);
    public string? mofafangyu => combat.TextOrNull(13);

    public string? fangyujibie => special.TextOrNull(0);
    public string? yasuidaji => special.TextOrNull(1);
    public string? zhimingyiji => special.TextOrNull(2);
    public string? touqushengming => special.TextOrNull(3);
    public string? touqufali => special.TextOrNull(4);
    public string? shengminghuifu => special.TextOrNull(5);
    public string? falihuifu => special.TextOrNull(6);
    public string? suijishanghai => special.TextOrNull(7);
    public string? diaoluojilv => special.TextOrNull(8);
    public string? ewaijinqian => special.TextOrNull(9);
    public string? relife => special.TextOrNull(10);
    public string? remofa => special.TextOrNull(11);
    /// <summary>
    /// With only fields 0 to 11 sent, indexes 12 to 15 give the placeholder text. With an empty
    /// special record they give null, like the rows above.
    /// </summary>
    public string? frozendamage => Elemental(12);
    public string? poisoningdamage => Elemental(13);
    public string? frozenresistance => Elemental(14);
    public string? poisoningresistance => Elemental(15);

    public BuffDescAndTime shiwubuff { get; }
    public BuffDescAndTime yaojibuff { get; }
    public BuffDescAndTime daojubuff { get; }

    // A server that leaves the elements out gets "no value sent yet" in their rows.
    string? Elemental(int index) => special.Count == 0 ? null : special.Text(index, "暂未传值");
}
