using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

/// <summary>
/// The root of a world scene's windows, and the table that turns game events into them. Each feature lists its routes
/// in a file of its own.
/// </summary>
public sealed partial class CityViews : MVCBehavior
{
    readonly Dictionary<GameEventType, Action<object?>> routes = [];

    [Wired]
    CityFriendMenus? cityMenu = null;

    public CityViews()
    {
        RouteConnection();
        RouteWorld();
        RoutePortrait();
        RouteCombat();
        RouteItems();
        RouteTrade();
        RouteCrafts();
        RouteSocial();
        RouteProgression();
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        // The scene has to hear this one too.
        if (eventtype == GAME_CITY_PLEASE_REFRESH_WHOLE_INFO_EVENT)
            cityMenu?.RefreshRoomInfo();
        if (!routes.TryGetValue(eventtype, out var answer))
            return false;
        answer(data);
        return true;
    }

    /// <summary>Draws a standing display beneath all windows.</summary>
    static void PutBeneath(Component view) => view.Owner.SiblingIndex = 0;

    /// <summary>Asks before a command with consequences is sent.</summary>
    static void Confirm(string? question, Action confirmed) =>
        ViewUtil.ShowOptionUI(
            new(question, confirmed, null, Localization.Text("Makesure"), Localization.Text("Cancle"))
        );

    /// <summary>Begins the route of an event that has no payload, or may lack it.</summary>
    HudRoute<object?> On(GameEventType eventtype) => new(this, act => routes.Add(eventtype, act));

    /// <summary>Begins the route of an event. With a payload of another type it is consumed to no effect.</summary>
    HudRoute<TPayload> On<TPayload>(GameEventType eventtype) => new(this, act => routes.Add(eventtype, data =>
            {
                if (data is TPayload payload)
                    act(payload);
            }));
}
