using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>The arrow over the avatar's head that turns toward the task's target, and hides on arrival.</summary>
public sealed class GuideLookAt : MVCBehavior
{
    public const string Path = "Prefabs/Task/Guide";
    const float SecondsBetweenChecks = 0.3f;
    const float ArrivalDistance = 2;

    List<TaskTarget> currentList = [];
    Vector3 taskPos;
    float timer;

    /// <summary>Takes the guide up again from the role's last stored line of targets.</summary>
    public static void Resume()
    {
        var line = StoredSettings.GetString(TaskTargetMsg.StoredKey ?? "");
        // Reading it stores it again, so only a line that cannot be read is lost.
        Forget();
        // The star of another visit to this scene may no longer be the task's.
        TaskMark.Current.Clear();
        if (line == "")
            GAME_TASKGUIDE_HIDDEN_TALKVIEW_EVENT.Raise();
        else
            Run.Current.Guard(() => NetManager.Dispatch(line));
    }

    public void ShowGuide(List<TaskTarget> taskPosList)
    {
        currentList = taskPosList;
        if (taskPosList.Count == 0)
            return;
        var here = taskPosList.FindIndex(IsHere);
        Owner.Active = here >= 0;
        if (here >= 0)
            taskPos = taskPosList[here].targetPos;
    }

    public void HiddenGuide()
    {
        ModelManager.Instance.Enqueue(Path, Owner);
        Forget();
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype != GAME_TASKGUIDE_HIDDEN_TALKVIEW_EVENT)
            return false;
        HiddenGuide();
        return true;
    }

    // Late, because it rides on the avatar, which has turned by then.
    protected override void OnLateFrame()
    {
        Placement.LookAt(taskPos);
        timer += Clock.Delta;
        if (timer <= SecondsBetweenChecks)
            return;
        timer = 0;
        if (Vector3.Distance(taskPos, Placement.Position) >= ArrivalDistance)
            return;
        if (currentList is [.., var last] && IsHere(last))
            Forget();
        Owner.Active = false;
    }

    static bool IsHere(TaskTarget target) => target.sceneID == UserData.Instance.CurrentSceneID;

    static void Forget()
    {
        if (TaskTargetMsg.StoredKey is { } role)
            TaskTargetMsg.Stored.DeleteKey(role);
    }
}
