/*
 * Reads one '~'-separated item into the values that a TaskCell shows, with empty strings in place
 * of missing names, icon and command.
 */
namespace Alderwake.Client.Progression;

/// <summary>One row of the task list.</summary>
public sealed class TaskCellInfo
{
    public TaskCellInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    /// <param name="fields">The item, cut at '~'.</param>
    public TaskCellInfo(Fields fields)
    {
        taskID = fields.Text(0);
        taskState = fields.Text(1);
        npcName = fields.Localised(2) ?? "";
        // Field 3 is tried as an NPC's model key first. Only when no NPC is found is it read as an
        // icon itself.
        npcIcon = fields.Read(3, DataManager.Instance.RetriveNpcByModelKey) is { } npc
            ? npc.HeroIconPath ?? ""
            : fields.Icon(3) ?? "";
        taskName = fields.Localised(4) ?? "";
        var goals = TaskGoals.Read(fields, 5);
        taskDegree = TaskGoals.Word(goals);
        // The text joins up to two goals, but the share follows the last one alone: 3/10 there
        // gives 0.3.
        DegreePercent = TaskGoals.Fraction(goals);
        command = fields.CommandFor(6, taskID) ?? "";
    }

    public string taskID { get; }
    public string taskState { get; }
    public string npcName { get; }
    public string npcIcon { get; }
    public string taskName { get; }
    public string taskDegree { get; }
    public float DegreePercent { get; }
    public string command { get; }
}
