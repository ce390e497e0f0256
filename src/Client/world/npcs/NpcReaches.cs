using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

/// <summary>One who offers the player buttons while the player stands in their reach.</summary>
public interface IServesInReach
{
    string? NpcID { get; }

    Placement Placement { get; }

    bool IsRunning { get; }

    /// <summary>Asks the server what this one offers.</summary>
    void AskForButtons();

    /// <summary>The buttons are no longer this one's: the mark over the head comes back.</summary>
    void ShowMark();
}

/// <summary>
/// The folk whose reach holds the player, and the one among them whom the player deals with: the nearest. Reaches
/// of neighbours may meet, so walking into a second one asks for its buttons only where that one stands nearer, and
/// stepping out of one brings up the buttons of the nearest who still holds the player, and leaves theirs alone.
/// </summary>
public sealed class NpcReaches
{
    /// <summary>How much nearer another must stand before the buttons go over to them, so that they do not flicker
    /// while the player stands halfway between two.</summary>
    const float Nearer = 0.25f;

    readonly List<IServesInReach> holding = [];
    IServesInReach? serving;

    public static NpcReaches Instance => Run.Current.Shared<NpcReaches>();

    /// <summary>Whether buttons that the server sends for this id are for the player as they stand.</summary>
    public bool Serves(string? id) => id is not null && serving is { IsRunning: true } who && who.NpcID == id;

    public void Entered(IServesInReach who)
    {
        if (!holding.Contains(who))
            holding.Add(who);
        Review();
    }

    /// <summary>Heard at each fixed step while the player stays, as the nearest may change.</summary>
    public void Stayed(IServesInReach who)
    {
        if (!holding.Contains(who))
            holding.Add(who);
        Review();
    }

    public void Left(IServesInReach who)
    {
        holding.Remove(who);
        if (serving == who)
        {
            serving = null;
            GAME_NPC_HIDDEN_TALKVIEW_EVENT.Raise();
            GAME_RIGHT_NPC_STATE_HIDDEN_EVENT.Raise();
        }
        who.ShowMark();
        Review();
    }

    /// <summary>One who is gone from the scene, and whose buttons close by themselves.</summary>
    public void Forget(IServesInReach who)
    {
        holding.Remove(who);
        if (serving == who)
            serving = null;
    }

    void Review()
    {
        holding.RemoveAll(who => !who.IsRunning);
        if (UserData.Instance.myPlayer?.Placement.Position is not { } player)
            return;
        var nearest = holding.MinBy(who => Away(who, player));
        if (nearest is null || nearest == serving)
            return;
        if (serving is { } now && holding.Contains(now) && Away(nearest, player) + Nearer > Away(now, player))
            return;
        var before = serving;
        serving = nearest;
        if (before is { IsRunning: true })
            before.ShowMark();
        nearest.AskForButtons();
    }

    static float Away(IServesInReach who, Vector3 player) => (who.Placement.Position - player).Flat().Length();
}
