/*
 * Picks the word, colours and size that tell of a special hit. One overload of Of answers for the
 * effect on the one struck, the other for the attacker's effect, and both build their answer
 * through Row. A kind without a row gives null, so a caller must be ready to show nothing.
 */
using static Alderwake.Client.Combat.AttackerInfo.AttackEffectType;
using static Alderwake.Client.Combat.HurtInfo.HurtEffectType;

namespace Alderwake.Client.Combat;

/// <summary>A word that floats up over an actor to say what was special about a hit.</summary>
public readonly record struct FightLabel(string Key, Colour Top, Colour Bottom, float Size)
{
    /// <summary>
    /// White and Yellow serve both tables, so changing either recolours words for the struck and
    /// the attacker alike.
    /// </summary>
    const string White = "#ffffff";
    const string Yellow = "#ffeb04";
    const string Green = "#00ff00";

    /// <summary>
    /// Rows that name no size get 1; HURT_XUANYUN is larger at 1.2, and the two at 0.4 are smaller.
    /// </summary>
    public static FightLabel? Of(HurtInfo.HurtEffectType type) =>
        type switch
        {
            HURT_NOT_HIT => Row("weimingzhong", "#f8a0b0", "#fd0b38"),
            HURT_DOUBLE_HIT => Row("baoji", "#fbe876", "#f9ff32"),
            HURT_ZHAOJIA => Row("zhaojia", "#c1dbff", "#567ff8"),
            HURT_HUOMIANBAOJI => Row("huomianbaoji", White, Yellow),
            HURT_XUANYUN => Row("xuanyun", "#ff4c00", "#ff4c00", 1.2f),
            HURT_SLOW => Row("jiansu", White, "#78797a"),
            HURT_MIANYI => Row("mianyishanghai", White, Yellow),
            HURT_HURT_JIANMIAN => Row("shanghaijianmian", White, Yellow),
            HURT_HURT_BINGDONG => Row("bingdong", White, "#356fa6"),
            HURT_HURT_HUNLUAN => Row("choas", "#ff4c00", "#ff4c00"),
            HURT_SHANBI => Row("shanbi", White, Yellow),
            HURT_POISONING => Row("poisoning", "#00ff2c", "#00ff2c", 0.4f),
            HURT_FROZENDAMAGE => Row("frozendamage", "#ff6fff", "#ff6fff", 0.4f),
            _ => null,
        };

    /// <summary>
    /// ATTACK_GET_LIVE, for example, gives the key touqushengming with green at top and bottom and
    /// size 1.
    /// </summary>
    public static FightLabel? Of(AttackerInfo.AttackEffectType type) =>
        type switch
        {
            ATTACK_ONE_ATACK => Row("zhimingyiji", "#ffd4ff", "#ffd800"),
            ATTACK_YASUI_DAMAGE => Row("yasuidaji", "#effd95", "#ff6969"),
            ATTACK_GET_BLOOD => Row("xixue", "#f86000", "#ff0005"),
            ATTACK_GET_LAN => Row("xilan", "#97b2ff", "#2b58fd"),
            ATTACK_ADD_EXTRA_ATTACK => Row("fujiagongji", White, Yellow),
            ATTACK_GET_LIVE => Row("touqushengming", Green, Green),
            ATTACK_GET_POWER => Row("touqufali", Green, Green),
            ATTACK_SKILL_HANBINGLINGYU => Row("hanbinglingyu", White, Yellow),
            ATTACK_QUICK_ATTACK => Row("atkquick", White, Yellow),
            ATTACK_QUICK_MOVE => Row("mvquick", White, Yellow),
            _ => null,
        };

    /// <summary>
    /// The colours are parsed on each call, so a mistyped one would come to light only when its row
    /// is chosen.
    /// </summary>
    static FightLabel Row(string key, string top, string bottom, float size = 1) =>
        new(key, Colour.Parse(top), Colour.Parse(bottom), size);
}
