using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Alderwake.Client.Social;

/// <summary>What becomes of the words of a chat line before they are shown.</summary>
public static partial class ChatText
{
    /// <summary>
    /// The characters that part a server's line and its lists. Sent in a chat line they would break the line of every
    /// reader, so a chat field takes none of them and says so.
    /// </summary>
    public static readonly string Separators = new([
        MsgConstant.FirstChar,
        MsgConstant.SecondChar,
        MsgConstant.ThirdChar,
        MsgConstant.FourthChar,
    ]);

    /// <summary>Makes a field for chat lines take no separator, and tell the player why one that was typed is missing.</summary>
    public static void Guard(InputField field)
    {
        field.Refuses = Separators;
        field.Refused += _ =>
            ViewUtil.ShowFloatTip(Describe.FormatKey("chatSignsRefused", string.Join(" ", Separators.ToCharArray())));
    }

    /// <summary>
    /// The words as they go out, and as the server hands them on: on one line, without separators, without the blanks
    /// at either end. The writer's own copy is filed as sent, so that it reads as the reader's does.
    /// </summary>
    public static string Sendable(string text) =>
        string.Concat(text.Where(character => !char.IsControl(character) && !Separators.Contains(character))).Trim();

    /// <summary>Plain words, or a key with up to three arguments after '~'.</summary>
    public static string? Read(string text) =>
        text.Split(MsgConstant.ThirdChar) switch
        {
            [_] => text,
            [var key, var a] => Describe.FormatKey(key, a),
            [var key, var a, var b] => Describe.FormatKey(key, a, b),
            [var key, var a, var b, var c] => Describe.FormatKey(key, a, Describe.Localised(b), c),
            _ => null,
        };

    /// <summary>A tapped link sends a command in the reader's name, so no other player may write one.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? WithoutLinks(string? text) => text is null ? null : LiveTag().Replace(text, "‹");

    /// <summary>
    /// What a chat line keeps of a text: no more than a text box shows, cut where it would be with the ellipsis that
    /// it would show, and without live links. A channel keeps hundreds of lines, and a server may send any length.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Kept(string? text) => WithoutLinks(TextLayout.Shortened(text));

    /// <summary>
    /// An id as a chat line keeps it. No real one comes near the bound, so only one that leads nowhere anyway is cut.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? KeptId(string? text) =>
        text is { Length: > TextLayout.Longest } ? text[..TextLayout.Longest] : text;

    /// <summary>What a player wrote, shown as it was written: no tag in it colours the words of others, or links.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? AsTyped(string? text) => text is null ? null : TypedTag().Replace(text, "‹");

    // A bracket at the very end counts too: what is joined on later could complete the tag.
    [GeneratedRegex(@"<(?=/?a\b|quad\b|$)")]
    private static partial Regex LiveTag();

    [GeneratedRegex(@"<(?=/?a\b|quad\b|/?color\b|$)", RegexOptions.IgnoreCase)]
    private static partial Regex TypedTag();
}
