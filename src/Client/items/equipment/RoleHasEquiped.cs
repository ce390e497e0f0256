/*
 * Shows a player's values and worn pieces. A WornEquipMsg fills the whole panel, while an
 * UnWearEquipMsg updates the three fighting values and empties the one slot found by the piece's
 * ID.
 */
namespace Alderwake.Client.Items;

/// <summary>A player's twelve worn pieces, with their name, level and fighting values.</summary>
public sealed class RoleHasEquiped : Component
{
    [Wired]
    Text levelText = null!,
        nameText = null!,
        jobText = null!,
        defenseText = null!,
        attackText = null!,
        hpText = null!;

    [Wired]
    EquipedItem[] equips = null!;

    /// <summary>Shows a player's profile, or the player block of the repair list.</summary>
    public void Init(WornEquipMsg msg)
    {
        // Body positions count from 1 and the message's array from 0. The message needs an entry
        // for each wired slot.
        foreach (var (index, slot) in equips.Index())
            slot.Init(index + 1, msg.equips[index]);
        (levelText.Value, nameText.Value) = (msg.level, msg.playerName);
        jobText.Value = NumberStringTranslateUtil.RetriveHeroJob(msg.heroIndex);
        ShowValues(msg.attackNumber, msg.defenseNumber, msg.currentLife);
    }

    public void Init(UnWearEquipMsg msg)
    {
        ShowValues(msg.playerAttack, msg.playerDefense, msg.playerCurrentLife);
        RefreshBodyEquips(msg);
    }

    public void RefreshBodyEquips(UnWearEquipMsg msg) => SlotOf(msg.unWearID)?.Reset();

    public void RefreshEquipRepair() => Array.ForEach(equips, slot => slot.ResetRepair());

    /// <summary>
    /// Clears the durability label alone; the slot's eInfo stays as it was. An ID that is not worn
    /// is skipped.
    /// </summary>
    public void RefreshEquipDurability(FixEquipmentMsg msg) =>
        msg.fixEveryInfo.ForEach(repaired => SlotOf(repaired.ID)?.ResetRepair());

    /// <summary>
    /// A null ID matches the first slot without an ID, such as a bare one.
    /// </summary>
    EquipedItem? SlotOf(string? id) => Array.Find(equips, slot => slot.eInfo.equipID == id);

    void ShowValues(string? attack, string? defence, string? life) =>
        (attackText.Value, defenseText.Value, hpText.Value) = (attack, defence, life);
}
