namespace Alderwake.Client.Combat;

/// <summary>Decides whom the player's arrows and blades may hurt.</summary>
static class Hostility
{
    public const int PeacefulGameLevel = 1;
    public const int LeastDuellingLevel = 5;

    /// <summary>Whether the player is exposed to other players who are so too.</summary>
    public static bool MayDuel =>
        UserData.Instance is { Level: >= LeastDuellingLevel, CurrentGameLevel: not PeacefulGameLevel };

    /// <summary>The id of the actor that the collider belongs to, if that is an enemy.</summary>
    public static string? EnemyBehind(Collider collider)
    {
        if (
            collider.Owner.Get<AbstractNpc>() is not { } actor
            || TeamProxy.Instance.IsTeammate(actor.NpcID)
            || (
                actor.followId is { } master
                && (master == UserData.Instance.UserUniqueID || TeamProxy.Instance.IsTeammate(master))
            )
        )
            return null;
        var isHostile = collider.Owner.Tag switch
        {
            ConstValue.EnemyTag => true,
            ConstValue.NetPlayer => MayDuel && actor is NetPlayer { otherData.CurrentGameLevel: not PeacefulGameLevel },
            _ => false,
        };
        return isHostile ? actor.NpcID : null;
    }
}
