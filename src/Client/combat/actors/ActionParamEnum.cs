namespace Alderwake.Client.Combat;

/// <summary>What an actor can be seen to do: the values of its animation parameter "Condition".</summary>
public enum ActionParamEnum
{
    IDLE = 0,
    MOVE = 1,
    DRINK = 2,
    DIGMINE = 3,
    JUMP = 4,
    FASTMOVE = 9,
    DIE = 10,
    DAMAGE = 11,
    ATTACK1 = 12,
    ATTACK2 = 13,
    ATTACK3 = 14,
    SKILL1 = 15,
    SKILL2 = 16,
    SKILL3 = 17,
    SUMMON = 18,
}
