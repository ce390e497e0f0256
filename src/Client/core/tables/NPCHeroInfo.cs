/*
 * Fills its properties from one tab-separated line by column position, 0 to 8, so the order here
 * must match the table's. DataManager builds the rows through Table.Rows, which leaves out a line
 * whose number cannot be read.
 */
namespace Alderwake.Client.Core;

/// <summary>The model of one kind of NPC or monster.</summary>
public sealed class NPCHeroInfo
{
    public NPCHeroInfo(string content)
    {
        var columns = Fields.Split(content, Table.Tab);
        HeroIndex = columns.Int(0);
        ModelIDKey = columns.TextOrNull(1);
        HeroName = columns.TextOrNull(2);
        HeroIconPath = columns.TextOrNull(3);
        CityModelPath = columns.TextOrNull(4);
        // Scaled by the factor in PlayerHeroInfo, so the property is not the table's bare figure.
        MoveSpeed = columns.Float(5) * PlayerHeroInfo.SpeedFactor;
        ModelHeigh = columns.Float(6);
        ShowActionParamCount = columns.Int(7);
        OriginDesc = columns.TextOrNull(8);
    }

    public int HeroIndex { get; set; }
    public string? ModelIDKey { get; set; }
    public string? HeroName { get; set; }
    public string? HeroIconPath { get; set; }
    public string? CityModelPath { get; set; }
    public float MoveSpeed { get; set; }
    public float ModelHeigh { get; set; }
    public int ShowActionParamCount { get; set; }
    public string? OriginDesc { get; set; }
}
