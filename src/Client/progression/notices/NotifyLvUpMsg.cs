/*
 * Reads the level as a whole number from field 3 of the line.
 */
namespace Alderwake.Client.Progression;

/// <summary>The player's new level.</summary>
public sealed class NotifyLvUpMsg(Fields line) : NetMsg(line, Describe.KeyWithOneArgument)
{
    public int level { get; } = line.Int(3);
}
