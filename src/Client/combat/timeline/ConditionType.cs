namespace Alderwake.Client.Combat.SkillDisplayer;

/// <summary>What must hold for an event to take place.</summary>
[Flags]
public enum ConditionType
{
    HasTarget = 1,
    IsLocalPlayer = 2,
    IsMainTarget = 4,
    SrcIsLocalPlayer = 8,
    WaitMoveInfo = 16,
    NotFreeze = 32,
    IsMale = 64,
    IsFamale = 128,
    OnlyFriend = 256,
    OnlyNotFriend = 512,
    IsLocalPlayerOrTargetIsLocalPlayer = 1024,
    WaitFightMount = 2048,
}
