/*
 * Shows one category of goods in pages and keeps those pages right as goods come and go. Init
 * stores the whole category, and Show copies one slice of it for the scroller. Refresh patches
 * that slice, then removes a vanished item from the stored category and cuts the page again. The
 * Look methods mark a tab and request its goods; the answer comes back through Init.
 */
namespace Alderwake.Client.Trade;

/// <summary>What is up for auction, by category. A category arrives whole and is cut into pages here.</summary>
public sealed class AuctionEquipListView : View
{
    public const string Path = "Prefabs/Package/AuctionEquipListView";
    const float RestSeconds = 1;

    [Wired]
    TabGroup categories = null!;

    [Wired]
    UIMultiScroller multiScroller = null!;

    [Wired]
    Button nextPageBtn = null!,
        lastPageBtn = null!;

    [Wired]
    Text CurrPage = null!,
        emptyNote = null!;

    AuctionShopMsg? mCurrentMsg;
    /// <summary>
    /// A copy of the current slice, so patching it leaves the category's own list untouched.
    /// </summary>
    List<ShopGoods> perPageshopGoodsList = [];

    /// <summary>
    /// The values double as tab places, from 0 for equipment to 4 for books.
    /// </summary>
    public enum EquipType
    {
        EQUIP_VIEW_TYPE,
        WEAPON_VIEW_TYPE,
        GOODS_VIEW_TYPE,
        GEM_VIEW_TYPE,
        BOOK_VIEW_TYPE,
        NONE,
    }

    /// <summary>
    /// Must stay above zero, since perCount divides by it.
    /// </summary>
    public int perpageCount { get; set; } = 24;
    public int currentPage { get; private set; } = 1;

    /// <summary>
    /// With a message this is its own list, so a removal lasts. Without one it is a new empty list
    /// at each call.
    /// </summary>
    List<ShopGoods> AllGoods => mCurrentMsg?.shopGoodsList ?? [];
    /// <summary>
    /// Rounds up: 49 goods at 24 a page give 72 / 24 = 3 pages, 48 give 71 / 24 = 2, and none give
    /// 0.
    /// </summary>
    public int perCount => (AllGoods.Count + perpageCount - 1) / perpageCount;

    public void Init(AuctionShopMsg msg)
    {
        mCurrentMsg = msg;
        ShowAfresh(1);
    }

    public void Show(int page)
    {
        // Stepping past an end leaves the page as it is: on page 3 of 3, a request for 4 sets
        // currentPage to 3 and returns.
        currentPage = Math.Max(1, Math.Min(page, perCount));
        if (page < 1 || page > perCount)
            return;
        CurrPage.Value = $"{page}/{perCount}";
        perPageshopGoodsList = [.. AllGoods.Skip((page - 1) * perpageCount).Take(perpageCount)];
        multiScroller.Bind(perPageshopGoodsList);
    }

    /// <summary>Patches the page. Goods that leave it leave the category too, or turning the page would bring them back.</summary>
    public void Refresh(object? data)
    {
        // The slice is patched in place, so a copy is needed to tell what has gone.
        List<ShopGoods> before = [.. perPageshopGoodsList];
        PackageInfoTools.AnalyzePackageData2(perPageshopGoodsList, data);
        // If the only item on page 3 of 49 goods goes, 48 remain on 2 pages, and the lower number
        // brings up page 2.
        if (before.Except(perPageshopGoodsList).FirstOrDefault() is { } gone && AllGoods.Remove(gone))
            ShowAfresh(Math.Min(currentPage, perCount));
        else
            multiScroller.Refresh(perPageshopGoodsList);
    }

    public void nextPageAction() => Show(currentPage + 1);

    public void lastPageAction() => Show(currentPage - 1);

    public void LookEquip() => Look(EquipType.EQUIP_VIEW_TYPE, "auc zb");

    public void LookWeapon() => Look(EquipType.WEAPON_VIEW_TYPE, "auc wq");

    public void LookGoods() => Look(EquipType.GOODS_VIEW_TYPE, "auc dj");

    public void LookGem() => Look(EquipType.GEM_VIEW_TYPE, "auc bs");

    public void LookBook() => Look(EquipType.BOOK_VIEW_TYPE, "auc jz");

    /// <summary>The other categories rest for a moment, since no indicator holds the player back meanwhile.</summary>
    public void ShowChooseButton(EquipType type)
    {
        categories.Chosen = (int)type;
        // Marks the choice at once, before the loop switches the tabs off. The delayed call reads
        // Chosen again, so it locks whichever tab is chosen by then.
        LockChosen();
        foreach (var tab in categories.Tabs)
            tab.Enabled = false;
        CallLater(RestSeconds, LockChosen);

        void LockChosen() =>
            categories.Lock(categories.Tabs.ElementAtOrDefault(categories.Chosen), AuctionCompanyView.ChosenScale);
    }

    /// <summary>
    /// Marks the first tab only; unlike Look, it sends no request.
    /// </summary>
    protected override void OnEnabled() => ShowChooseButton(EquipType.EQUIP_VIEW_TYPE);

    void Look(EquipType type, string request)
    {
        ShowChooseButton(type);
        NetManager.Instance.SendBusinessContent(request);
    }

    void ShowAfresh(int page)
    {
        var hasGoods = AllGoods.Count > 0;
        nextPageBtn.SetShown(hasGoods);
        lastPageBtn.SetShown(hasGoods);
        emptyNote.SetShown(!hasGoods);
        // With no goods the page number is not used, and the scroller is bound to an empty list to
        // clear the old rows.
        if (hasGoods)
            Show(page);
        else
            multiScroller.Bind(perPageshopGoodsList = []);
    }

    protected override void OnClosed() => (mCurrentMsg, perPageshopGoodsList) = (null, []);
}
