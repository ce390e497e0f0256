/*
 * Lets the player store from 1 up to the whole of a stack. While the number is typed,
 * countInputAction previews what would remain; Sure checks it again before sending the command.
 */
namespace Alderwake.Client.Items;

/// <summary>Asks how many of a stack go into the warehouse.</summary>
public sealed class WareHousePropGoodsDetailView : DetailWindow
{
    public const string PrefabPath = "Prefabs/Package/WareHousePropGoodsDetailView";

    [Wired]
    PropSheet sheet = null!;

    [Wired]
    InputField countInput = null!;

    [Wired]
    Text count = null!,
        packageCount = null!;
    PropDetailMsg? detailMsg;

    /// <summary>
    /// A missing or unreadable count is 0, so Sure then refuses every number.
    /// </summary>
    int Owned => int.TryParse(detailMsg?.count, out var owned) ? owned : 0;

    public void Init(PropDetailMsg msg)
    {
        detailMsg = msg;
        sheet.Show(msg);
        countInput.Value = "1";
        countInputAction("1");
    }

    public void countInputAction(string text)
    {
        // Empty text counts as 0, and negative or unreadable text leaves the last preview
        // standing. With 20 owned, 5 previews 15 and 25 shows the packageCount1 text.
        if (int.TryParse(text == "" ? "0" : text, out var stored) && stored >= 0)
            packageCount.Value =
                stored > Owned
                    ? Localization.Text("packageCount1")
                    : Describe.FormatKey("packageCount3", Owned - stored);
    }

    public void Sure()
    {
        if (!int.TryParse(countInput.Value, out var stored))
            ViewUtil.ShowFloatTip(Localization.Text("packageCount4"));
        else if (stored <= 0 || stored > Owned)
        {
            ViewUtil.ShowFloatTip(Localization.Text(stored <= 0 ? "packageCount2" : "packageCount1"));
            // A number out of range goes back to 1 and the window stays open for another try.
            countInput.Value = "1";
        }
        else
        {
            NetManager.Instance.SendBusinessContent(WareHouseView.StoreCommand(detailMsg?.propID, stored));
            Close();
        }
    }

    protected override void OnCreated()
    {
        count.Value = Localization.Text("count") + ":";
        countInput.Changed += countInputAction;
    }
}
