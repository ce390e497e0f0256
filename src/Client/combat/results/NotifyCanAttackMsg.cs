namespace Alderwake.Client.Combat;

/// <summary>A monster may attack now. On success its id stands where a failure has its reason.</summary>
public sealed class NotifyCanAttackMsg(Fields line) : NetMsg(line, Describe.Localised, SuccessRule.EqualsOne)
{
    public string? attackerID { get; } = line.TextOrNull(2);
    public string? targetId { get; } = line.TextOrNull(3);
}
