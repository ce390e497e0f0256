namespace Alderwake.Client.World;

/// <summary>The places that a transit point leads to.</summary>
public sealed class HotPointListView : View
{
    [Wired]
    UIMultiScroller shopMultiScroller = null!;

    public void Init(TriggerHotPointMsg msg) => shopMultiScroller.BindToFit(msg.copyList, mostRows: 6);
}
