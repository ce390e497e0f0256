namespace Alderwake.Testing;

/// <summary>Records the game events of the current run that no earlier listener uses up.</summary>
public sealed class EventLog : IGameEvent
{
    public EventLog() => EventCenter.RegisterGameEventListener(this);

    public string Name => nameof(EventLog);

    public List<(GameEventType Type, object? Data)> Raised { get; } = [];

    /// <summary>The events by their numbers: "90 106".</summary>
    public string Numbers => string.Join(' ', Raised.Select(raised => (int)raised.Type));

    public int CountOf(GameEventType type) => Raised.Count(raised => raised.Type == type);

    public bool HandleEvent(GameEventType eventtype, object? data)
    {
        Raised.Add((eventtype, data));
        return false;
    }
}
