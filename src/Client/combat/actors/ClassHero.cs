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
        isOn = false;
    }

    protected override void StepSkill()
    {
        switch (type, HeroIndex)
        {
            case (ActionParamEnum.SKILL1, ChargingClass):
                ChargeTarget();
                break;
            case (ActionParamEnum.SKILL2, LeapingClass):
                LeapAttack();
                break;
            case (ActionParamEnum.SKILL1 or ActionParamEnum.SKILL2, >= 0 and <= ChargingClass):
                PlaySkillInPlace();
                break;
        }
    }

    protected override void OnFixedStep() => FightIdleToRelaxIdle();

    /// <summary>A hero who is left in peace slowly lowers the guard.</summary>
    void FightIdleToRelaxIdle()
    {
        var idle = playerAnimator?.StateName == "Idle";
        idleSeconds = idle ? idleSeconds + Clock.Delta : 0;
        playerAnimator?.SetFloat("IdleSpeed", Math.Min(idleSeconds, 1), idle ? DirectionDampTime : 0, Clock.Delta);
    }
}
