namespace Alderwake.Client.Progression;

/// <summary>A window for a plain list of achievements. No message opens it.</summary>
public sealed class AchieveListView : MVCBehavior
{
    public const string Path = "Prefabs/Package/AchieveListView";

    [Wired]
    public TaskRows taskListScroller { get; private set; } = null!;
}
