namespace Alderwake.Client.Items;

/// <summary>A window about one item. It closes when the item has been dealt with; each such event closes one.</summary>
public abstract class DetailWindow : MVCBehavior
{
    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype != GameEventType.GAME_CLOSE_VIEW_EVENT)
            return false;
        Close();
        return true;
    }
}
