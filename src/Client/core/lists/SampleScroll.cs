namespace Alderwake.Client.Core;

/// <summary>An item with nothing to show.</summary>
public readonly record struct SampleInfo;

/// <summary>Fills the list on its object with fifty items, to try a new list's layout before it has data.</summary>
public sealed class SampleScroll : Component
{
    protected override void OnStarted() => Owner.Require<UIMultiScroller>().Bind(new SampleInfo[50]);
}

/// <summary>A cell that logs what it is given.</summary>
public sealed class SampleCell : UIMultiScrollIndex
{
    public override void UpdateItemView(object? data) => Debug.Log(data);
}
