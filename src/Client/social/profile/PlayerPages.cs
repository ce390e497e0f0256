namespace Alderwake.Client.Social;

/// <summary>Another player's equipment, model and state sheet, side by side in the profile and in the team panel.</summary>
public sealed class PlayerPages : Component
{
    readonly ViewSlot<OtherEquipView> equipView = new(OtherEquipView.PrefabPath);
    readonly ViewSlot<OtherPlayerStateView> stateView = new(OtherPlayerStateView.Path);
    readonly HeroPreview heroCamer = new();

    [Wired]
    SceneObject equipPlace = null!,
        statePlace = null!;

    /// <summary>The id of the player who is shown.</summary>
    public string? Shown { get; private set; }

    public void ShowEquipment(PlayerAttriMsg msg)
    {
        if (msg.playerID != Shown)
        {
            Clear();
            Shown = msg.playerID;
            heroCamer.Show(msg.heroIndex);
        }
        equipView.Show(equipPlace, page => page.Init(msg));
    }

    public void ShowState(PlayerStateMsg msg)
    {
        statePlace.Active = true;
        stateView.Show(statePlace, page => page.Init(msg));
    }

    /// <summary>Whether the state sheet is in view, or on its way.</summary>
    public bool ShowsState => statePlace.Active && stateView.IsShown;

    /// <summary>Leaves the equipment alone in view, until a state sheet is shown again.</summary>
    public void FoldState() => statePlace.Active = false;

    public void Clear()
    {
        equipView.Close();
        stateView.Close();
        heroCamer.Close();
        (Shown, statePlace.Active) = (null, true);
    }
}
