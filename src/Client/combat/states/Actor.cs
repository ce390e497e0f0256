namespace Alderwake.Client.Combat;

/// <summary>A figure that a state machine drives, with no server behind it.</summary>
public class Actor : Component
{
    public enum ActionLayerType
    {
        NORAML_LAYER,
        FIGHT_LAYER,
        IDLE_LAYER,
    }

    public AnimationPlayer? controlAnimator { get; private set; }
    public FSM mFsm { get; } = new();
    public ActionLayerType layerType { get; set; }
    public Agent? navAgent { get; private set; }
    public bool isFindPath { get; private set; }
    public ModelData? myModelData { get; private set; }

    public virtual void Init(ModelData data)
    {
        (myModelData, controlAnimator) = (data, Owner.Get<AnimationPlayer>());
        navAgent = Owner.MakeWalkable(data.MoveSpeed, stoppingDistance: 0, height: 2);
    }

    public void SetMoveTarget(Vector3 point)
    {
        if (navAgent is null)
            return;
        isFindPath = true;
        navAgent.GoTo(point);
        mFsm.FixedSwitchState(ActorStateType.MOVE_STATE);
    }

    public void PlayAction(ActionParamEnum action) => controlAnimator?.SetInt("Condition", (int)action);

    public void SwitchState(object? param) => mFsm.SwitchState(param);

    /// <summary>A figure has two layers of pose, at ease and on guard, and one parameter weighs them.</summary>
    public void SetActionLayerWeight() =>
        controlAnimator?.SetFloat("IdleSpeed", layerType == ActionLayerType.NORAML_LAYER ? 1 : 0);

    /// <summary>Called when its death has played out. The model stays unless a kind does something with it.</summary>
    public virtual void CollectModel() { }

    public virtual void ShowTargetIcon() { }

    protected override void OnLateFrame()
    {
        if (!isFindPath || !navAgent.HasArrived())
            return;
        isFindPath = false;
        mFsm.FixedSwitchState(ActorStateType.IDLE_STATE);
    }
}

/// <summary>A state-driven villager.</summary>
public sealed class NpcActor : Actor;

/// <summary>A state-driven monster.</summary>
public sealed class MonsterActor : Actor;

/// <summary>Marks a figure as the player's own.</summary>
public sealed class HeroActor : Component;

/// <summary>Marks a figure as another player's.</summary>
public sealed class NetPlayerActor : Component;
