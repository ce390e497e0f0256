namespace Alderwake.Client.Trade;

/// <summary>One thing that the server offers to do with an item: buy it, wear it, open it.</summary>
public sealed class OperateButton : Component
{
    public const string Path = "Prefabs/Package/OperateButton";

    /// <summary>The first tasks that point at an item, by the key that stores the item, and what they want done with it.</summary>
    static readonly (string Key, string Word)[] Guides = [("15001 ", "wr"), ("10001 ", "opbx")];

    [Wired]
    Button operateButton = null!;

    [Wired]
    Text operateText = null!;

    [Wired]
    Text descText = null!;

    [Wired]
    SceneObject tips15001 = null!;
    CommandInfo? cmdInfo;

    public void Init(CommandInfo command)
    {
        cmdInfo = command;
        operateText.Value = command.CmdTitle;
        descText.Value = command.extraDesc;
        descText.SetShown(descText.Value != "");
        ShowGuide(Fields.Split(command.Command, ' '));
    }

    void CmdOperate()
    {
        tips15001.Active = false;
        operateButton.Rest(1);
        SembleNotifyProxy.Instance.RequestCommond(cmdInfo?.Command);
    }

    void ShowGuide(Fields words)
    {
        var (key, word) = Guides
            .Select(guide => (Key: StoredSettings.OfAccount(guide.Key), guide.Word))
            .FirstOrDefault(guide => StoredSettings.HasKey(guide.Key));
        if (key is null || words.Text(0) != word || words.Text(1) != StoredSettings.GetString(key))
            return;
        tips15001.Active = true;
        GameEventType.GAME_TIPS_DISABLE_EVENT.Raise(key);
    }
}
