using System.Globalization;
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Combat;

// The other players, as the walk server reports them.
public sealed partial class OtherNpcController
{
    // Players beyond those shown at once are passed over, and a later notice shows them once some have gone.

    /// <summary>The private-chat partners whose being online has been announced in this scene.</summary>
    readonly HashSet<string> hasonlinefriends = [];

    /// <summary>The partners, still partners, whose being online has been announced in this scene.</summary>
    public IReadOnlySet<string> AnnouncedPartners => hasonlinefriends;

    /// <summary>The players' notice last taken, while the walk proxy still owes this many repeats of it.</summary>
    NotifyNetPlayerMsg? movesTaken;
    int repeatsOwed;

    /// <summary>A list of players may hold the own one, who must not get a double.</summary>
    static IEnumerable<OtherPlayerData> Others(List<OtherPlayerData>? players) =>
        players?.Where(player => player.playerID is not null && player.playerID != User.UserUniqueID) ?? [];

    void ShowPlayersPresent(List<OtherPlayerData>? players)
    {
        foreach (var player in Others(players))
            if (netPlayerDic.ContainsKey(player.playerID))
                netPlayerDic[player.playerID]?.SetTarget(player.position);
            else
                CreatePlayer(player);
    }

    /// <summary>
    /// The walk proxy tells a notice once for every other player that it lists. The first time moves them all, and the
    /// repeats are let pass, or a crowded notice would cost the square of its players.
    /// </summary>
    void TakeMoves(NotifyNetPlayerMsg msg)
    {
        if (ReferenceEquals(msg, movesTaken))
        {
            if (--repeatsOwed == 0)
                movesTaken = null;
            return;
        }
        var others = msg.otherPlayerDataList.Count(WalkerProxy.IsAnother);
        (movesTaken, repeatsOwed) = others > 1 ? (msg, others - 1) : (null, 0);
        MovePlayers(msg.otherPlayerDataList);
    }

    void MovePlayers(List<OtherPlayerData> players)
    {
        foreach (var player in Others(players))
            if (netPlayerDic.ContainsKey(player.playerID))
                MovePlayer(player);
            else if (Avatar is { } avatar && Vector3.Distance(player.position, avatar.Placement.Position) < SightRadius)
                CreatePlayer(player);
    }

    void MovePlayer(OtherPlayerData player)
    {
        GAME_REFRESH_OTHER_PLAYER_HP_EVENT.Raise(
            new Dictionary<string, float>
            {
                [player.playerID!] = player.blood,
                [User.UserUniqueID ?? ""] = User.CurrentHP,
            }
        );
        var actor = netPlayerDic[player.playerID];
        actor?.ReSetOtherPlayerData(player);
        GAME_NOTIFY_REFRESH_PLAYER_TEAMTAG_EVENT.Raise(player);
        if (actor is not null && Avatar is { } avatar && Distance(actor, avatar) >= SightRadius)
            Drop(netPlayerDic, player.playerID, Fate.Destroyed);
        else
            actor?.SetTarget(player.position);
    }

    void CreatePlayer(OtherPlayerData player)
    {
        if (
            player.blood <= 0
            || netPlayerDic.Count >= Most.Players
            || DataManager.Instance.RetrivePlayerHeroInfo(player.heroIndex) is not { } row
        )
            return;
        var id = player.playerID!;
        AnnounceFriend(id, player.userName);
        netPlayerDic.Load(id, row.CityModelPath, this, model =>
        {
            var heroKey = row.HeroIndex.ToString(CultureInfo.InvariantCulture);
            var actor = Place<NetPlayer>(
                model,
                player.position,
                ConstTag.NetPlayerTag,
                $"网络玩家:{id}",
                player,
                heroKey
            );
            ViewUtil.ShowMonsterName(
                actor.Placement,
                player.userName,
                row.ModelHeigh,
                id,
                showBlood: true,
                player.blood,
                mGradeType: -1,
                player.level,
                player.teamState
            );
            return actor;
        });
    }

    void AnnounceFriend(string id, string? name)
    {
        if (ChatProxy.Instance.FindPartner(id) is null)
            return;
        if (hasonlinefriends.Add(id))
        {
            // Partners come and go with the friend lists; those that went would be kept for as long as the scene.
            if (hasonlinefriends.Count > ChatProxy.MostPartners)
                hasonlinefriends.RemoveWhere(announced => ChatProxy.Instance.FindPartner(announced) is null);
            GAME_REFRESH_PRCHAT_BUTTON_VIEW_EVENT.Raise(
                new PrivateChatInfo(
                    id,
                    SingleChatInfo.systemNametext,
                    Describe.FormatKey("youfriendonline", name),
                    ChatNameType.systemName
                )
            );
        }
        GAME_REFRESH_FRIEND_ONLINE_EVENT.Raise(id);
    }

    void DropPlayerAndFollowers(string? id, Fate fate)
    {
        Drop(netPlayerDic, id, fate);
        DropFollowers(Fate.Destroyed, owner => owner == id);
    }

    void DropDistantPlayers()
    {
        if (Avatar is not { } avatar)
            return;
        foreach (var player in netPlayerDic.Shown.Where(player => Distance(player, avatar) > SightRadius).ToList())
            Drop(netPlayerDic, player.NpcID, Fate.Pooled);
    }
}
