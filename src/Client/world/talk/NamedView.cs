namespace Alderwake.Client.World;

/// <summary>The form in which the player tells an NPC a new name.</summary>
public sealed class NamedView : Component, IForgetsOnClose
{
    [Wired]
    Text descText = null!;

    [Wired]
    InputField nameField = null!;

    NpcTalkMsg? talkMsg;
    bool isNamed;

    public void Init(NpcTalkMsg msg) => (talkMsg, descText.Value) = (msg, msg.RetDesc);

    /// <summary>Fetches the name that the server settled on, if one was just proposed.</summary>
    public void RefreshName()
    {
        if (isNamed)
            SceneInfoProxy.Instance.RequestRefreshIconInfo();
        isNamed = false;
    }

    public void Sure()
    {
        // The name becomes one word of a command, and later a field of other players' lines.
        var name = nameField.Value.Replace(" ", "");
        if (name.Length == 0 || name.Any(letter => char.IsControl(letter) || letter is '|' or '^' or '~'))
            ViewUtil.ShowFloatTip(Localization.Text("talkNameUnfit"));
        else if (talkMsg?.cmdList is [{ Command: { } command }, ..])
        {
            SembleNotifyProxy.Instance.RequestCommond($"{command} {name}");
            isNamed = true;
        }
        else
            Log.Warning("The naming form came without a command.");
    }

    public void Forget() => talkMsg = null;
}
