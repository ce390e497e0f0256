namespace Alderwake.Engine.UI;

/// <summary>
/// Gives back the room of a list that is filled anew each frame, once a second of frames has needed far less than one
/// busy frame grew it to. Room that frames keep needing stays, so a steady screen allocates nothing.
/// </summary>
public struct FrameRoom
{
    /// <summary>Frames over which the need is taken.</summary>
    public const int Frames = 60;

    /// <summary>Room that is always kept, in items.</summary>
    const int Least = 1024;

    int framesSeen;
    int mostNeeded;

    /// <summary>Call once a frame, after the list is filled.</summary>
    public void Check<T>(List<T> list)
    {
        mostNeeded = Math.Max(mostNeeded, list.Count);
        if (++framesSeen < Frames)
            return;
        if (list.Capacity > 2 * Math.Max(mostNeeded, Least))
            list.Capacity = Math.Max(mostNeeded, Least);
        (framesSeen, mostNeeded) = (0, 0);
    }
}
