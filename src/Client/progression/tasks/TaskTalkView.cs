namespace Alderwake.Client.Progression;

/// <summary>The task that an NPC talks about: its story, its rewards and the player's answers.</summary>
public sealed class TaskTalkView : Component
{
    [Wired]
    Text taskDescText = null!;

    [Wired]
    RewardStrip rewards = null!;

    [Wired]
    UIMultiScroller multiScroller = null!;

    public void Init(NpcTaskTalkMsg msg)
    {
        var task = msg.taskInfo;
        taskDescText.Value = string.IsNullOrEmpty(task?.taskDegree)
            ? task?.taskDesc
            : $"{task.taskDesc}\n\n<color=yellow>{task.taskDegree}</color>";
        rewards.Show(task);
        multiScroller.Bind(msg.cmdList ?? []);
    }
}
