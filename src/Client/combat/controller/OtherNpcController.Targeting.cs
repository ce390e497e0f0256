using static Alderwake.Client.Combat.Hostility;
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Combat;

// Whom the player attacks, and whether they may.
public sealed partial class OtherNpcController
{
    const int maxCount = 10;
    const float maxDistance = 15;
    const int SightLayers = ~(1 << 8);

    /// <summary>Whom the change-target button may choose, nearest first, as they stood at its last press.</summary>
    readonly List<AbstractNpc> Close123list = [];

    /// <summary>Those that the button has chosen in this round, so that each press steps on to another.</summary>
    readonly HashSet<AbstractNpc> stepped = [];

    /// <summary>The one that the button chose last. A round goes on only while it is still the target.</summary>
    AbstractNpc? buttonChose;

    /// <summary>The followers of players outside the own team.</summary>
    IEnumerable<Monster> StrangeFollowers =>
        monsterFollowDic.Shown.Where(monster =>
            monster.followId != User.UserUniqueID && !TeamProxy.Instance.IsTeammate(monster.followId)
        );

    static bool IsOrdinary(Monster monster) => monster.monsterInfo?.monsterGradeType != SpecialGrade;

    /// <summary>Why the player may not fight this other one, if there is a reason.</summary>
    static string? DuelRefusal(OtherPlayerData other) =>
        User.CurrentGameLevel == PeacefulGameLevel ? Localization.Text("floatText2")
        : User.Level < LeastDuellingLevel ? Describe.FormatKey("floatText24", $"{User.Level}")
        : other.CurrentGameLevel == PeacefulGameLevel ? Localization.Text("floatText20")
        : ParseLevel(other.level) < LeastDuellingLevel ? Describe.FormatKey("floatText25", other.level)
        : null;

    static string? Refusal(CityPlayer avatar, AbstractNpc target, SkillData skill) =>
        target is NetPlayer { otherData: { } other } && DuelRefusal(other) is { } reason ? reason
        : TeamProxy.Instance.IsTeammate(target.NpcID) || TeamProxy.Instance.IsTeammate(target.followId)
            ? Localization.Text("floatText3")
        : Distance(target, avatar) > skill.attackRadius ? Localization.Text("floatText4")
        : null;

    static SceneObject? FirstInSight(CityPlayer avatar, AbstractNpc target)
    {
        var way = target.Placement.Position - avatar.Placement.Position;
        // A charge ends inside its target, and a ray that starts there would find only what lies behind.
        return way.Length() <= target.Owner.Get<CapsuleCollider>()?.Radius * target.Placement.Scale.X
            ? target.Owner
            : Rays.First(avatar.Placement.Position, way, layers: SightLayers)?.Object;
    }

    void HandleTouchOperateSkillEvent(CityPlayer avatar, SkillData skill, OperateInfo slot)
    {
        var chosen = avatar.TargetNpc.IfLive();
        if ((chosen ?? RetriveCloseTarget(avatar, skill)) is not { } target)
        {
            ViewUtil.ShowFloatTip(Localization.Text("floatText5"));
            return;
        }
        if (Refusal(avatar, target, skill) is { } reason)
        {
            ViewUtil.ShowFloatTip(reason);
            return;
        }
        if (chosen is null)
            avatar.TargetNpc = target;

        var seen = FirstInSight(avatar, target);
        if (seen?.Tag == ConstTag.WallTag)
            ViewUtil.ShowFloatTip(Localization.Text("floatText23"));
        else if (seen is not null)
            mFightProxy.RequestInfo($"{slot.operateCommand} {target.NpcID}");
        User.currentQuickKey = avatar.currentSlot = slot;
        GAME_SHIELD_SKILL_OPERATE_EVENT.Raise();
    }

    Monster? RetriveCloseTarget(CityPlayer avatar, SkillData skill) =>
        monsterDic
            .Shown.Where(monster =>
                Distance(monster, avatar) < skill.attackRadius && monster.Owner.Tag != ConstValue.CityNpc
            )
            .MinBy(monster => Distance(monster, avatar));

    void HandleChangeTargetEvent(CityPlayer avatar)
    {
        RetriveClose123Target(avatar);
        if (Close123list.Count == 0)
            return;
        var current = avatar.TargetNpc.IfLive() is { isDie: false, Owner.ActiveInScene: true } live ? live : null;
        // With no target, or one that the player chose otherwise, a new round starts at the nearest: those that the
        // last round chose are no reason to pass over the one that bites now.
        if (current is null || current != buttonChose)
            stepped.Clear();
        else
            // Those that have gone out of the ten nearest are forgotten, and may be chosen again when they come back.
            stepped.IntersectWith(Close123list);
        if (current is not null && Close123list.Contains(current))
            stepped.Add(current);
        if (Close123list.TrueForAll(stepped.Contains))
        {
            stepped.Clear();
            if (current is not null && Close123list.Count > 1)
                stepped.Add(current);
        }
        var next = Close123list.Find(actor => !stepped.Contains(actor))!;
        stepped.Add(next);
        avatar.TargetNpc = buttonChose = next;
    }

    /// <summary>What the player may attack within reach, as it stands now: the ten nearest, nearest first.</summary>
    void RetriveClose123Target(CityPlayer avatar)
    {
        IEnumerable<AbstractNpc> all =
        [
            .. monsterDic.Shown.Where(IsOrdinary),
            .. StrangeFollowers,
            .. netPlayerDic.Shown.Where(MayFight),
        ];
        Close123list.Clear();
        Close123list.AddRange(
            all.Where(actor => !actor.isDie && Measure(actor, avatar) < maxDistance)
                .OrderBy(actor => actor.distance)
                .Take(maxCount)
        );
    }

    /// <summary>Another player may be fought only where both may fight players, and never one of the team.</summary>
    static bool MayFight(NetPlayer player) =>
        player.otherData is { } other && DuelRefusal(other) is null && !TeamProxy.Instance.IsTeammate(player.NpcID);

    static float Measure(AbstractNpc actor, CityPlayer avatar) => actor.distance = Distance(actor, avatar);
}
