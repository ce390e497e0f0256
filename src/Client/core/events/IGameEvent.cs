namespace Alderwake.Client.Core;

/// <summary>Listens to game events. Listeners of one name hear them side by side, in the place of the first.</summary>
public interface IGameEvent
{
    string Name { get; }

    /// <returns>Whether the event is used up, so that later listeners do not see it.</returns>
    bool HandleEvent(GameEventType eventtype, object? data);
}
