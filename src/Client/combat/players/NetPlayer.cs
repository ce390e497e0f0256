/*
 * Gives another player's character its model, identity and reactions. Init finds the class row by
 * modelKey and takes the model from it, while otherData supplies the id, name and level.
 * ReSetOtherPlayerData swaps that record without touching the model.
 */
using System.Globalization;

namespace Alderwake.Client.Combat;

/// <summary>Another player's character.</summary>
public sealed class NetPlayer : ClassHero
{
    public OtherPlayerData? otherData { get; private set; }

    public override string? NpcID => otherData?.playerID;

    protected override int HeroIndex => otherData?.heroIndex ?? -1;

    /// <param name="modelKey">The index of the class.</param>
    public override void Init(object? data, string? modelKey)
    {
        otherData = data as OtherPlayerData;
        // A null key becomes empty text, which int.Parse refuses with a FormatException; a number
        // without a row gives the ArgumentException.
        var row = DataManager.Instance.RetrivePlayerHeroInfo(int.Parse(modelKey ?? "", CultureInfo.InvariantCulture))
            ?? throw new ArgumentException($"There is no class {modelKey}.", nameof(modelKey));
        TakeModel(row.CityModelPath, row.MoveSpeed, row.ModelHeigh);
    }

    public void ReSetOtherPlayerData(OtherPlayerData data) => otherData = data;

    public override void PlayAction(ActionParamEnum action)
    {
        if (action == ActionParamEnum.DAMAGE)
            PlayHitSound();
        SetCondition(action);
    }

    public override void PlayDieAction()
    {
        base.PlayDieAction();
        // The id is given out for removal only after the base has dealt with the death.
        GameEventType.NOTIFY_REMOVE_NPC_FROM_DIC_EVENT.Raise(NpcID);
    }

    public override void ShowTargetIcon() =>
        ShowTarget(
            TouchTargetInfo.TargetType.NETPLAYER_TYPE,
            otherData?.userName,
            otherData?.level,
            DataManager.Instance.RetrivePlayerHeroInfo(HeroIndex)?.HeroIconPath
        );

    protected override void PlaySkillInPlace()
    {
        // Turns first, so that the skill starts facing the target.
        Face(attackTarget);
        base.PlaySkillInPlace();
    }
}
