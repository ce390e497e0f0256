namespace Alderwake.Client.Progression;

/// <summary>The name, story and rewards of a task or an achievement, with the one button that the server offers.</summary>
public sealed class TaskSheet : Component
{
    const string Indent = "\u3000\u3000";

    [Wired]
    Text taskName = null!,
        taskDesc = null!,
        abandonText = null!;

    [Wired]
    RewardStrip rewards = null!;

    [Wired]
    public Button abandonButton { get; private set; } = null!;

    public TaskInfo? Task { get; private set; }

    public void Show(TaskInfo task)
    {
        Task = task;
        (taskName.Value, taskDesc.Value) = (task.TaskName, Indent + task.taskDesc);
        rewards.Show(task);
        abandonButton.SetShown(task.cancleCommand is not null);
        abandonButton.Interactable = true;
        if (task.cmdName is { } caption)
            abandonText.Value = Localization.Instance[caption];
    }
}
