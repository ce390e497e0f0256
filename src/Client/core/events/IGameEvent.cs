namespace Alderwake.Client.Core;

/// <summary>Listens to game events, under a name that only one listener can hold at a time.</summary>
public interface IGameEvent
{
    string Name { get; }

    /// <returns>Whether the event is used up, so that later listeners do not see it.</returns>
    bool HandleEvent(GameEventType eventtype, object? data);
}
