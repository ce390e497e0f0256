namespace Alderwake.Client.Progression;

/// <summary>What one player wears, with their headline values.</summary>
public sealed class PlayerAttriMsg(Fields line) : WornEquipMsg(line, Describe.Localised, firstField: 3);
