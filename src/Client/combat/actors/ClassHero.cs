/*
 * SKILL1 and SKILL2 are carried out over frames: PlaySkillAction starts them through ShowSkill,
 * and the base class then calls StepSkill each frame while isOn holds. Class 4 charges on SKILL1
 * and class 3 leaps on SKILL2; the other pairings play on the spot.
 */
namespace Alderwake.Client.Combat;

/// <summary>A player's character, the own or another's: its class decides which skills carry it to the target.</summary>
public abstract class ClassHero : AbstractNpc
{
    const int LeapingClass = 3;
    const int ChargingClass = 4;
    const float DirectionDampTime = 10;

    float idleSeconds;

    protected abstract int HeroIndex { get; }

    public override void PlaySkillAction(ActionParamEnum action)
    {
        if (action is ActionParamEnum.SKILL1 or ActionParamEnum.SKILL2)
            ShowSkill(action);
        else
            PlayAction(action);
    }

    protected virtual void PlaySkillInPlace()
    {
        SetCondition(type);
        // Ending the move in the same frame makes OnFrame return early, so its time limit never
        // plays IDLE over this action.
        isOn = false;
    }

    protected override void StepSkill()
    {
        // For an index outside 0 to 4 nothing is shown, and the move lasts until the time limit in
        // OnFrame ends it.
        if (HeroIndex is < 0 or > ChargingClass)
            return;
        if (type == ActionParamEnum.SKILL1)
            ShowMySkill1();
        else if (type == ActionParamEnum.SKILL2)
            ShowMySkill2();
    }

    protected override void OnFixedStep() => FightIdleToRelaxIdle();

    void ShowMySkill1()
    {
        if (HeroIndex == ChargingClass)
            ChargeTarget();
        else
            PlaySkillInPlace();
    }

    void ShowMySkill2()
    {
        if (HeroIndex == LeapingClass)
            LeapAttack();
        else
            PlaySkillInPlace();
    }

    /// <summary>A hero who is left in peace slowly lowers the guard.</summary>
    void FightIdleToRelaxIdle()
    {
        var idle = playerAnimator?.StateName == "Idle";
        // Leaving the idle state resets the count, and the zero damping passes that on undelayed.
        idleSeconds = idle ? idleSeconds + Clock.Delta : 0;
        playerAnimator?.SetFloat("IdleSpeed", Math.Min(idleSeconds, 1), idle ? DirectionDampTime : 0, Clock.Delta);
    }
}
