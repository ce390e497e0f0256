namespace Alderwake.Client.Progression;

/// <summary>The result of claiming a box. Only a refusal is described.</summary>
public sealed class RewardConformBackMsg(Fields line) : NetMsg(line, line.Flag(1) ? Describe.Never : Describe.Localised)
{
    public string? conformCmd { get; set; }
}
