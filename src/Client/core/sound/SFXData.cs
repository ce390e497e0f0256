namespace Alderwake.Client.Core;

/// <summary>One row of a table of sound effects.</summary>
public sealed class SFXData(string content)
{
    public int Index { get; } = Fields.Split(content, Table.Tab).Int(0);
    public int SFXID { get; } = Fields.Split(content, Table.Tab).Int(1);
    public string? SFXPath { get; } = Fields.Split(content, Table.Tab).TextOrNull(2);
}
