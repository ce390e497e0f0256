/*
 * Builds an actor from its table row and filters the actions it is asked to play. Init finds the
 * row by model key and throws if there is none, and OnStarted makes the walking agent. The icon
 * methods show the row's icon with the name that the subclass supplies.
 */
namespace Alderwake.Client.Combat;

/// <summary>An actor made from a row of the monster table. It finishes an attack before it shows anything but a step.</summary>
public abstract class CreatureActor : AbstractNpc
{
    public NPCHeroInfo? npcHeroInfo { get; private set; }

    /// <summary>
    /// Searched for again by tag whenever the kept placement is missing or its owner is gone, so it
    /// may be null.
    /// </summary>
    protected Placement? playerTran =>
        field is { Owner.IsGone: false } ? field : field = Stage.FindByTag(PlayerTag)?.Placement;

    protected abstract string? ShownName { get; }
    protected abstract string? ShownLevel { get; }
    protected abstract float TriggerRadius { get; }

    public override void Init(object? data, string? modelKey)
    {
        npcHeroInfo = DataManager.Instance.RetriveNpcByModelKey(modelKey)
            ?? throw new ArgumentException($"There is no model {modelKey}.", nameof(modelKey));
        TakeModel(npcHeroInfo.CityModelPath, npcHeroInfo.MoveSpeed, npcHeroInfo.ModelHeigh);
        // The width is the mesh's depth along Z times its scale, such as 1.5 * 2 = 3, or 0 without
        // a Model.
        modelWidth = Owner.GetInChildren<Model>() is { } body ? body.Mesh.Bounds.Size.Z * body.Placement.Scale.Z : 0;
    }

    public override void PlayAction(ActionParamEnum action)
    {
        // Turning comes before the check below, so even an attack that is then dropped makes the
        // actor face its target.
        if (action is >= ActionParamEnum.ATTACK1 and <= ActionParamEnum.ATTACK3)
            Face(attackTarget);
        // Both ranges rest on the order of the enum's members. During an attack or skill a DAMAGE
        // action is dropped here too, with its sound and flinch.
        if (
            paramType is >= ActionParamEnum.ATTACK1 and <= ActionParamEnum.SKILL3
            && action is not (ActionParamEnum.IDLE or ActionParamEnum.MOVE)
        )
            return;
        if (action == ActionParamEnum.DAMAGE)
        {
            PlayHitSound();
            // By way of another action, so that a second hit flinches anew.
            PlayAction(ActionParamEnum.MOVE);
        }
        PlayActionEnd(action);
    }

    public override void ShowTargetIcon() =>
        ShowTarget(TouchTargetInfo.TargetType.MONSTER_TYPE, ShownName, ShownLevel, npcHeroInfo?.HeroIconPath);

    public void ShowFollowIcon() =>
        GameEventType.GAME_SHOW_FOLLOW_ICON_EVENT.Raise(
            new FollowInfo
            {
                followName = ShownName,
                FollowID = NpcID,
                iconPath = npcHeroInfo?.HeroIconPath,
            }
        );

    protected override void OnStarted() =>
        navAgent = Owner.MakeWalkable(moveSpeed, stoppingDistance: 1, height: 2, TriggerRadius);
}
