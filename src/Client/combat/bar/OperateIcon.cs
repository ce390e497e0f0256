/*
 * Shows one key's picture, count and cooldown, and turns presses into requests. RefreshIcon fills
 * the key, after which OnFixedStep runs the cooldown down and watches for a long press. Tapped
 * lets a tap through only if the key is unlocked, rested and filled, and Use then drinks, casts on
 * the player or raises an event for a skill that needs a target. The pointer handlers, OnFixedStep
 * and Tapped share isDown and isOnClick, so that one press is never both a long press and a tap.
 */
using System.Globalization;
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Combat;

/// <summary>One key of the fight bar. A tap uses it, and a long press offers to change what it holds.</summary>
public sealed class OperateIcon : Element, IPointerListener
{
    const float LongPress = 0.4f;
    const float EmptyOpacity = 0.7f;

    [Wired]
    Image skillImage = null!;

    [Wired]
    Image cdImage = null!;

    [Wired]
    Text numberText = null!;

    [Wired]
    Image numBgImage = null!;

    [Wired]
    Button touchButton = null!;

    Picture? usualPicture;
    Material? GreyMaterial;
    float maxCD;
    /// <summary>
    /// Turns false once a press has lasted too long, so that the tap which ends it is ignored; the
    /// next press sets it again.
    /// </summary>
    bool isOnClick = true;
    bool isDown;
    double lastIsDownTime;

    public OperateInfo? oInfo { get; private set; }

    /// <summary>The seconds of cooldown that are left.</summary>
    public float timer { get; private set; }

    /// <summary>False while the bar locks it.</summary>
    public bool mCanUse { get; set; } = true;

    /// <summary>What a tap is told while the key is locked.</summary>
    public string? cantOperationReason { get; set; }

    public bool HoldsPotion => oInfo?.keyType == OperateInfo.QuickKeyType.YAO_KEY;

    static FightProxy mFightProxy => FightProxy.Instance;

    /// <summary>Without a slot the key stays covered.</summary>
    public void RefreshIcon(OperateInfo? slot)
    {
        // The huge timer blocks taps and outlasts any RefreshCD, and a maxCD of 0 keeps
        // OnFixedStep from counting it down. Only a RefreshIcon with a slot lifts the cover.
        if (slot is null)
        {
            (cdImage.Fill, timer, maxCD) = (1, int.MaxValue, 0);
            return;
        }
        oInfo = slot;
        skillImage.Picture = (slot.IconPath is [_, ..] path ? ResourceUtil.SyncLoadObject<Picture>(path) : null)
            ?? usualPicture;
        var isEmpty = slot.keyID is null;
        (touchButton.Image!.Grey, Rectangle.Opacity) = (isEmpty, isEmpty ? EmptyOpacity : 1);
        // Set outright, so a refill can also shorten a cooldown, which RefreshCD cannot.
        timer = maxCD = slot.CDTime;
        cdImage.Fill = timer > 0 ? 1 : 0;
        numBgImage.SetShown(HoldsPotion);
        RefreshNumber(slot.Number);
        RefreshQuickKey();
    }

    /// <summary>Greys a skill that would take all the mana there is, or more.</summary>
    public void RefreshQuickKey()
    {
        // A key without a skill row compares null, which is false, and stays usable. With 50 mana
        // a skill that costs 50 is greyed, and one that costs 49 is not.
        var isTooDear =
            DataManager.Instance.RetriveSkillByID(oInfo?.keyID)?.skillConsumeLan >= UserData.Instance.CurrentLan;
        skillImage.Material = isTooDear ? GreyMaterial : null;
        touchButton.Interactable = !isTooDear;
    }

    /// <summary>The player's mana has changed, which matters only to a key that holds a skill.</summary>
    public void RefreshLanQuickKey()
    {
        if (oInfo?.keyType == OperateInfo.QuickKeyType.SKILL_KEY)
            RefreshQuickKey();
    }

