/*
 * Shows a line as a picture, a voice button or words, chosen by its message type; only words need
 * the box measured.
 */
namespace Alderwake.Client.Social;

/// <summary>A world line in a recycled cell: words, a picture or a voice.</summary>
public sealed class ChatItem : WorldChatCell
{
    /// <summary>The words' greatest width, unless the list has room for more.</summary>
    const float preWidth2 = 1200;

    const float SpeakerWidth = 200;
    const float LeastOwnLimit = 1000;

    static readonly Vector2 Rim = new(50, 20);

    [Wired]
    ShowBigImage bigImage = null!;

    [Wired]
    PlayerSound pSound = null!;

    [Wired]
    Rectangle chatRect = null!;

    /// <summary>
    /// A list 1500 wide leaves 1300 for words; one 1100 wide leaves 900, below the least, so 1200
    /// applies, as it does when there is no parent rectangle.
    /// </summary>
    float WidthLimit =>
        Owner.Parent?.Placement is Rectangle list
        && Math.Abs(list.Width - SpeakerWidth) is >= LeastOwnLimit and var room
            ? room
            : preWidth2;

    public override void UpdateItemView(object? data)
    {
        if (data is not SingleChatInfo line)
            return;
        ShowSpeaker(line);
        var picture = line.type == NetMessageType.NOTIFY_IMAGE_CHAT_MESSAGE_ID;
        var voice = line.type == NetMessageType.NOTIFY_SOUND_CHAT_MESSAGE_ID;
        // All three parts are switched on each update, because a recycled cell may still show
        // another kind.
        bigImage.SetShown(picture);
        pSound.SetShown(voice);
        chatRect.Owner.Active = !picture && !voice;
        if (picture)
            bigImage.Init(line.chatContent);
        else if (voice)
            pSound.Init(line.chatContent);
        else
            ShowWords(line);
    }

    void ShowWords(SingleChatInfo line)
    {
        chatContentText.Show(line.chatContent, line.gradeColor);
        // The text is set first, as its measures size the box: words 300 wide give 350, and wider
        // ones stop at WidthLimit.
        chatRect.Width = Math.Min(chatContentText.PreferredWidth + Rim.X, WidthLimit);
        chatRect.Height = chatContentText.PreferredHeight + Rim.Y;
    }
}
