/*
 * Shows the worn equipment beside the damaged items and keeps a running total for mending them
 * all. Init takes the total from the message. Each later FixEquipmentMsg changes rows of the held
 * message in place, lowers the total by their old prices and draws the list again, then goes to
 * the worn equipment too.
 */
namespace Alderwake.Client.Items;

/// <summary>The smith's window: what the player wears, beside all that needs mending.</summary>
public sealed class VulcanFixView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/Package/VulcanFixView";

    readonly HeroPreview heroCamer = new();

    [Wired]
    RoleHasEquiped roleHasEquiped = null!;

    [Wired]
    Purse purse = null!;

    [Wired]
    UIMultiScroller multiScroller = null!;

    [Wired]
    Text fixAllSpend = null!,
        emptyNote = null!;
    VulcanFixMsg? vFixMsg;
    long total;

    public void Init(VulcanFixMsg msg)
    {
        vFixMsg = msg;
        // Set before Show, which writes the total on the window.
        total = Price(msg.fixAllSpend);
        roleHasEquiped.Init(msg);
        emptyNote.SetShown(msg.fixCellList.Count == 0);
        Show(msg.money, msg.diamond);
        heroCamer.ShowOwnHero();
    }

    public void HandleFixInfo(FixEquipmentMsg result)
    {
        // A result that comes before Init or after closing has no list to change and is ignored.
        if (vFixMsg?.fixCellList is not { } rows)
            return;
        foreach (var repaired in result.fixEveryInfo)
        {
            var index = rows.FindIndex(row => row.ID == repaired.ID);
            // A mended item that is not in the list leaves the total alone.
            if (index < 0)
                continue;
            // Must come before the row is replaced, while the old price is still there: a total of
            // 120 and a row at 30 give 90.
            total -= Price(rows[index].fixSpend);
            // Rows are values, so the changed copy has to be stored back at its index.
            rows[index] = rows[index] with { naijiudu = repaired.naijiudu, fixSpend = repaired.fixSpend };
        }
        Show(result.money, result.diamond);
    }

    public void RefreshEquipDurability(FixEquipmentMsg result) => roleHasEquiped.RefreshEquipDurability(result);

    public void RefreshBodyEquips(UnWearEquipMsg takenOff) => roleHasEquiped.RefreshBodyEquips(takenOff);

    public void FixAll()
    {
        if (vFixMsg is { fixCellList.Count: > 0 })
            SembleNotifyProxy.Instance.RequestCommond(vFixMsg.fixAllCmd?.Command);
    }

    public override void Close()
    {
        heroCamer.Close();
        base.Close();
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (GameEventType.GAME_FIX_EQUIPMENT_INFO, FixEquipmentMsg result):
                HandleFixInfo(result);
                RefreshEquipDurability(result);
                return true;
            case (GameEventType.GAME_REFRESH_BODY_EQUIP_INFO_EVENT, UnWearEquipMsg takenOff):
                RefreshBodyEquips(takenOff);
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// A missing or unreadable price counts as 0.
    /// </summary>
    static long Price(string? text) => long.TryParse(text, out var price) ? price : 0;

    void Show(string? gold, string? diamonds)
    {
        purse.Show(gold, diamonds);
        multiScroller.Bind(vFixMsg?.fixCellList);
        fixAllSpend.Value = $"{total}";
    }

    protected override void OnClosed() => vFixMsg = null;
}
