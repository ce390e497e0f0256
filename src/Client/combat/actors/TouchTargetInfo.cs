/*
 * Carries plain data about one selected target, with tType telling town figures, monsters and
 * other players apart; it neither checks nor derives a value.
 */
namespace Alderwake.Client.Combat;

/// <summary>What the selected-target panel shows.</summary>
public sealed class TouchTargetInfo
{
    public enum TargetType
    {
        CITY_NPC_TYPE,
        MONSTER_TYPE,
        NETPLAYER_TYPE,
    }

    public string? iconPath { get; set; }
    public string? targetName { get; set; }
    public string? targetLevel { get; set; }
    public float hpPercent { get; set; }
    public string? targetID { get; set; }
    public TargetType tType { get; set; }
}
