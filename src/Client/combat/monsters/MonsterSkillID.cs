namespace Alderwake.Client.Combat;

/// <summary>Monster skills by their ids. The client moves the monster itself for the first two.</summary>
public enum MonsterSkillID
{
    /// <summary>The charge.</summary>
    npc_chongfeng,

    /// <summary>The jump attack.</summary>
    gwtz,
    mabijian,
    dazhiwuding,
}
