/*
 * Fills, locks and rests the fight bar's keys in answer to game events. HandleEvent leads each
 * event to a helper: a request locks the keys, and its answer unlocks them and starts the
 * cooldowns. OnFrame ends a lock whose answer never came. The keys handle their own taps and learn
 * of a lock through mCanUse and cantOperationReason. StartCooldowns reads currentQuickKey from
 * UserData, so a potion or self-cast key has to set it before the answer arrives.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Combat;

/// <summary>The fight bar: the attack key, six keys of the player's choice, and the jump.</summary>
public sealed class FightOperatesView : MVCBehavior
{
    public const string Path = "Prefabs/CityView/FightOperatesView 1";

    /// <summary>How long the keys wait for an answer that may never come.</summary>
    const float AnswerSeconds = 1;
    const float JumpRest = 3;

    [Wired]
    public OperateIcon[] skillOperateIcon = null!;

    [Wired]
    public OperateIcon normalOperateIcon = null!;

    [Wired]
    Button jumpBtn = null!;

    /// <summary>The seconds until the lock ends, while there is one.</summary>
    float? timer;

    /// <summary>
    /// Built on first use and then kept, so the wired keys must be in place by then, and a later
    /// change of skillOperateIcon would not show here.
    /// </summary>
    OperateIcon[] AllKeys => field ??= [normalOperateIcon, .. skillOperateIcon];

    public void RefreshOperates(QueryFightOperateMsg msg)
    {
        // The message lists only the other keys. A new OperateInfo has a CDTime of 0, which also
        // ends a cooldown on the attack key.
        normalOperateIcon.RefreshIcon(new OperateInfo());
        foreach (var (key, slot) in skillOperateIcon.Zip(msg.operates))
            key.RefreshIcon(slot);
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (GAME_REFRESH_ONE_OPERATE_EVENT, _):
                // Unlocking comes first because StartCooldowns returns early on a failed skill,
                // and the keys must come free then too.
                Unlock();
                StartCooldowns(data as RetUseSkillBuffResultMsg);
                break;
            case (GAME_SHIELD_SKILL_OPERATE_EVENT, _):
                Lock(AnswerSeconds);
                break;
            case (GAME_SHIELD_YAO_OPERATE_EVENT, _):
                Lock(AnswerSeconds, onlyPotions: true);
                break;
            case (SELF_CANT_OPERATES, SelfCantMoveMsg msg):
                Lock(msg.freezetimer);
                if (msg.opstate == OperationState.CantMoveCantOperationCantRotation)
                    GiveReason(Localization.Text("controlled"));
                break;
            case (GAME_REFRESH_LAN_QUICKKEY_EVENT, _):
                foreach (var key in skillOperateIcon)
                    key.RefreshLanQuickKey();
                break;
            // The null check matters: an empty key has a null keyID, which would otherwise match
            // an answer without an id and take its number.
            case (GAME_REFRESH_OPERATE_ICON_NUMBER_EVENT, RetEatBuffResultMsg { skillID: not null } msg):
                foreach (var key in skillOperateIcon.Where(key => key.oInfo?.keyID == msg.skillID))
                    key.RefreshNumber(msg.surpNumber);
                break;
        }
        return false;
    }

    protected override void OnStarted() => jumpBtn.Tap += Jump;

    protected override void OnFrame()
    {
        // Without a lock timer is null, the subtraction stays null and the comparison is false, so
        // the negated test returns. Writing it as timer > 0 would let null through.
        if (!((timer -= Clock.Delta) <= 0))
            return;
        timer = null;
        Unlock();
        GiveReason(null);
    }

    /// <summary>The ranks of one skill differ only by a digit, and share their cooldown.</summary>
    static string? WithoutRank(string? id) => id?.Trim('1', '2', '3', '4');

    /// <param name="result">None after a normal attack.</param>
    void StartCooldowns(RetUseSkillBuffResultMsg? result)
    {
        if (result is { Succeed: false })
            return;
        var user = UserData.Instance;
        var small = DataManager.Instance.RetriveSkillByID(result?.skillID)?.smallCdTime ?? user.smallCD;
        // A potion leaves the shared cooldown alone. Whether the answer belongs to one is judged
        // by the key used last, not by the message.
        var isShared = result is null || user.currentQuickKey?.keyType != OperateInfo.QuickKeyType.YAO_KEY;
        foreach (var key in skillOperateIcon)
        {
            // A normal attack rests every key but the potions, an empty one too; a skill only the keys that hold one.
            if (key.oInfo is not { } slot || (result is not null && slot.keyID is null))
                continue;
            // With ids such as "fire1" and "fire3", both cut to "fire", a cast of either rests
            // both keys for currentCD, while the remaining skill keys get the short rest.
            if (result is not null && WithoutRank(slot.keyID) == WithoutRank(result.skillID))
                key.RefreshCD(result.currentCD);
            else if (isShared && !key.HoldsPotion)
                key.RefreshCD(small);
        }
        if (isShared)
            normalOperateIcon.RefreshCD(small);
        RestJump(small);
    }

    void Lock(float seconds, bool onlyPotions = false)
    {
        // A new lock replaces the time left of an earlier one, even if that was longer.
        timer = seconds;
        // A full lock gives false for each key. With onlyPotions the potions get false and the
        // others true, so it also frees keys that were locked before.
        foreach (var key in AllKeys)
            key.mCanUse = onlyPotions && !key.HoldsPotion;
    }

    void Unlock()
    {
        foreach (var key in AllKeys)
            key.mCanUse = true;
    }

    void GiveReason(string? reason)
    {
        foreach (var key in AllKeys)
            key.cantOperationReason = reason;
    }

    void Jump()
    {
        NetManager.Instance.SendBusinessContent("jp");
        UserData.Instance.myPlayer.IfLive()?.PlayAction(ActionParamEnum.JUMP);
        RestJump(JumpRest);
    }

    /// <summary>The shortest of several rests holds.</summary>
    void RestJump(float seconds)
    {
        jumpBtn.Interactable = false;
        CallLater(seconds, ActiveBtn);
    }

    void ActiveBtn() => jumpBtn.Interactable = true;
}
