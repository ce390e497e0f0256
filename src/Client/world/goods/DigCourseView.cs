namespace Alderwake.Client.World;

/// <summary>The bar that fills while the player gathers. Only a full bar sends the command.</summary>
public sealed class DigCourseView : View
{
    public const string Path = "Prefabs/CityView/DigCourseView";

    const float timeLimit = 2;

    [Wired]
    Image slideValue = null!;

    NpcStateInfo? stateinfo;
    float timer;

    public void Init(NpcStateInfo info) => (stateinfo, timer, slideValue.Fill) = (info, 0, 0);

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        slideValue.Fill = timer / timeLimit;
        if (timer <= timeLimit)
            return;
        SembleNotifyProxy.Instance.RequestNpcFuncCommon(stateinfo?.command);
        Close();
    }
}
