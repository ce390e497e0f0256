namespace Alderwake.Client.Combat;

/// <summary>The answer to a normal attack on someone whom the server may no longer know.</summary>
public sealed class RetNormalAttackMsg(Fields line) : NetMsg(line, Describe.Localised, SuccessRule.EqualsOne)
{
    public string? otherID { get; } = line.TextOrNull(3);
}
