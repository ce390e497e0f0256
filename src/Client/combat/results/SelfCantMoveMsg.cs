/*
 * Reads from fields 3 and 4 how long the lock lasts and which controls it takes.
 */
namespace Alderwake.Client.Combat;

/// <summary>
/// Field 4 is read as one of these, numbered from 0 in this order.
/// </summary>
public enum OperationState
{
    NULL,
    CantMoveState,
    CantOperationState,
    CantMoveCantOperationState,
    CantMoveCantOperationCantRotation,
}

/// <summary>The player's controls are locked for a while.</summary>
public sealed class SelfCantMoveMsg(Fields line) : NetMsg(line, Describe.AsSent, SuccessRule.EqualsOne)
{
    public float freezetimer { get; } = line.Float(3);
    public OperationState opstate { get; } = line.Enum<OperationState>(4);
}
