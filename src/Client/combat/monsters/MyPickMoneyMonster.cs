/*
 * Walks the companion to queued places with gold and, when none are left, back to the player's
 * side. SetTarget only adds to the queue; OnLateFrame takes the next place once the agent has
 * arrived, so places are visited in the order they came. Init empties the queue, so places belong
 * after it.
 */
namespace Alderwake.Client.Combat;

/// <summary>The player's coin-picking companion. The servers do not know of it.</summary>
public sealed class MyPickMoneyMonster : CreatureActor
{
    public const string ModelKey = "TreasureChestMonster-Blue";
    public const string CompanionName = "我的捡金币小能手";

    readonly Queue<Vector3> goldpostion = [];

    /// <summary>Where it stays, from the player.</summary>
    public static Vector3 Beside => new(2, 0, -2);

    public override string NpcID => "0000";
    public override string followId => NpcID;

    protected override string ShownName => CompanionName;
    protected override string ShownLevel => "1";
    protected override float TriggerRadius => 1.5f;

    public override void Init(object? data, string? modelKey)
    {
        base.Init(data, modelKey);
        // Set after base.Init, so that this speed stands whatever the base puts there.
        moveSpeed = 10;
        goldpostion.Clear();
    }

    /// <summary>
    /// No id matches it, not even its own "0000".
    /// </summary>
    public override bool Identify(string? id) => false;

    public override void PlaySkillAction(ActionParamEnum action)
    {
        paramType = action;
        Face(attackTarget);
    }

    /// <summary>Adds a place with gold to those that it has yet to visit.</summary>
    public new void SetTarget(Vector3 point) => goldpostion.Enqueue(point);

    public void SetDestination(Vector3 point) => navAgent?.GoTo(point);

    protected override void OnLateFrame()
    {
        if (isDie || navAgent is null)
            return;
        // Only standing and walking follow the agent's velocity; any other action is left alone.
        if (paramType is ActionParamEnum.IDLE or ActionParamEnum.MOVE)
            PlayAction(navAgent.Velocity == Vector3.Zero ? ActionParamEnum.IDLE : ActionParamEnum.MOVE);
        if (!navAgent.HasArrived())
            return;
        if (goldpostion.TryDequeue(out var gold))
        {
            Placement.Forward = (gold - Placement.Position).Flat();
            navAgent.Speed = moveSpeed;
            SetDestination(gold);
        }
        else if (playerTran is { } player)
        {
            navAgent.Speed = UserData.Instance.stickMoveSpeed;
            // With the player at (10, 0, 5) it heads for (12, 0, 3).
            SetDestination(player.Position + Beside);
        }
    }
}
