/*
 * Fills the player's state sheet from a PlayerStateMsg and keeps a mark on the button for
 * attribute points. Init sets the headlines and hands the same message on to the item view for the
 * rows. The mark takes a separate path: OnEnabled and three game events work it out from
 * UnspentPoints, so it can change without a new message.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>The player's own state sheet: the portrait and headlines, the values, and the way to the attribute points.</summary>
public sealed class PlayerStateView : MVCBehavior
{
    [Wired]
    Image iconImage = null!,
        expPercentImage = null!;

    [Wired]
    Text nameLevelText = null!,
        levelText = null!,
        jobText = null!,
        factionText = null!,
        gameLevelText = null!,
        expPercentText = null!;

    [Wired]
    SceneObject twinkle = null!;

    [Wired]
    Throb addButtonAnimation = null!;

    [Wired]
    PlayerStateItemView playerStateItemView = null!;

    public void Init(PlayerStateMsg msg)
    {
        iconImage.Show(msg.playerIcon);
        nameLevelText.Value = msg.playerName;
        levelText.Value = $"LV.{msg.level}";
        jobText.Value = msg.job;
        factionText.Value = msg.factionName;
        gameLevelText.Value = msg.gameLevel;
        expPercentImage.Fill = msg.expPercent;
        // F0 rounds to whole percents, so a share of 0.256 reads 26% while the bar keeps the exact
        // fill.
        expPercentText.Value = $"{msg.expPercent * 100:F0}%";
        playerStateItemView.Init(msg);
    }

    public void Add() => PlayerStateAttriProxy.Instance.RequestAttriPointInfo();

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (
            eventtype
            is not (GAME_PLAYER_STATE_VIEW_POINT_INFO_EVENT or GAME_SHOW_ATT_POINT or GAME_ROLE_HIDE_ATT_POINT)
        )
            return false;
        // The hide event turns the mark off even while points remain; the other two events look at
        // UnspentPoints afresh.
        ShowMark(eventtype != GAME_ROLE_HIDE_ATT_POINT && UnspentPoints.Any);
        return true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowMark(UnspentPoints.Any);
        if (UnspentPoints.Any)
            GAME_SHOW_ATT_POINT.Raise();
    }

    /// <summary>
    /// Sparkle and throb switch together. Throb sets the scale back to one when it is disabled, so
    /// the button does not stay swollen.
    /// </summary>
    void ShowMark(bool shown) => twinkle.Active = addButtonAnimation.Enabled = shown;
}
