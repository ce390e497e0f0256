using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Login;

/// <summary>The screen on which a role is made: its class, its server and its name.</summary>
public sealed partial class HeroShowViews : MVCBehavior, ITakesName
{
    /// <summary>The most roles that an account may have on one server.</summary>
    public const int maxRoleCount = 10;

    const float HeroScale = 1.5f;

    [Wired]
    HeroIconsView iconsScripte = null!;

    [Wired]
    HeroAttriView attributionScripte = null!;

    [Wired]
    HeroDescView descScript = null!;

    [Wired]
    SceneObject heroAnchorTran = null!;

    [Wired]
    Text ChooseSeverText = null!;

    readonly ViewSlot<ServerView> serverView = new(ServerView.Path);
    SceneObject? currentHeroOb;
    int index;

    /// <summary>
    /// The id of the server that the box shows. The server data may still name one that the list of roles chose, but a
    /// hero can never move, so it is made only where the player can see that it will be.
    /// </summary>
    string? chosenServer;

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype)
        {
            case GAME_LOGIN_CHOOSE_HERO_EVENT when data is int hero:
                ShowChoosedHero(hero);
                return true;
            case GAME_REQUEST_SERVERLIST_FINISH_EVENT:
                ShowServerView();
                return true;
            case GAME_SELECT_SERVER_EVENT:
                ShowRegInputView(data as string);
                return true;
            case GAME_CHOOSE_SERVER_EVENT:
                CheckedOneServer();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Chooses the nearest server without asking.</summary>
    public void OnLoad_GetPingFastestServer()
    {
        if (AccountManager.Instance.ServerList2 is not [var nearest, ..])
            return;
        nearest.Choose();
        CheckedOneServer();
    }

    protected override void OnCreated() => SoundManager.Instance.PlayGroundMusic("Select_Charactor_Loop");

    protected override void OnStarted()
    {
        iconsScripte.ShowRandomHero();
        GetNameAction();
        ShowServerView();
    }

    void ShowServerView() => serverView.Show(Owner, view => view.ShowServerList());

    void ChooseSever() => ShowServerView();

    void ShowRegInputView(string? serverName) =>
        UIManager.Instance.Open<RegInputView>(RegInputView.Path, Owner, form => form.Init(serverName));

    void CheckedOneServer()
    {
        var chosen = UserData.Instance.mSData;
        chosenServer = chosen.BusinessID;
        ChooseSeverText.Value = Localization.Text(chosen.BusinessName);
    }

    void ShowChoosedHero(int heroIndex)
    {
        UserData.Instance.SetHeroIndex = index = heroIndex;
        if (UserData.Instance.playerHeroInfo is not { } hero)
            return;
        ModelManager.Instance.AsynLoadModel(hero.ShowModelPath, model => PutOnShow(model, hero));
        attributionScripte.ShowHeroAttri(hero);
        descScript.Show(hero);
    }

    void PutOnShow(SceneObject model, PlayerHeroInfo hero)
    {
        // A model that had to be loaded arrives after a pooled one that was chosen later.
        if (!IsOpen || hero.HeroIndex != index)
        {
            ModelManager.Instance.Enqueue(model);
            return;
        }
        model.SetParent(heroAnchorTran);
        (model.Placement.LocalPosition, model.Placement.LocalScale) = (Vector3.Zero, new(HeroScale));
        model.Require<AgentShowHero>().Init(hero.ShowActionParamCount);
        if (currentHeroOb is not null)
            ModelManager.Instance.Enqueue(currentHeroOb);
        currentHeroOb = model;
    }

    void MakeSureAction()
    {
        if (Objection() is { } key)
            ViewUtil.ShowFloatTip(Localization.Text(key));
        else
            AccountManager.Instance.createRole(InputName.Value, chosenServer!, $"{index}", createRolecallback);
    }

    /// <summary>The key of the text that says why the role cannot be asked for yet, if there is a reason.</summary>
    string? Objection()
    {
        var rolesByServer = AccountManager.Instance.GetSomeoneServerRoleDic;
        if (!int.TryParse(chosenServer, out var id) || !rolesByServer.TryGetValue(id, out var roles))
            return "createrolefloat4";
        return roles.Count >= maxRoleCount ? "createrolefloat1" : ObjectionTo(InputName.Value);
    }

    void createRolecallback(string reply)
    {
        if (!IsOpen)
            return;
        if (
            AccountJson.Read<RoleMsg>(reply) is not { id: > 0 } role
            || AccountManager.Instance.GetServerInfo2ByID(role.server_id) is not { } server
        )
        {
            ViewUtil.ShowFloatTip(Localization.Text("usernamerepeat"));
            GetNameAgain();
            return;
        }
        var created = LastRole.Of(role, server);
        created.Choose(server);
        created.Store();
        // The buttons of the first NPCs point themselves out to a new role.
        StoredSettings.SetString(StoredSettings.OfAccount("NpcFuncButton2 "), "enable");
        StoredSettings.SetString(StoredSettings.OfAccount("NpcFuncButton3 "), "enable");
        LoginProxy.Instance.RequestRegisterUsr(created.Account, created.Account);
    }

    void closeAction() => LoadSceneUtil.LoadScene(LoadSceneUtil.LoginScene);
}
