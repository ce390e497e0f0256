namespace Alderwake.Client.Core;

/// <summary>Listens to the messages of both servers, under a name that only one listener can hold.</summary>
public interface INetEvent
{
    string Name { get; }

    /// <returns>Whether the message is used up, so that later listeners do not see it.</returns>
    bool HandleEvent(IMsg msg);
}
