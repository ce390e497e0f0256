/*
 * Splits the attacker's part of a hit at SecondChar into id, action, effects, position and life;
 * NotifyUpdateHurtMsg builds it from field 3.
 */
namespace Alderwake.Client.Combat;

/// <summary>The attacker's side of a hit.</summary>
public sealed class AttackerInfo
{
    /// <summary>
    /// The server's codes are cast straight to these values, so their order matters: 0 is
    /// ATTACK_ONE_ATACK and 9 is ATTACK_QUICK_MOVE.
    /// </summary>
    public enum AttackEffectType
    {
        ATTACK_NONE_TYPE = -1,
        ATTACK_ONE_ATACK,
        ATTACK_YASUI_DAMAGE,
        ATTACK_GET_BLOOD,
        ATTACK_GET_LAN,
        ATTACK_ADD_EXTRA_ATTACK,
        ATTACK_GET_LIVE,
        ATTACK_GET_POWER,
        ATTACK_SKILL_HANBINGLINGYU,
        ATTACK_QUICK_ATTACK,
        ATTACK_QUICK_MOVE,
    }

    public AttackerInfo(string content)
    {
        var fields = Fields.Split(content, MsgConstant.SecondChar);
        npcID = fields.TextOrNull(0);
        attackAction = fields.TextOrNull(1);
        // One hit can carry several codes, parted by ThirdChar; one that is not a number becomes
        // ATTACK_NONE_TYPE.
        attackTypes = fields.Read(2, codes => EffectCodes.ReadAll(codes, code => (AttackEffectType)code));
        attackerPos = fields.Vector(3);
        hpPercent = fields.Float(4);
    }

    public string? npcID { get; }
    public string? attackAction { get; }
    public List<AttackEffectType>? attackTypes { get; }
    public Vector3 attackerPos { get; }
    public float hpPercent { get; }
}
