namespace Alderwake.Client.Core;

/// <summary>The script of a window or panel. It knows the template it came from, so it can close itself.</summary>
public abstract class View : Component, IForgetsOnClose
{
    /// <summary>Whether it is on the screen: neither closed nor lost with its scene.</summary>
    public bool IsOpen => Owner.ActiveInScene;

    /// <summary>Its placement, for a view that is part of the interface.</summary>
    public Rectangle Rectangle => (Rectangle)Placement;

    /// <summary>Goes back to the pool. Closing twice does no harm.</summary>
    public virtual void Close() => UIManager.Instance.Enqueue(Owner);

    void IForgetsOnClose.Forget() => OnClosed();

    /// <summary>Once it is back in the pool: lets go of the records that it showed, as its lists do of their rows.</summary>
    protected virtual void OnClosed() { }
}
