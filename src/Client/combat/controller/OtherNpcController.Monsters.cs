/*
 * Brings monsters and followers onto the scene, moves them, and reports to the server which ones
 * the player is near. CreateMonster sorts a newcomer into monsterDic or monsterFollowDic, and
 * PlaceMonster finishes it once its model has loaded, so an id can be held with no actor yet.
 * MoveMonster and MonsterCanAttack steer actors that are already placed, while TestAggro keeps
 * disKeyList and the shared timer3 up to date. The pet made by CreateCompanion is put in neither
 * registry.
 */
using System.Globalization;

namespace Alderwake.Client.Combat;

// Monsters and followers: their coming, their walks, and which of them the player has come near.
public sealed partial class OtherNpcController
{
    const int SpecialGrade = (int)MonsterInfo.MonsterGradeType.SPECIAL_MONSTER_TYPE;
    const float checkDisTwice = 3;

    // Newcomers beyond the monsters or followers that a scene holds are passed over until some have gone.

    /// <summary>The monsters that have been reported as near.</summary>
    readonly HashSet<string> disKeyList = [];

    /// <summary>The monsters here that have been reported as near, whose reports go on while they stay so.</summary>
    public IReadOnlySet<string> NearMonsters => disKeyList;

    /// <summary>Seconds since the last repeated report: one clock for all monsters.</summary>
    float timer3;

    /// <summary>
    /// Null for a missing or unreadable level, which makes TestAggro skip the monster.
    /// </summary>
    static int? ParseLevel(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var level) ? level : null;

    void CreateMonster(MonsterInfo info)
    {
        if (info.MonsterID is not { } id || DataManager.Instance.RetriveNpcByModelKey(info.ModelIDKey) is not { } row)
            return;
        // A follower whose master is not present is passed over, as it would have nobody to stand
        // beside.
        var follows = info.followId is not null;
        if (follows && !IsPresent(info.followId))
            return;
        var registry = follows ? monsterFollowDic : monsterDic;
        // A repeated notice refreshes the actor in place. If its model is still loading, the
        // indexer gives null and the new data is not applied.
        if (registry.ContainsKey(id))
            registry[id]?.Init(info, row.ModelIDKey);
        else if (registry.Count < Most.Monsters)
            registry.Load(id, row.CityModelPath, this, model => PlaceMonster(model, info, row), info.followId);
        else
            return;
        // Reached for a repeated notice too, but not for a newcomer turned away by the limit.
        if (!follows && info.monsterGradeType >= SpecialGrade)
            GameEventType.GAME_TOP_NPC_STATE_CREATE_EVENT.Raise(
                FollowStateInfo.Mark(id, info.MStateType, row.ModelHeigh)
            );
    }

    Monster PlaceMonster(SceneObject model, MonsterInfo info, NPCHeroInfo row)
    {
        // Looked up when the model arrives, not when it was asked for, so a follower appears where
        // its master stands by then. Without a master to be found, the position from the notice
        // serves.
        var position = RetriveTarget(info.followId)?.Position ?? info.MonPos;
        var monster = Place<Monster>(
            model,
            position,
            ConstTag.MonsterTag,
            $"怪:{info.MonsterID}",
            info,
            row.ModelIDKey
        );
        // The null check keeps a masterless monster from passing as the player's own while
        // UserUniqueID is still null.
        var isOwn = info.followId is not null && info.followId == User.UserUniqueID;
        var name =
            isOwn ? Localization.Text("mfollowName")
            : netPlayerDic[info.followId] is { } master ? Describe.FormatKey("followName", master.otherData?.userName)
            : info.MonsterName;
        ShowPlate(monster, name, row, info.monsterGradeType, info.LV, info.type);
        if (isOwn)
            monster.ShowFollowIcon();
        // Must follow Place, which was handed the monster tag that this replaces.
        if (row.CityModelPath!.Contains("NPC", StringComparison.Ordinal))
            model.Tag = ConstValue.CityNpc;
        return monster;
    }

    void CreateCompanion()
    {
        if (DataManager.Instance.RetriveNpcByModelKey(MyPickMoneyMonster.ModelKey) is not { } row)
            return;
        ModelManager.Instance.AsynLoadModel(row.CityModelPath, model =>
        {
            // Loading takes time, and the controller or the avatar may be gone when the model
            // comes; it then goes back to the pool.
            if (!this.IsLive() || Avatar is not { } avatar)
            {
                ModelManager.Instance.Enqueue(model);
                return;
            }
            var position = avatar.Placement.Position + MyPickMoneyMonster.Beside;
            var companion = Place<MyPickMoneyMonster>(
                model,
                position,
                ConstTag.MonsterTag,
                nameof(MyPickMoneyMonster),
                null,
                row.ModelIDKey
            );
            ShowPlate(companion, MyPickMoneyMonster.CompanionName, row, grade: 1, level: "1", MonsterType.LOOKER);
            companion.ShowFollowIcon();
        });
    }

