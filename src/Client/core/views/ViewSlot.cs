namespace Alderwake.Client.Core;

/// <summary>
/// The place of one view: an open one is filled again, else one is loaded, however often that is asked for meanwhile.
/// The filling asked for last is the one it gets.
/// </summary>
public sealed class ViewSlot<T>(string path)
    where T : Component
{
    // Only the scene and the pool own a view: once it is closed or destroyed, the slot keeps nothing of it.
    (WeakReference<T> View, int Returns)? held;
    (SceneObject? Parent, Action<T>? Fill)? wanted;
    bool loading;

    /// <summary>The view while it is open here.</summary>
    public T? Live => Own is { Owner.ActiveInScene: true } view ? view : null;

    /// <summary>Whether the view is open or on its way.</summary>
    public bool IsShown => wanted is not null || Live is not null;

    /// <summary>Once the view has closed, the pool may have handed it to somebody else.</summary>
    T? Own =>
        held is var (reference, returns)
        && reference.TryGetTarget(out var view)
        && view.Owner.Get<Pooled>()?.Returns == returns
            ? view.IfLive()
            : null;

    public void Show(SceneObject? parent, Action<T>? fill = null)
    {
        if (Live is { } open)
        {
            fill?.Invoke(open);
            return;
        }
        // One that was hidden along with its parent is still there, and would show beside a new one.
        Close();
        wanted = (parent, fill);
        if (loading)
            return;
        loading = true;
        UIManager.Instance.LoadUI(path, Arrive);
    }

    /// <summary>Gives the view back, also one that has yet to arrive.</summary>
    public void Close()
    {
        wanted = null;
        if (Own is { } view)
            UIManager.Instance.Enqueue(path, view.Owner);
        held = null;
    }

    void Arrive(SceneObject view)
    {
        var request = wanted;
        (loading, wanted) = (false, null);
        if (request is not ({ ActiveInScene: true } parent, var fill))
        {
            UIManager.Instance.Enqueue(path, view);
            return;
        }
        UIManager.Instance.ResetUILocalPosition(view, parent);
        var script = view.Require<T>();
        held = (new(script), view.GetOrAdd<Pooled>().Returns);
        fill?.Invoke(script);
    }
}