    /// <summary>Only ever lengthens the cooldown.</summary>
    public void RefreshCD(float cd)
    {
        // With 2 seconds left, a cd of 5 restarts the cover at full and a cd of 1 changes nothing.
        if (cd > timer)
            timer = maxCD = cd;
    }

    public void RefreshNumber(int number) => numberText.Value = number.ToString(CultureInfo.InvariantCulture);

    void IPointerListener.OnPointerDown(Vector2 point) => (isDown, isOnClick, lastIsDownTime) = (true, true, Clock.Now);

    void IPointerListener.OnPointerUp(Vector2 point) => isDown = false;

    void IPointerListener.OnPointerExit() => isDown = false;

    protected override void OnCreated()
    {
        (usualPicture, GreyMaterial) = (skillImage.Picture, Assets.Load<Material>("Materials/Grey"));
        touchButton.Tap += Tapped;
    }

    protected override void OnFixedStep()
    {
        // The cover shows the share still to run: 2 seconds left of 8 fill a quarter. The last
        // step may end just below zero, which Tapped accepts as rested.
        if (timer > 0 && maxCD > 0)
            cdImage.Fill = (timer -= Clock.Delta) / maxCD;
        if (!isDown || !(Clock.Now - lastIsDownTime > LongPress))
            return;
        (lastIsDownTime, isDown, isOnClick) = (Clock.Now, false, false);
        // The attack key has no Index and so nothing to change, yet a long hold on it still uses
        // up the tap, since isOnClick is already false.
        if (string.IsNullOrEmpty(oInfo?.Index))
            return;
        GAME_SHOW_QUICK_KEY_VIEW_EVENT.Raise(oInfo);
        GAME_TOOLBAR_ARROW_HIDE_EVENT.Raise();
    }

    static void Drink(OperateInfo slot)
    {
        mFightProxy.RequestInfo($"{slot.operateCommand} 0");
        mFightProxy.RequestInfo($"et {slot.Index}");
        // The bar reads this when the answer comes, to spare the other keys the shared cooldown.
        // The event below then locks only the potions.
        UserData.Instance.currentQuickKey = slot;
        GAME_SHIELD_YAO_OPERATE_EVENT.Raise();
    }

    static void CastOnSelf(OperateInfo slot)
    {
        var user = UserData.Instance;
        mFightProxy.RequestInfo($"{slot.operateCommand} {user.UserUniqueID}");
        // The avatar becomes its own target. If it is gone, the request has still been sent and
        // the bar is locked all the same.
        if (user.myPlayer.IfLive() is { } avatar)
            (avatar.mAttackTarget, avatar.currentSlot) = (avatar.Placement, slot);
        user.currentQuickKey = slot;
        GAME_SHIELD_SKILL_OPERATE_EVENT.Raise();
    }

    void Tapped()
    {
        if (!isOnClick)
            return;
        // A lock that only waits for an answer sets no reason, so a tap may be dropped without a
        // tip.
        if (!mCanUse && !string.IsNullOrEmpty(cantOperationReason))
            ViewUtil.ShowFloatTip(cantOperationReason);
        if (mCanUse && timer <= 0 && oInfo is { operateCommand: [_, ..] })
            Use(oInfo);
    }

    void Use(OperateInfo slot)
    {
        var skill =
            slot.keyType == OperateInfo.QuickKeyType.NORMAL_KEY
                ? UserData.Instance.skillData
                : DataManager.Instance.RetriveSkillByID(slot.keyID);
        // Potions are tested first because they need no skill row. A key that is no potion and has
        // no row does nothing.
        if (HoldsPotion)
            Drink(slot);
        else if (skill is { isBuffSkill: true })
            CastOnSelf(slot);
        else if (skill is not null)
            GAME_TOUCH_OPERATE_BUTTON_EVENT.Raise(new SkillDataAndOperateInfo(skill, slot));
    }
}