    static void ShowPlate(
        AbstractNpc monster,
        string? name,
        NPCHeroInfo row,
        int grade,
        string? level,
        MonsterType kind
    ) =>
        ViewUtil.ShowMonsterName(
            monster.Placement,
            name,
            row.ModelHeigh,
            monster.NpcID,
            showBlood: true,
            currenthp: 1,
            grade,
            level,
            kind,
            showTeam: false
        );

    void MoveMonster(NotifyMonsterMoveMsg msg)
    {
        if (FindMonster(msg.MonsterID) is { } monster)
        {
            // MonsterCanAttack may have left a wider stopping distance, up to 8, with which the
            // monster would halt far short of the reported point.
            monster.navAgent?.StoppingDistance = 1;
            monster.SetTarget(msg.TargetPos);
        }
        else if (
            !monsterDic.ContainsKey(msg.MonsterID)
            && !monsterFollowDic.ContainsKey(msg.MonsterID)
            && Avatar is not null
        )
            AskAbout(msg.MonsterID);
    }

    void DropFollowers(Fate fate, Func<string?, bool> whose)
    {
        // Matches the master's id held in the registry, so followers whose models are still
        // loading are dropped as well.
        foreach (var id in monsterFollowDic.Ids(whose))
            Drop(monsterFollowDic, id, fate);
    }

    /// <summary>Fierce monsters notice the player from 3 to 7 units away: the further, the more they outrank them.</summary>
    void TestAggro()
    {
        if (Avatar is not { } avatar)
            return;
        // Shown walks the live registry, so nothing in this loop may add or drop a monster.
        foreach (var monster in monsterDic.Shown)
        {
            if (
                monster.monsterInfo
                    is not { type: MonsterType.Beast or MonsterType.BIRD or MonsterType.JHH, MonsterID: { } id } info
                || ParseLevel(info.LV) is not { } level
            )
                continue;
            // Measured from the monster's side, not its middle: half the model's width is taken
            // off, or nothing if it has no model.
            var gap = Distance(avatar, monster) - (monster.Owner.GetInChildren<Model>()?.Bounds.Size.X / 2 ?? 0);
            // A level 30 monster against a level 27 player gives 3, and so a radius of 3 * 0.4 + 5
            // = 6.2. From five levels above it stays at 7, and from five below at 3.
            var diff = Math.Clamp(level - User.Level, -5, 5);
            // Forgetting the monster here means that its next approach is reported at once,
            // without waiting for timer3.
            if (gap >= diff * 0.4f + 5)
                disKeyList.Remove(id);
            else if (disKeyList.Add(id))
                Send($"mk {id}");
            else if (timer3 > checkDisTwice)
            {
                Send($"mk {id}");
                timer3 = 0;
            }
        }
    }

    /// <summary>The server offers a monster its attack; only this client knows whether that would reach.</summary>
    void MonsterCanAttack(NotifyCanAttackMsg msg)
    {
        if (
            msg.targetId is null
            || msg.targetId != User.UserUniqueID
            || Avatar is not { } avatar
            || FindMonster(msg.attackerID) is not { } monster
        )
            return;
        const float FarReach = 8;
        var isNear = msg.MsgID == NetMessageType.NOTIFY_NEAR_CAN_ATTACK_ID;
        var distance = Distance(monster, avatar);
        // A near attacker of modelWidth 2 reaches 3.5 units and is told below to stop at 3, so a
        // finished walk leaves it within reach.
        var reaches = isNear ? distance <= monster.modelWidth + 1.5f : distance < FarReach;
        // Set before SetTarget, so that the walk already ends at the distance this attack needs.
        monster.navAgent?.StoppingDistance = isNear ? monster.modelWidth + 1 : FarReach;
        if (!reaches)
            monster.SetTarget(avatar.Placement.Position);
        else if (isNear)
            monster.Face(avatar.Placement);
        // Both outcomes are answered: "mc" if the attack reaches, "cc" if the monster has to walk
        // first.
        Send($"{(reaches ? "mc" : "cc")} {msg.attackerID}");
    }
}
