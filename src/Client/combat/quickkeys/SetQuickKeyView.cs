/*
 * Runs the choice for one key in steps: CurrentIndex stores the key and asks the server for skills
 * or potions, InitOptionsInfo lists the answer, ShowChoosedOption marks one option, and Confirm
 * sends it. The choice lives in quickOptionInfo, which the cells of the list read to decide on
 * their highlight. OnEnabled wipes tab, list and choice, so CurrentIndex has to come after it.
 */
namespace Alderwake.Client.Combat;

/// <summary>The window in which the player chooses what one key of the fight bar holds.</summary>
public sealed class SetQuickKeyView : View
{
    public const string Path = "Prefabs/Package/SetQuickKeyView";

    [Wired]
    TabGroup tabs = null!;

    [Wired]
    Button chooseSkillButton = null!;

    [Wired]
    Button chooseYaoButton = null!;

    [Wired]
    UIMultiScroller optionsScroller = null!;

    [Wired]
    SceneObject goodsDesc = null!;

    [Wired]
    Image optionImage = null!;

    [Wired]
    Text optionTitleText = null!;

    [Wired]
    Text descTitleText = null!;

    /// <summary>The key that is being changed.</summary>
    public OperateInfo? currentPos { get; private set; }

    public QuickOptionInfo quickOptionInfo { get; private set; }

    public void CurrentIndex(OperateInfo slot)
    {
        // Must be stored before the options arrive, because InitOptionsInfo looks for this key's
        // keyID among them.
        currentPos = slot;
        // The keys of the bar are silent, and no tab has been tapped.
        SoundManager.Instance.playTouchButtonSound();
        if (slot.keyType == OperateInfo.QuickKeyType.SKILL_KEY)
            ChooseSkill();
        else
            ChooseYao();
    }

    public void InitOptionsInfo(QuickOptionsMsg msg)
    {
        optionsScroller.Bind(msg.options);
        // FindIndex gives -1 when the key holds none of these options, and Math.Max turns that
        // into 0, so the first one is chosen. With an empty list ElementAtOrDefault yields the
        // default, which hides the description.
        var held = msg.options.FindIndex(option => option.optionID == currentPos?.keyID);
        ShowChoosedOption(msg.options.ElementAtOrDefault(Math.Max(held, 0)));
    }

    public void ShowChoosedOption(QuickOptionInfo option)
    {
        // Set before the loop below, since each cell compares its own item with this property.
        quickOptionInfo = option;
        // An option read from a message has an empty string where the default has null, so even a
        // blank one counts as a choice.
        ReceiveMessage1(option != default);
        optionImage.Show(option.iconPath);
        optionTitleText.Value = option.name;
        descTitleText.Value = $"\u3000\u3000{option.desc}";
        foreach (var cell in optionsScroller.Cells.OfType<OptionGoodsItem>())
            cell.ShowWhetherChosen();
    }

    /// <summary>Shows or hides the name and the description of the choice.</summary>
    public void ReceiveMessage1(bool shown) => goodsDesc.Active = shown;

    public void ChooseSkill()
    {
        tabs.Lock(chooseSkillButton);
        EquipPackageProxy.Instance.QuerySkillOpertionsInfo();
    }

    public void ChooseYao()
    {
        tabs.Lock(chooseYaoButton);
        EquipPackageProxy.Instance.QueryYaoOpertionsInfo();
    }

    public void Confirm()
    {
        // With no option chosen, or a key without an index, only a tip appears and the window
        // stays open.
        if (string.IsNullOrEmpty(quickOptionInfo.optionID) || currentPos?.Index is not { } index)
        {
            ViewUtil.ShowFloatTip(Localization.Text("floatText18"));
            return;
        }
        EquipPackageProxy.Instance.SureChooseOption(
            Fields.ParseInt(index),
            quickOptionInfo.optionID,
            quickOptionInfo.type
        );
        NetManager.Instance.SendBusinessContent("fm");
        GameEventType.GAME_REFRESH_LAN_QUICKKEY_EVENT.Raise();
        Close();
    }

    protected override void OnEnabled()
    {
        tabs.Lock(null);
        optionsScroller.Clear();
        ShowChoosedOption(default);
    }
}
