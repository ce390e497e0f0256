namespace Alderwake.Client.Combat;

/// <summary>How a monster spends its time at its post.</summary>
public enum AIEnum
{
    MONSTER_NORMAL_AI,
    MONSTER_WANDER_AI,
    MONSTTER_TRACE_AI,
}

/// <summary>Marks a monster's post in a scene, for whoever lays the scene out. Play does not read it.</summary>
public sealed class MonsterPosition : Component
{
    const string RangePath = "Prefabs/Common/MonsterRange";

    SceneObject? range;

    public AIEnum aiEnum { get; set; }

    public Placement originTran { get; private set; } = null!;

    /// <summary>A second place that belongs to the post.</summary>
    public Placement? targetTran { get; set; }

    public int radius { get; set; }

    /// <summary>Shows how far a monster that gives chase would reach from here.</summary>
    public void DrawMarker()
    {
        range?.Destroy();
        range = aiEnum == AIEnum.MONSTTER_TRACE_AI ? Assets.Instantiate(RangePath) : null;
        if (range is null)
            return;
        (range.Placement.Position, range.Placement.LocalScale) = (originTran.Position, new(radius));
        range.SetParent(Owner, keepWorld: true);
    }

    protected override void OnCreated() => originTran = Placement;
}
