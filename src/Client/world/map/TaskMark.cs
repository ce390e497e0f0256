namespace Alderwake.Client.World;

/// <summary>
/// Where the task that the player follows leads in the scene: the target that the guide arrow turns to, or the place
/// of the task last opened in the journal. Every map stars it, also one that opens later, such as the journal's.
/// </summary>
public sealed class TaskMark
{
    (string? Scene, Vector2 Place)? mark;

    public static TaskMark Current => Run.Current.Shared<TaskMark>();

    /// <summary>None while the task leads nowhere in the scene that the player is in.</summary>
    public Vector2? Here => mark is var (scene, place) && scene == UserData.Instance.CurrentSceneID ? place : null;

    /// <summary>A place on the ground of this scene: the x and the z of the world.</summary>
    public void Put(Vector2 place) => mark = (UserData.Instance.CurrentSceneID, place);

    /// <summary>The first target in this scene, as the arrow takes it; a list that has none here leaves no star.</summary>
    public void Follow(List<TaskTarget> targets)
    {
        if (targets.Count == 0)
            return;
        if (targets.FindIndex(target => target.sceneID == UserData.Instance.CurrentSceneID) is var here and >= 0)
            Put(new(targets[here].targetPos.X, targets[here].targetPos.Z));
        else
            Clear();
    }

    public void Clear() => mark = null;
}
