namespace Alderwake.Client.Combat;

/// <summary>The window in which the player chooses what one key of the fight bar holds.</summary>
public sealed class SetQuickKeyView : View
{
    public const string Path = "Prefabs/Package/SetQuickKeyView";

    const int SkillTab = 0;
    const int PotionTab = 1;

    [Wired]
    TabGroup tabs = null!;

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
        currentPos = slot;
        ShowTab(slot.keyType == OperateInfo.QuickKeyType.SKILL_KEY ? SkillTab : PotionTab);
    }

    public void InitOptionsInfo(QuickOptionsMsg msg)
    {
        optionsScroller.Bind(msg.options);
        var held = msg.options.FindIndex(option => option.optionID == currentPos?.keyID);
        ShowChoosedOption(msg.options.ElementAtOrDefault(Math.Max(held, 0)));
    }

    public void ShowChoosedOption(QuickOptionInfo option)
    {
        quickOptionInfo = option;
        goodsDesc.Active = option != default;
        optionImage.Show(option.iconPath);
        optionTitleText.Value = option.name;
        descTitleText.Value = $"\u3000\u3000{option.desc}";
        foreach (var cell in optionsScroller.Cells.OfType<OptionGoodsItem>())
            cell.ShowWhetherChosen();
    }

    public void ShowTab(int place)
    {
        MarkTab(place);
        if (place == SkillTab)
            EquipPackageProxy.Instance.QuerySkillOpertionsInfo();
        else
            EquipPackageProxy.Instance.QueryYaoOpertionsInfo();
    }

    public void Confirm()
    {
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
        MarkTab(-1);
        optionsScroller.Clear();
        ShowChoosedOption(default);
    }

    /// <summary>The open tab takes no taps.</summary>
    void MarkTab(int chosen)
    {
        tabs.Chosen = chosen;
        foreach (var (place, tab) in tabs.Tabs.Index())
            tab.Enabled = place != chosen;
    }
}
