namespace Alderwake.Client.Social;

/// <summary>Captions the chat window.</summary>
public sealed class ChatDialgViewText : Component
{
    [Wired]
    Text worldText = null!,
        privaText = null!,
        systemText = null!,
        placeholder1 = null!,
        placeholder2 = null!,
        showEquip = null!;

    /// <summary>One to each send box.</summary>
    [Wired]
    Text[] sendText = null!;

    /// <summary>Only in a window with buttons for pictures and voice. Neither can be sent, so ours has none.</summary>
    [Wired]
    Text? imgText = null,
        voiceText = null;

    protected override void OnCreated()
    {
        worldText.Key = "worldText";
        privaText.Key = "privateText";
        systemText.Key = "systemName";
        placeholder1.Key = "placeholder";
        placeholder2.Key = "placeholder";
        showEquip.Key = "showEquip";
        Array.ForEach(sendText, caption => caption.Key = "sendText");
        imgText?.Key = "imgText";
        voiceText?.Key = "voiceText";
    }
}
