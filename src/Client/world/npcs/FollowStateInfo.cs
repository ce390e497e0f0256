namespace Alderwake.Client.World;

/// <summary>The marks or buttons to show for one NPC, monster or piece of goods.</summary>
public readonly record struct FollowStateInfo(
    Placement? follow,
    string? uniqueID,
    float modelHeight,
    List<NpcStateInfo>? stateList
)
{
    /// <summary>A single mark over the head of <paramref name="id"/>.</summary>
    public static FollowStateInfo Mark(string? id, NpcHeadFunc state, float modelHeight = 0) =>
        new(null, id, modelHeight, [new NpcStateInfo(state)]);
}
