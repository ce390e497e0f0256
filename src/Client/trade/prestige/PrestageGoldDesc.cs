namespace Alderwake.Client.Trade;

/// <summary>The script of a medal's description whose words all stand in its template.</summary>
public sealed class PrestageGoldDesc : MVCBehavior;
