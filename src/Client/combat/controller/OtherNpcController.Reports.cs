/*
 * Turns the events of the own player's fight into requests to the fight proxy, and does nothing
 * while there is no own avatar. HandleOwnFight picks a handler by the event together with the type
 * of its payload, so an event with an unexpected payload is passed over. CalculateHurt sends at
 * most one request, for the key in use. The area handlers instead filter the shown actors by the
 * effect's radius and hand them to ReportAll, which names them all in a single request.
 */
using static Alderwake.Client.Combat.Hostility;
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Combat;

// The client decides whom the player's blows land on, and the server what they do.
public sealed partial class OtherNpcController
{
    /// <summary>The key that the action began with: another may have been tapped since.</summary>
    static OperateInfo? SlotOf(CityPlayer avatar) => avatar.currentSlot ?? User.currentQuickKey;

    static void CalculateHurt(CityPlayer avatar, SkillData? skill)
    {
        var target = avatar.TargetNpc.IfLive();
        // The first match wins: a YAO_KEY with an index is served whatever the skill, and a buff
        // skill goes to the player's own id even when a target is chosen. The other cases need a
        // live target and isReportHurt. A SKILL_KEY whose skill is neither a buff nor singleAttack
        // sends nothing here.
        switch (SlotOf(avatar), skill)
        {
            case ({ keyType: OperateInfo.QuickKeyType.YAO_KEY, Index: { } index }, _):
                mFightProxy.RequestEatYao(Fields.ParseInt(index));
                break;
            case (not null, { isBuffSkill: true }):
                mFightProxy.RequestSkillHurt(User.UserUniqueID, skill.skillID);
                break;
            case ({ keyType: OperateInfo.QuickKeyType.SKILL_KEY }, { isReportHurt: true, singleAttack: true })
                when target is not null:
                mFightProxy.RequestSkillHurt(target.NpcID, skill.skillID);
                break;
            case ({ keyType: OperateInfo.QuickKeyType.NORMAL_KEY }, { isReportHurt: true }) when target is not null:
                mFightProxy.RequestNormalHurt(target.NpcID);
                break;
        }
    }

    /// <summary>
    /// Each id is followed by a star, so actors 12 and 15 give "12*15*". The effect's own slot
    /// comes before the avatar's, which may have changed while the effect was under way.
    /// </summary>
    static void ReportAll(CityPlayer avatar, VFXData effect, IEnumerable<AbstractNpc> struck) =>
        mFightProxy.RequestSkillHurt(
            string.Concat(struck.Select(actor => $"{actor.NpcID}*")),
            (effect.currentSlot ?? SlotOf(avatar))?.keyID
        );

    void HandleOwnFight(GameEventType eventtype, object? data)
    {
        if (Avatar is not { } avatar)
            return;
        switch (eventtype, data)
        {
            case (GAME_TOUCH_OPERATE_BUTTON_EVENT, SkillDataAndOperateInfo touch):
                HandleTouchOperateSkillEvent(avatar, touch.SkillData, touch.OperateInfo);
                break;
            case (GAME_CHANGE_TARGET_EVENT, _):
                HandleChangeTargetEvent(avatar);
                break;
            // The payload is not matched by type, because a YAO_KEY needs no skill: anything but
            // SkillData arrives as null.
            case (GAME_REPORT_CALCULATE_HURT_EVENT, _):
                CalculateHurt(avatar, data as SkillData);
                break;
            case (GAME_REPORT_CALCULATE_VFX_HURT_EVENT, VFXData { isSingle: false } effect):
                CalculateVfxHurt(avatar, effect);
                break;
            case (GAME_CHAOFENG_VFX_EVENT, VFXData effect):
                ChooseInsideUnitCircleMonster(avatar, effect);
                break;
            case (GAME_REPORT_ADDHP_VFX_CHOOSEFRIEND_EVENT, VFXData effect):
                ChooseTeammate(avatar, effect);
                break;
            case (GAME_NOTIFY_CAN_ATTACK_EVENT, NotifyCanAttackMsg msg):
                MonsterCanAttack(msg);
                break;
        }
    }

    void CalculateVfxHurt(CityPlayer avatar, VFXData effect)
    {
        // Monsters of the special grade are included, unlike in the taunt below. The reach is
        // measured from the effect's position, not the avatar's, and the limit is strict: with a
        // radius of 5, an actor at exactly 5 is not struck.
        IEnumerable<AbstractNpc> exposed =
        [
            .. monsterDic.Shown,
            .. StrangeFollowers,
            .. netPlayerDic.Shown.Where(player => MayDuel && player.otherData?.CurrentGameLevel != PeacefulGameLevel),
        ];
        ReportAll(
            avatar,
            effect,
            exposed.Where(actor => (actor.Placement.Position - effect.currentPos).Flat().Length() < effect.vialdRadius)
        );
    }

    void ChooseInsideUnitCircleMonster(CityPlayer avatar, VFXData effect)
    {
        // Made a list because it is read twice, for the count and for the report.
        var taunted = monsterDic
            .Shown.Concat(StrangeFollowers)
            .Where(monster => IsOrdinary(monster) && Distance(monster, avatar) < effect.vialdRadius)
            .ToList();
        // The tip does not end the method: an empty choice is still reported.
        if (taunted.Count == 0)
            ViewUtil.ShowFloatTip(Localization.Text("NOChaoFengTarget"));
        ReportAll(avatar, effect, taunted);
    }

    void ChooseTeammate(CityPlayer avatar, VFXData effect)
    {
        var mates = netPlayerDic.Shown.Where(player =>
            TeamProxy.Instance.IsTeammate(player.NpcID) && Distance(player, avatar) < effect.vialdRadius
        );
        // The avatar is added by hand because netPlayerDic holds the other players, so this report
        // names at least one actor.
        ReportAll(avatar, effect, [avatar, .. mates]);
    }
}
