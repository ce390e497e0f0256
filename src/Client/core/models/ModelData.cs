/*
 * Turns one tab-separated line of a table into typed properties. The constructor does all the
 * work: it splits the line once, then reads each column by its fixed position, 0 to 17. The
 * numbers here must therefore match the column order of the table, and a column inserted in the
 * middle shifts each one after it.
 */
namespace Alderwake.Client.Core;

/// <summary>One row of a table of models.</summary>
public sealed class ModelData
{
    public ModelData(string content)
    {
        var columns = Fields.Split(content, Table.Tab);
        Index = columns.Int(0);
        ModelID = columns.Int(1);
        RaceID = columns.Int(2);
        JobID = columns.Int(3);
        QualityID = columns.Int(4);
        ModelPath = columns.TextOrNull(5);
        ModelDesc = columns.TextOrNull(6);
        ModelName = columns.TextOrNull(7);
        ReconRadius = columns.Float(8);
        ModelRadius = columns.Float(9);
        MoveSpeed = columns.Float(10);
        AIType = columns.Int(11);
        SkillTriggerRatio = columns.Float(12);
        ActionPrefixName = columns.TextOrNull(13);
        IconPrefixName = columns.TextOrNull(14);
        CommonIDs = Ids(15);
        AttackIDs = Ids(16);
        SkillIDs = Ids(17);

        // Splits a single cell again, on commas, and parses each piece as a whole number: "3,5" in
        // column 15 gives CommonIDs 3 and 5.
        List<int>? Ids(int column) => columns.ListOrNull(column, id => Fields.ParseInt(id), ',');
    }

    public int Index { get; set; }
    public int ModelID { get; set; }
    public int RaceID { get; set; }
    public int JobID { get; set; }
    public int QualityID { get; set; }
    public string? ModelPath { get; set; }
    public string? ModelDesc { get; set; }
    public string? ModelName { get; set; }
    public float ReconRadius { get; set; }
    public float ModelRadius { get; set; }
    public float MoveSpeed { get; set; }
    public int AIType { get; set; }
    public float SkillTriggerRatio { get; set; }
    public string? ActionPrefixName { get; set; }
    public string? IconPrefixName { get; set; }
    /// <summary>
    /// This list and the two after it may be null, so check before looping.
    /// </summary>
    public List<int>? CommonIDs { get; set; }
    public List<int>? AttackIDs { get; set; }
    public List<int>? SkillIDs { get; set; }
}
