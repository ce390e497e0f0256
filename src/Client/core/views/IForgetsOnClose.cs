namespace Alderwake.Client.Core;

/// <summary>
/// A part of a window that lets go of what it showed when the window goes back to the pool, so that a closed window
/// keeps nothing of a list, however long it was. The window is filled afresh when it is shown again.
/// </summary>
public interface IForgetsOnClose
{
    void Forget();
}
