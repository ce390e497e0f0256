/*
 * Shows a faction's goods, the player's medals and the exchange offered for one medal. Init keeps
 * the message and fills the window through RefreshMyInfo, while HandleEvent later refreshes only
 * parts: one medal's description and offer, or the purse and the medal cells. ShowOffer keeps the
 * offer in mExchangInfo, from which ExhcnageAction takes the command to send. Both kept fields are
 * dropped on closing.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Trade;

/// <summary>A faction's shop, where medals buy goods and are exchanged for one another.</summary>
public sealed class PrestageShopView : MVCBehavior
{
    public const string Path = "Prefabs/Package/PrestageShopView";

    [Wired]
    Purse purse = null!;

    [Wired]
    Image iconTitle = null!;

    [Wired]
    Text titleDesc = null!,
        typeText = null!,
        prestageMax = null!,
        medalTitle = null!,
        medalDesc = null!,
        exchangeTitle = null!,
        exchangeDesc = null!;

    [Wired]
    PrestageGoldItem[] goldItems = null!;

    [Wired]
    Button exchangeButton = null!;

    [Wired]
    UIMultiScroller shopMultiScroller = null!;

    PrestageShopMsg? shopMsg;
    ExchangeInfo? mExchangInfo;

    public void Init(PrestageShopMsg msg)
    {
        shopMsg = msg;
        shopMultiScroller.Bind(msg.goodsList);
        // A null race is looked up as an empty key. If no row is found, the icon gets null and the
        // intro is the bare indent.
        var faction = DataManager.Instance.RetrivePrestageTypeData(msg.prestageRace ?? "");
        iconTitle.Show(faction?.iconPath);
        titleDesc.Value = PrestageIntroView.Indent + faction?.intro;
        RefreshMyInfo();
    }

    public void RefreshMyInfo()
    {
        if (shopMsg is null)
            return;
        purse.Show(shopMsg.gold, shopMsg.diamond);
        typeText.Value = shopMsg.prestageGrade;
        prestageMax.Value = SkillProgress.InPercent(shopMsg.prestageNumber / 100);
        ShowMedals(shopMsg.goldInfos);
        // The first medal is described because ShowGoldItem marks the first cell. This needs at
        // least one entry in goldInfos.
        DescribeMedal(shopMsg.goldInfos[0].goldID);
        Debug.Log($"{medalTitle.Value}: {medalDesc.Value}");
        ShowOffer(shopMsg.exchangeCmd);
    }

    public void RefreshGamebleGoldInfo(PrestageGoldInfoMsg msg)
    {
        DescribeMedal(msg.goldID);
        // A message without an exchange keeps the current offer, and with it the button's state
        // and command.
        ShowOffer(msg.exchangeInfo ?? mExchangInfo);
    }

    public void HandleRefreshEventGoldInfo(ExchangeGoodsMsg msg)
    {
        purse.Show(msg.gold, msg.diamond);
        ShowMedals(msg.goldInfos);
    }

    public void ShowGoldItem() => Mark(goldItems[0]);

    public void Mark(PrestageGoldItem chosen)
    {
        // Every mark is cleared before the chosen one is set, as the chosen cell may itself be in
        // goldItems and would lose its mark otherwise.
        foreach (var medal in goldItems)
            medal.Hidden();
        chosen.Highlight();
    }

    public void ExhcnageAction() => SembleNotifyProxy.Instance.RequestCommond(mExchangInfo?.cmd);

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (GAME_SHOW_GAMBLE_GOLD_INFO, PrestageGoldInfoMsg medal):
                RefreshGamebleGoldInfo(medal);
                return true;
            case (GAME_REFRESH_PACKAGE_PANLE_EVENT, ExchangeGoodsMsg bought):
                HandleRefreshEventGoldInfo(bought);
                return true;
            // An event also ends here when its number matches but its data is of another type.
            default:
                return false;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowGoldItem();
    }

    void ShowMedals(PrestageGoldInfo[] medals)
    {
        // Zip stops at the shorter side: with four cells and three medals, the fourth cell keeps
        // what it showed.
        foreach (var (cell, medal) in goldItems.Zip(medals))
            cell.Init(medal);
    }

    void DescribeMedal(string? id)
    {
        var medal = DataManager.Instance.RetrivePrestageGoldData(id ?? "");
        (medalTitle.Value, medalDesc.Value) = (medal?.name, medal?.desc);
    }

    void ShowOffer(ExchangeInfo? offer)
    {
        // A null offer disables the button and empties both texts, so title, button and command
        // change together.
        mExchangInfo = offer;
        exchangeButton.Interactable = offer is not null;
        (exchangeTitle.Value, exchangeDesc.Value) = (offer?.exchangeTitle, offer?.exchangeDesc);
    }

    protected override void OnClosed() => (shopMsg, mExchangInfo) = (null, null);
}
