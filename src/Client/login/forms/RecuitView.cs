/*
 * Answers two login events by opening windows under itself: a finished server list brings up the
 * server view, and a selected server brings up the registration form with that server's name.
 * LoadModel separately places the current hero's city model at the anchor.
 */
namespace Alderwake.Client.Login;

/// <summary>A start page for recruits: it leads through the servers to the registration form, beside a hero's model.</summary>
public sealed class RecuitView : MVCBehavior
{
    [Wired]
    SceneObject initRegistPanle = null!;

    [Wired]
    Placement modelAnchor = null!;

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype)
        {
            case GameEventType.GAME_SELECT_SERVER_EVENT:
                // Data that is not a string reaches Init as null.
                UIManager.Instance.Open<RegInputView>(RegInputView.Path, Owner, form => form.Init(data as string));
                return true;
            case GameEventType.GAME_REQUEST_SERVERLIST_FINISH_EVENT:
                UIManager.Instance.Open<ServerView>(ServerView.Path, Owner, view => view.ShowServerList());
                return true;
            default:
                return false;
        }
    }

    public void LoadModel() =>
        ModelManager.Instance.AsynLoadModel(UserData.Instance.playerHeroInfo?.CityModelPath, model =>
        {
            model.Placement.Position = modelAnchor.Position;
            // A model that already carries the component keeps it and does not get a second one.
            model.GetOrAdd<CityPlayer>();
        });

    protected override void OnCreated() => initRegistPanle.Add<SphereControl>();
}
