namespace Alderwake.Engine.Services;

/// <summary>Measures the round trip to a host.</summary>
public interface IPinger
{
    /// <summary>Answers on the game thread, in a later frame, with milliseconds, or none if the host is unreachable.</summary>
    void Ping(string host, int port, Action<int?> answer);
}
