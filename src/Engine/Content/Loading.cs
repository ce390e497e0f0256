namespace Alderwake.Engine.Content;

/// <summary>An asset on its way; a sequence can wait for it.</summary>
public sealed class Loading<T> : IPending
    where T : class
{
    public bool IsDone { get; private set; }

    /// <summary>None until it is done, and none if it is missing.</summary>
    public T? Asset { get; private set; }

    internal void Complete(T? asset) => (Asset, IsDone) = (asset, true);
}
