using System.Text.RegularExpressions;

namespace Alderwake.Client.Social;

/// <summary>The box for words spoken aloud, where the player stands.</summary>
public sealed partial class ChatInputDialg : View
{
    public const string PrefabPath = "Prefabs/NpcTalk/ChatInputDialg";

    [Wired]
    InputField inpuText = null!;

    /// <summary>Signs and symbols: all but letters, digits, blanks and the plainest punctuation.</summary>
    [GeneratedRegex(
        @"[\u0000-\u0019\u0022-\u002B\u002D\u002F\u003A-\u0040\u005B-\u0060\u007B-\u00FF\u2000-\u2BFF\u2E00-\u3001\u3003-\u303F\uE000-\uFF00\uFF02-\uFF0B\uFF0D-\uFF1E\uFF20-\uFFFF]"
    )]
    private static partial Regex Unspeakable { get; }

    public void SureButton()
    {
        if (inpuText.Value is "")
        {
            ViewUtil.ShowFloatTip(Localization.Text("floatText14"));
            return;
        }
        inpuText.Value = Unspeakable.Replace(inpuText.Value, "");
        if (inpuText.Value is not "")
            FightProxy.Instance.RequestChat(inpuText.Value);
    }

    protected override void OnCreated() => ChatText.Guard(inpuText);

    protected override void OnEnabled() => CallLater(0, inpuText.Focus);
}
