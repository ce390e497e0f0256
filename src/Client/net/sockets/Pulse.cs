namespace Alderwake.Client.Net;

/// <summary>Times one connection's heartbeats and its silence.</summary>
sealed class Pulse
{
    const float HeartbeatSeconds = 5;
    const float SilenceSeconds = 10;

    double marktime;
    float timer;

    /// <summary>True once in every heartbeat interval.</summary>
    public bool BeatIsDue()
    {
        if (Clock.Now - marktime <= HeartbeatSeconds)
            return false;
        marktime = Clock.Now;
        return true;
    }

    /// <summary>Counts one fixed step of silence. True when it has gone on too long; the count then starts again.</summary>
    public bool SilenceRunsOut()
    {
        timer += Clock.FixedDelta;
        if (timer <= SilenceSeconds)
            return false;
        timer = 0;
        return true;
    }

    public void Heard() => timer = 0;
}
