namespace Alderwake.Client.Items;

/// <summary>The result of reading a repair scroll.</summary>
public sealed class UseFixMsg(Fields line) : NetMsg(line, Describe.Localised)
{
    public string? fixJZID { get; } = line.TextOrNull(3);
}
