using static System.FormattableString;
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

/// <summary>Tells both servers where the player stands, and turns the walk server's notices into game events.</summary>
public sealed class WalkerProxy : Proxy<WalkerProxy>
{
    readonly MessageCases cases = new();
    SceneObject? playerTran;

    public WalkerProxy()
    {
        cases.Quietly<IMsg>(_ => User.IsCheckWalkHeart = true, 50);
        cases.Handle<IMsg>(_ => { }, 51, 52);
        cases.Quietly<NotifyNetPlayerMsg>(HandleOtherPlayers, 53);
        cases.Always(GAME_NOTIFY_NETPLAYER_EXIT_EVENT, 54);
        cases.Always(GAME_NOTIFY_I_EXIT_SHOW_DLG_EVENT, 55);
        cases.Handle<NotifyOtherPlayerHpMsg>(HandleOtherPlayerHp, 56);
        cases.Quietly<IMsg>(_ => GAME_CLEAR_ALL_OTHER_PLAYER_EVENT.Raise(), 57);
        cases.Always(GAME_NOTIFY_REFRESH_PLAYER_TEAMTAG_EVENT, 58);
        cases.Quietly<IMsg>(_ => HandleNewArea(), 62);
        cases.Handle<IMsg>(msg => User.haveTask = msg.Succeed, 63);
        cases.Handle<IMsg>(_ => HanldeMyDieState(), 6401);
    }

    public bool mIsLogined { get; set; }

    static UserData User => UserData.Instance;

    static NetManager Net => NetManager.Instance;

    /// <summary>None until a scene has been entered.</summary>
    static SceneInfo? Scene => LoginProxy.Instance.EGameMsg?.SInfo;

    static string Team => TeamProxy.Instance.TeammateState();

    public override bool HandleEvent(IMsg msg) => cases.Take(msg);

    /// <summary>Where the avatar is; the origin while there is none.</summary>
    public Vector3 PlayerPosition()
    {
        playerTran = playerTran.IfLive() ?? Stage.FindByTag(ConstTag.PlayerTag);
        return playerTran?.Placement.Position ?? Vector3.Zero;
    }

    /// <summary>Logs in on the walk server, as soon as its connection is open.</summary>
    public void ReportTbMove() =>
        Net.WhenWalkIsOpen(() =>
            Net.SendWalkContent(
                Invariant(
                    $"tb_login {User.AreaId} {User.mSData.BusinessID}{User.Account} {User.UserName} {Place(' ')} {User.HeroIndex} {User.CurrentHP} {User.Level} {Team} {User.CurrentGameLevel}"
                )
            )
        );

    /// <summary>The report of a moving avatar, to both servers.</summary>
    public void ReportBusiPlayerPos()
    {
        if (User.IsReConnect || Scene is null)
            return;
        SendBusinessPosition();
        SendWalkPosition();
    }

    /// <summary>The report of a standing avatar, to the walk server.</summary>
    public void ReportPlayerHeart()
    {
        if (PlayerPosition() != Vector3.Zero)
            SendWalkPosition();
    }

    /// <summary>The first report after spawning, to the business server.</summary>
    public void ReportEnterRoom()
    {
        if (Scene is not null && PlayerPosition() != Vector3.Zero)
            SendBusinessPosition();
    }

    public void ReportPlayerMove()
    {
        if (PlayerPosition() != Vector3.Zero)
            ReportBusiPlayerPos();
    }

    public void ReportHp(float hp) => Net.SendWalkContent(Invariant($"ub {hp}"));

    /// <summary>The walk login of older servers.</summary>
    public void InitEnterRoom()
    {
        if (Scene is { } scene)
            Net.SendWalkContent(
                Invariant(
                    $"tongbu_login gamelib {User.mSData.BusinessID}{User.Account} {scene.CurrentMapKey} {User.UserName} {User.CurrentHP} {Place(' ')} {User.HeroIndex} {User.CurrentGameLevel}"
                )
            );
    }

    /// <summary>The roll of players with which older servers answer the walk login.</summary>
    public void HandleFlushInfo(TongbuFlushMsg msg)
    {
        if (!msg.Succeed)
            return;
        GAME_NOTIFY_NETPLAYER_ENTER_EVENT.Raise(msg);
        ReportBusiPlayerPos();
    }

    /// <summary>Whether a player that the walk server lists is someone else. Each of them is told with the whole notice.</summary>
    public static bool IsAnother(OtherPlayerData player) => player.playerID != User.UserUniqueID;

    static void HandleOtherPlayers(NotifyNetPlayerMsg msg)
    {
        foreach (var player in msg.otherPlayerDataList)
            if (IsAnother(player))
                GAME_NOTIFY_NETPLAYER_MOVE_EVENT.Raise(msg);
    }

    static void HandleOtherPlayerHp(NotifyOtherPlayerHpMsg msg)
    {
        var lives = new Dictionary<string, float> { [msg.playerID ?? ""] = msg.hpPercet };
        lives.TryAdd(User.UserUniqueID ?? "", User.CurrentHP);
        GAME_REFRESH_OTHER_PLAYER_HP_EVENT.Raise(lives);
    }

    static void HandleNewArea()
    {
        GAME_CLEAR_ALL_MONSTER_EVENT.Raise();
        GAME_CLEAR_ALL_GOODS_EVENT.Raise();
        GAME_CHECK_HIDDEN_TARGET_ICON_EVENT.Raise();
        LoginProxy.Instance.sRoomsMsg = null;
        Net.SendBusinessContent("aat");
    }

    static void HanldeMyDieState()
    {
        if (Scene is { } scene)
            Net.SendWalkContent(Invariant($"dhc {scene.roomID} {User.CurrentHP:F2} {Team} {User.CurrentGameLevel}"));
    }

    void SendBusinessPosition() =>
        Net.SendBusinessContent(
            Invariant($"u {Place('*')}*{Team}*{User.CurrentGameLevel}*{User.CurrentHP}"),
            log: false
        );

    void SendWalkPosition()
    {
        var inTeam = Team == OtherPlayerData.NoTeam ? OtherPlayerData.NoTeam : "1";
        Net.SendWalkContent(
            Invariant(
                $"u_tb {User.AreaId} {Place(' ')} {User.HeroIndex} {User.CurrentHP} {User.Level} {inTeam} {User.CurrentGameLevel}"
            ),
            log: false
        );
    }

    string Place(char separator)
    {
        var at = PlayerPosition();
        return Invariant($"{at.X:F2}{separator}{at.Y:F2}{separator}{at.Z:F2}");
    }
}
