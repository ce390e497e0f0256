namespace Alderwake.Client.Items;

/// <summary>One row of the gem table: a colour at a grade. Grade 0 is a hole without a gem.</summary>
public sealed class EquipGemData
{
    public enum GemColorType
    {
        RED_TYPE,
        YELLOW_TYPE,
        BLUE_TYPE,
    }

    public EquipGemData(string line)
    {
        var columns = Fields.Split(line, Table.Tab);
        colorType = (GemColorType)columns.RequiredInt(0);
        grade = columns.RequiredInt(1);
        gemName = columns[2];
        colorGroundIcon = columns[3];
        gradeGroundIcon = columns[4];
        gemIcon = columns[5];
        gemDesc = columns[6];
        forgeDesc = columns[7];
        gemID = columns[8];
        attriDesc = Describe.WithLineBreaks(columns[9]);
    }

    EquipGemData(GemColorType colour) => colorType = colour;

    public GemColorType colorType { get; }
    public int grade { get; }
    public string gemName { get; } = "";
    public string colorGroundIcon { get; } = "";
    public string gradeGroundIcon { get; } = "";
    public string gemIcon { get; } = "";
    public string gemDesc { get; } = "";
    public string forgeDesc { get; } = "";
    public string gemID { get; } = "";
    public string attriDesc { get; } = "";

    /// <summary>What a hole holds. A gem that this client's table does not know leaves the hole looking empty.</summary>
    public static EquipGemData InHole(GemColorType colour, int grade)
    {
        if (DataManager.Instance.RetriveGemData(colour, grade) is { } row)
            return row;
        Debug.LogWarning($"The gem table has no {colour} of grade {grade}.");
        return new(colour);
    }
}
