/*
 * Draws either a task or an achievement in the same cell. UpdateItemView keeps the one it was
 * given and clears the other, so that taskid and LookSkillInfo can use whichever is set. Both
 * kinds then share Show and ShowState, and the highlight comes from the TaskRows above the cell.
 */
namespace Alderwake.Client.Progression;

/// <summary>One task or achievement in a list. A tap asks for its detail.</summary>
public sealed class TaskCell : UIMultiScrollIndex
{
    [Wired]
    Image iconImage = null!,
        degreeImage = null!;

    [Wired]
    Text npcName = null!,
        taskName = null!,
        taskState = null!,
        degreeText = null!;

    [Wired]
    SceneObject doneTask = null!,
        hightImage = null!;

    TaskCellInfo? taskinfo;
    AchieveCellInfo? achieveCellInfo;

    public string? taskid => taskinfo?.taskID ?? achieveCellInfo?.achieveID;

    public override void UpdateItemView(object? data)
    {
        if (data is TaskCellInfo task)
        {
            (taskinfo, achieveCellInfo, npcName.Value) = (task, null, task.npcName);
            Show(task.taskName, task.taskDegree, task.DegreePercent, task.npcIcon);
            taskStateType(task.taskState);
        }
        else if (data is AchieveCellInfo feat)
        {
            (taskinfo, achieveCellInfo, npcName.Value) = (null, feat, "");
            // The part after the slash comes from feat.taskID: a degree of 3 and a taskID of 10
            // read 3/10.
            Show(feat.TaskName, $"{feat.taskDegree}/{feat.taskID}", feat.DegreePercent, feat.npcIcon);
            AchieveStateType(feat.taskState);
        }
    }

    public void LookSkillInfo()
    {
        // An empty command, which TaskCellInfo gives when the server sent none, makes the tap do
        // nothing.
        if ((taskinfo?.command ?? achieveCellInfo?.command) is { Length: > 0 } command)
            SembleNotifyProxy.Instance.RequestCommond(command);
    }

    /// <summary>
    /// For a task, 3 shows a caption and 2 the done mark; other values show neither. Achievements
    /// use 0 and 1 for the same two looks, so the two methods cannot be exchanged.
    /// </summary>
    public void taskStateType(string? State) =>
        ShowState(State == "3" ? Localization.Text("taskstate3") : null, State == "2");

    public void AchieveStateType(string? State) =>
        ShowState(State == "0" ? Localization.Text("taskstate1") : null, State == "1");

    public void ShowSelection(string? selectedID) => hightImage.Active = selectedID is not null && taskid == selectedID;

    void Show(string? name, string degree, float share, string? icon)
    {
        (taskName.Value, degreeText.Value, degreeImage.Fill) = (name, degree, share);
        npcName.SetShown(npcName.Value != "");
        iconImage.Show(icon);
        // A reused cell may still carry the highlight of its former row, so it asks for the
        // selection at each update. Without a TaskRows above it, the highlight goes off.
        ShowSelection(Scroller?.Owner.GetInAncestors<TaskRows>()?.SelectedID);
    }

    void ShowState(string? plainText, bool done)
    {
        taskState.Value = plainText;
        taskState.SetShown(plainText is not null);
        doneTask.Active = done;
    }
}
