/*
 * Shows a spoken line in a bubble that, once its time runs out, announces the speaker's id and
 * destroys itself.
 */
namespace Alderwake.Client.World;

/// <summary>A speech bubble.</summary>
public sealed class ChatContentView : Component
{
    const float SecondsShown = 8;

    [Wired]
    Text chatText = null!;

    [Wired]
    SceneObject chatParent = null!;

    string? chatNpcId = "";

    public void ShowChat(NotifyChatContentMsg? msg)
    {
        if (msg is null)
            return;
        (chatText.Value, chatNpcId) = (msg.content, msg.npcID);
        chatParent.Active = true;
        // Otherwise the countdown of the previous line would run on and destroy the bubble while
        // the new line shows.
        StopSequences();
        StartSequence(Linger());
    }

    IEnumerable<Wait> Linger()
    {
        yield return Wait.Seconds(SecondsShown);
        GameEventType.GAME_TOP_NPC_STATE_CHAT_REMOVE_EVENT.Raise(chatNpcId);
        Owner.Destroy();
    }
}
