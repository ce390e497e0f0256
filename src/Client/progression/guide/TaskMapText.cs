/*
 * Shows the map image of the scene named by LoadSceneUtil.NextSceneName and, once started,
 * replaces its own children with one localised label for each place on that map.
 */
namespace Alderwake.Client.Progression;

/// <summary>The scene's map in the task list, with the names of its places.</summary>
public sealed class TaskMapText : Component
{
    const string NamePath = "UI/TaskViewUI/MapTextItem";

    [Wired]
    Image taskImage = null!;

    protected override void OnStarted()
    {
        var map = DataManager.Instance.RetriveMapDataBySceneName(LoadSceneUtil.NextSceneName);
        taskImage.Show(map?.mapImagePath);
        Owner.DestroyChildren();
        // Without map data there are no labels, and the old ones are gone already.
        foreach (var (key, position) in map?.CountryNameDic ?? [])
        {
            if (UIManager.Instance.LoadUI(NamePath)?.Get<Text>() is not { } name)
                return;
            name.Owner.SetParent(Owner);
            (name.Rectangle.At, name.Value) = (position, Localization.Instance[key]);
        }
    }
}
