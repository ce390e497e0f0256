/*
 * Names the monster types that MonsterInfo reads from its field 9.
 */
namespace Alderwake.Client.Combat;

public enum MonsterType
{
    Beast = 8,
    BIRD = 9,
    BUGS = 12,
    JHH = 14,
    LOOKER = 16,
    CW1 = 18,
    CW2 = 19,
}
