/*
 * Splits the victim's part of a hit at SecondChar, as AttackerInfo does for the other side, and
 * adjusts the two numbers for display of a life change.
 */
namespace Alderwake.Client.Combat;

/// <summary>The victim's side of a hit.</summary>
public sealed class HurtInfo
{
    /// <summary>
    /// Values are cast from the server's codes. Code 11 has no name here, which is why HURT_SHANBI
    /// is set to 12 and the two after it follow as 13 and 14.
    /// </summary>
    public enum HurtEffectType
    {
        HURT_NONE_TYPE = -1,
        HURT_NORMAL_DAMAGE,
        HURT_NOT_HIT,
        HURT_DOUBLE_HIT,
        HURT_ZHAOJIA,
        HURT_HUOMIANBAOJI,
        HURT_XUANYUN,
        HURT_SLOW,
        HURT_MIANYI,
        HURT_HURT_JIANMIAN,
        HURT_HURT_BINGDONG,
        HURT_HURT_HUNLUAN,
        HURT_SHANBI = 12,
        HURT_POISONING,
        HURT_FROZENDAMAGE,
    }

    public HurtInfo(string content)
    {
        var fields = Fields.Split(content, MsgConstant.SecondChar);
        npcID = fields.TextOrNull(0);
        hurtEffects = fields.Read(1, codes => EffectCodes.ReadAll(codes, code => (HurtEffectType)code));
        // The sign is turned: 25 on the line becomes -25.
        hurtNumber = -fields.Int(2);
        hurterPos = fields.Vector(3);
        // Keeps the share of life from going below 0; there is no upper limit.
        hpPercent = Math.Max(0, fields.Float(4));
    }

    public string? npcID { get; }
    public List<HurtEffectType>? hurtEffects { get; }

    /// <summary>The change in life, so damage is negative.</summary>
    public int hurtNumber { get; }

    public Vector3 hurterPos { get; }
    public float hpPercent { get; }
    public ActionParamEnum actionID => ActionParamEnum.DAMAGE;
}
