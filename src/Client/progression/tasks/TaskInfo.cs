namespace Alderwake.Client.Progression;

/// <summary>A task or an achievement in full: its story, its rewards and where it leads.</summary>
public sealed class TaskInfo
{
    const string NoTargets = "0";

    /// <summary>Reads the five fields from <paramref name="firstField"/> on, as far as the line goes.</summary>
    public TaskInfo(Fields line, int firstField)
    {
        var task = line.Sub(firstField);
        taskID = task.TextOrNull(0);
        taskName = task.TextOrNull(1);
        TaskName = task.Localised(1);
        taskDesc = task.Localised(2);
        taskDegree = task.Has(3) ? TaskGoals.Word(TaskGoals.Read(task, 3)) : null;

        var pay = line.Sub(firstField + 1);
        rewardExp = pay.TextOrNull(0);
        rewardGold = pay.TextOrNull(1);
        rewardList = line.Records(firstField + 2, ShopGoods.Read, most: Most.Whole);

        var button = line.Sub(firstField + 3);
        cancleCommand = button.TextOrNull(0);
        cmdName = button.TextOrNull(1);

        var targets = line.Record(firstField + 4);
        if (targets.Whole == NoTargets)
            return;
        if (targets.Count > 0)
        {
            taskTargetMsg = new(targets.Places(targets.KeepAtMost(Most.Goals), text => new TaskTarget(text)));
            uiPositionList = targets.Each(text => new TaskUIPos(text), most: Most.Goals);
        }
        if (taskName is null && task.Read(0, DataManager.Instance.RetriveMainTaskData) is { } row)
            (TaskName, taskDesc) = (row.TaskName, row.TaskDesc);
    }

    public string? taskID { get; }

    /// <summary>The key of the name; <see cref="TaskName"/> is its text.</summary>
    public string? taskName { get; }
    public string? TaskName { get; }
    public string? achieveID => taskName is null ? null : $"{taskID} {taskName}";
    public string? taskDesc { get; }
    public string? taskDegree { get; }
    public string? rewardExp { get; }
    public bool hasExp => rewardExp is not null;
    public string? rewardGold { get; }
    public bool hasGold => rewardGold is not null;

    /// <summary>As many as a reward strip has room for; a longer list is a faulty server's, and the rest is not read.</summary>
    public List<ShopGoods> rewardList { get; }
    public string? cancleCommand { get; }

    /// <summary>The key of the caption of the button that sends <see cref="cancleCommand"/>.</summary>
    public string? cmdName { get; }
    public List<TaskUIPos>? uiPositionList { get; }
    public TaskTargetMsg? taskTargetMsg { get; }
}
