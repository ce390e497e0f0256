namespace Alderwake.Client.Core;

/// <summary>Listens to the messages of both servers, under a name of its own.</summary>
public interface INetEvent
{
    string Name { get; }

    /// <returns>Whether the message is used up, so that later listeners do not see it.</returns>
    bool HandleEvent(IMsg msg);
}
