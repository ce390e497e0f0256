namespace Alderwake.Client.Net;

/// <summary>
/// Tells of the lines that could not be read or handled. A server that sends bad lines by the thousand must neither
/// fill the log nor cost the frame that takes them, so the first of every ten seconds is written out, as short as the
/// log holds every entry, and the others are only counted.
/// </summary>
sealed class LostLines
{
    const float StretchSeconds = 10;

    /// <summary>A number is a few digits; a bad one may be a whole line, which the log has no use for.</summary>
    const int LongestNumber = 16;

    float stretchBegan = float.NegativeInfinity;
    int untold;

    public void Lose(string line, Exception failure)
    {
        if (Clock.RealNow - stretchBegan < StretchSeconds)
        {
            untold++;
            return;
        }
        TellUntold();
        stretchBegan = Clock.RealNow;
        Log.Warning($"A line numbered \"{NumberOf(line)}\", {line.Length} characters long, could not be taken.");
        Log.Exception(failure);
    }

    /// <summary>Once a stretch is over, says how many more lines were lost in it.</summary>
    public void EndFrame()
    {
        if (untold > 0 && Clock.RealNow - stretchBegan >= StretchSeconds)
            TellUntold();
    }

    void TellUntold()
    {
        if (untold == 0)
            return;
        Log.Warning($"{untold} more lines could not be taken in the {StretchSeconds} s after it.");
        untold = 0;
    }

    static string NumberOf(string line)
    {
        var number = line.AsSpan();
        if (line.IndexOf(MsgConstant.FirstChar) is >= 0 and var end)
            number = number[..end];
        return number.Length > LongestNumber ? $"{number[..LongestNumber]}…" : number.ToString();
    }
}
