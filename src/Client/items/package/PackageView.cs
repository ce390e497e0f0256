/*
 * Shows the player's slots as a grid with a taken/total label, both drawn from one held
 * PackageMsg. Init takes that message and binds its list. Refresh and RefreshTotalCount then
 * change the same message in place and draw it again, so they do nothing before the first Init or
 * after closing. The buttons either send a request through EquipPackageProxy or hand the held list
 * to BulkActions.
 */
namespace Alderwake.Client.Items;

/// <summary>The package as a grid of slots. The equipment page passes the package's events on to it.</summary>
public sealed class PackageView : View
{
    public const string PrefabPath = "Prefabs/Package/PackageView";

    [Wired]
    UIMultiScroller multiScroller = null!;

    [Wired]
    Text hangSaleCount = null!;
    PackageMsg? mPackageMsg;

    /// <summary>Whether it has been filled since it was last enabled.</summary>
    public bool isHave { get; private set; }

    public void Init(PackageMsg msg)
    {
        (isHave, mPackageMsg) = (true, msg);
        multiScroller.Bind(msg.goodsList);
        ShowCount(msg);
    }

    public void RequestInit(PlayerAttriMsg msg)
    {
        multiScroller.Clear();
        EquipPackageProxy.Instance.RequestPackageInfo();
    }

    public void Refresh(object? data)
    {
        if (mPackageMsg is not { goodsList: var slots } msg)
            return;
        // The list may be one page of the package, so its own count is not the package's. Its change is.
        var before = slots.Count(slot => !slot.IsFree);
        PackageInfoTools.AnalyzePackageData(slots, data);
        // Adds the difference, not the new count: if 20 slots on this page were taken and 19 are
        // now, a package-wide 43 becomes 42.
        msg.packageCurrentCount += slots.Count(slot => !slot.IsFree) - before;
        multiScroller.Refresh(slots);
        ShowCount(msg);
    }

    public void AfterSaleRefresh(object? data) => Refresh(data);

    public void RefreshTotalCount(object? data)
    {
        if (data is not ExpendWareMsg || mPackageMsg is not { } msg)
            return;
        // Total, shared limit and list must grow by the same 5, say from 50 to 55, or the label,
        // the grid and the padding of later lists would disagree.
        msg.packageAllCount += ExpendWareMsg.SlotsAdded;
        PackageMsg.packageGoodsLimit += ExpendWareMsg.SlotsAdded;
        msg.goodsList.AddRange(new PackageGoodsInfo[ExpendWareMsg.SlotsAdded]);
        Init(msg);
    }

    public void HangSaleAction()
    {
        EquipPackageProxy.Instance.RequestHangSaleInfo();
        StartSequence(CloseRolePanel());
    }

    public void ExpandAction() => EquipPackageProxy.Instance.RequestExpandPackage();

    public void DqAllNotAuthor() => BulkActions.ForUnidentified(mPackageMsg?.goodsList, BulkActions.Discard);

    public void DqAllNotofMinejob() => BulkActions.ForOtherJobs(mPackageMsg?.goodsList, BulkActions.Discard);

    public void FenjieAllNotofMinejob() => BulkActions.ForOtherJobs(mPackageMsg?.goodsList, BulkActions.Decompose);

    protected override void OnEnabled() => isHave = false;

    IEnumerable<Wait> CloseRolePanel()
    {
        yield return Wait.Seconds(1);
        // Looked up after the wait, and nothing is closed if this view has no such ancestor by
        // then.
        Owner.GetInAncestors<RoleAttriView>()?.Close();
    }

    void ShowCount(PackageMsg msg) => hangSaleCount.Value = $"{msg.packageCurrentCount}/{msg.packageAllCount}";

    protected override void OnClosed() => mPackageMsg = null;
}
