namespace Alderwake.Client.Combat;

/// <summary>A player has died, or has left by a transit point.</summary>
public sealed class TmpFightResult(Fields line) : NetMsg(line, Describe.AsSent, SuccessRule.EqualsOne)
{
    public TmpFightResult(string content)
        : this(Fields.OfLine(content)) { }

    public string? playerID { get; } = line.TextOrNull(3);
}
