/*
 * Fills its wired cells from a pet message and sends commands over the network, one to dismiss a
 * pet and one when the worn equipment is refreshed. Sending does not touch the cells; Init fills
 * them.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>Up to five of the player's pets, and a button that dismisses one. No message opens it.</summary>
public sealed class PetListView : MVCBehavior
{
    public const string Path = "Prefabs/Package/PetListView";

    [Wired]
    PetItem[] pets = null!;

    [Wired]
    public Text goldText { get; private set; } = null!;

    [Wired]
    public Text diamondText { get; private set; } = null!;

    [Wired]
    public Text mojingText { get; private set; } = null!;

    public PetListViewMsg? mPetMsg { get; private set; }

    public void Init(PetListViewMsg msg)
    {
        mPetMsg = msg;
        // Zip stops at the shorter side: with three cells and five pets the last two pets are not
        // shown, and cells beyond the pets keep what they had.
        foreach (var (cell, pet) in pets.Zip(msg.petInfo))
            cell.Init(pet);
    }

    public void Dismiss() => NetManager.Instance.SendBusinessContent("qiansan");

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype != GAME_REFRESH_WEAREQUIP_EVENT)
            return false;
        NetManager.Instance.SendBusinessContent($"lc {UserData.Instance.UserUniqueID}");
        return true;
    }
}
