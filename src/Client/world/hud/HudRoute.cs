namespace Alderwake.Client.World;

/// <summary>One row of the HUD's table, half written: it knows its event and payload, and is told what to do with them.</summary>
/// <param name="hud">Where views are put.</param>
/// <param name="answer">Enters the finished row.</param>
sealed class HudRoute<TPayload>(Component hud, Action<Action<TPayload>> answer)
{
    public void Do(Action<TPayload> act) => answer(act);

    public void Do(Action act) => answer(_ => act());

    /// <summary>Fills the view, opening it first if need be.</summary>
    public void Reuse<TView>(ViewSlot<TView> slot, Action<TView, TPayload> fill)
        where TView : Component => answer(payload => slot.Show(hud.Owner, view => fill(view, payload)));

    /// <summary>Opens and fills the view, unless it is open.</summary>
    public void OpenOnce<TView>(ViewSlot<TView> slot, Action<TView, TPayload> fill)
        where TView : Component =>
        answer(payload =>
        {
            if (slot.Live is null)
                slot.Show(hud.Owner, view => fill(view, payload));
        });

    /// <summary>Opens one more view each time.</summary>
    public void OpenNew<TView>(string path, Action<TView, TPayload> fill)
        where TView : class =>
        answer(payload => UIManager.Instance.Open<TView>(path, hud.Owner, view => fill(view, payload)));

    /// <summary>Opens one more view each time, of a kind that needs no filling.</summary>
    public void OpenNew(string path) => OpenNew<Component>(path, static (_, _) => { });

    /// <summary>Tells the view, if it is open.</summary>
    public void Refresh<TView>(ViewSlot<TView> slot, Action<TView, TPayload> tell)
        where TView : Component =>
        answer(payload =>
        {
            if (slot.Live is { } view)
                tell(view, payload);
        });

    public void Toggle<TView>(ViewSlot<TView> slot)
        where TView : Component =>
        answer(_ =>
        {
            if (slot.IsShown)
                slot.Close();
            else
                slot.Show(hud.Owner);
        });

    public void Close<TView>(ViewSlot<TView> slot)
        where TView : Component => Do(slot.Close);
}
