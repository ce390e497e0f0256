namespace Alderwake.Client.Core;

/// <summary>The script of a window or panel. It knows the template it came from, so it can close itself.</summary>
public abstract class View : Component
{
    /// <summary>Whether it is on the screen: neither closed nor lost with its scene.</summary>
    public bool IsOpen => Owner.ActiveInScene;

    /// <summary>Its placement, for a view that is part of the interface.</summary>
    public Rectangle Rectangle => (Rectangle)Placement;

    /// <summary>Goes back to the pool. Closing twice does no harm.</summary>
    public virtual void Close() => UIManager.Instance.Enqueue(Owner);
}
