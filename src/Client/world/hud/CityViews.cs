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
        RouteItemDetails();
        RouteTrade();
        RouteCrafts();
        RouteSocial();
        RouteProgression();
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        // The scene has to hear this one too.
        if (eventtype == GAME_CITY_PLEASE_REFRESH_WHOLE_INFO_EVENT)
            RefreshRoomInfo();
        if (!routes.TryGetValue(eventtype, out var answer))
            return false;
        answer(data);
        return true;
    }

    /// <summary>Asks before a command with consequences is sent.</summary>
    static void Confirm(string? question, Action confirmed) =>
        ViewUtil.ShowOptionUI(
            new(question, confirmed, null, Localization.Text("Makesure"), Localization.Text("Cancle"))
        );

    void RefreshRoomInfo() => cityMenu?.RefreshRoomInfo();

    /// <summary>Routes an event that has no payload.</summary>
    void On(GameEventType eventtype, Action operation) => routes.Add(eventtype, _ => operation());

    /// <summary>Routes an event. With a payload of another type it is consumed to no effect.</summary>
    void On<TPayload>(GameEventType eventtype, Action<TPayload> operation) => routes.Add(eventtype, data =>
        {
            if (data is TPayload payload)
                operation(payload);
        });

    /// <summary>Routes an event that may come without its payload.</summary>
    void OnOptional<TPayload>(GameEventType eventtype, Action<TPayload?> operation)
        where TPayload : class => routes.Add(eventtype, data => operation(data as TPayload));

    /// <summary>Shows a standing display, which is drawn beneath all windows.</summary>
    void ShowBeneath<TView>(ViewSlot<TView> slot, Action<TView> fill)
        where TView : Component => slot.Show(Owner, view =>
        {
            view.Owner.SiblingIndex = 0;
            fill(view);
        });

    /// <summary>Opens and fills a view, unless it is open.</summary>
    void OpenOnce<TView>(ViewSlot<TView> slot, Action<TView> fill)
        where TView : Component
    {
        if (slot.Live is null)
            slot.Show(Owner, fill);
    }

    /// <summary>Opens one more view each time.</summary>
    void OpenNew<TView>(string path, Action<TView> fill)
        where TView : class => UIManager.Instance.Open(path, Owner, fill);

    void OpenNew(string path) => OpenNew<Component>(path, static _ => { });

    void Toggle<TView>(ViewSlot<TView> slot)
        where TView : Component
    {
        if (slot.IsShown)
            slot.Close();
        else
            slot.Show(Owner);
    }
}
