/*
 * Draws one worn slot from an EquipedEquipInfo. Init and Reset both go through Show, and the
 * default value stands for a bare slot, which shows the position's name instead of an icon.
 */
using System.Globalization;

namespace Alderwake.Client.Items;

/// <summary>One body position with what is worn there. A tap asks for the piece's details.</summary>
public sealed class EquipedItem : Component
{
    [Wired]
    GoodsFace equipIcon = null!;

    [Wired]
    Button equipButton = null!;

    [Wired]
    Text buwei = null!,
        naijiuT = null!;
    /// <summary>
    /// The label's colour as it was created, kept so that Show can restore it after red or yellow.
    /// </summary>
    Colour sound;

    public EquipedEquipInfo eInfo { get; private set; }

    public void Init(int pos, EquipedEquipInfo info)
    {
        buwei.Value = NumberStringTranslateUtil.RetriveBodyPosition(pos);
        Show(info);
    }

    public void Reset() => Show(default);

    public void ResetRepair() => naijiuT.Value = "";

    public void buttonAnimation() => equipButton.Pulse(() => SembleNotifyProxy.Instance.RequestCommond(eInfo.command));

    protected override void OnCreated() => sound = naijiuT.Colour;

    void Show(EquipedEquipInfo info)
    {
        eInfo = info;
        var bare = string.IsNullOrEmpty(info.equipID);
        buwei.SetShown(bare);
        equipIcon.SetShown(!bare);
        equipIcon.Show(info.iconPath, info.gradeIcon, info.gems);
        // Cleared first, so the early return for full or unreadable durability leaves no old
        // figure. Then 29 reads red, 59 yellow and 60 the usual colour.
        ResetRepair();
        if (!float.TryParse(info.naiJiu, CultureInfo.InvariantCulture, out var percent) || percent == 100)
            return;
        naijiuT.Value = info.naiJiu + "%";
        naijiuT.Colour = percent switch
        {
            < 30 => Colour.Red,
            < 60 => Colour.Yellow,
            _ => sound,
        };
    }
}
