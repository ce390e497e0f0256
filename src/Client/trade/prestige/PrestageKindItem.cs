/*
 * Shows one faction's row and handles its tap. PrestageKindAction sends the row's command and
 * marks the row at once, without waiting for an answer. Marking goes through the page above, so
 * that the other rows lose their marks and the page repeats this row's standing.
 */
namespace Alderwake.Client.Trade;

/// <summary>One faction of the prestige page, with the player's standing in it.</summary>
public sealed class PrestageKindItem : Component
{
    [Wired]
    Image heighIcon = null!,
        percentImage = null!;

    [Wired]
    Text heighPrestageText = null!,
        percentText = null!,
        prestageStateText = null!;

    [Wired]
    SceneObject heighImage = null!;

    [Wired]
    Button iconButton = null!;

    PrestageKindInfo minfo;

    /// <summary>
    /// The mark object's Active is the only record of the mark; the page reads it to find the
    /// chosen row.
    /// </summary>
    public bool IsHighlighted => heighImage.Active;

    PrestageIntroView? Page => Owner.GetInAncestors<PrestageIntroView>();

    public void Init(PrestageKindInfo kind)
    {
        minfo = kind;
        heighPrestageText.Value = kind.name;
        prestageStateText.Value = kind.prestageStateTitle;
        percentText.Value = SkillProgress.InPercent(kind.percent);
        percentImage.Fill = kind.percent;
        heighIcon.Show(kind.iconPath);
    }

    public void PrestageKindAction()
    {
        // A row without a command is neither sent nor marked.
        if (string.IsNullOrEmpty(minfo.command))
            return;
        SembleNotifyProxy.Instance.RequestCommond(minfo.command);
        SetHight();
    }

    /// <summary>Marks this row alone, and has the page repeat its standing.</summary>
    public void SetHight()
    {
        // Must come before this row's own mark, since it clears every row of the page, this one
        // too.
        Page?.CancleItemHightState();
        // Takes the percentage from the row's text, so Init must have filled it.
        Page?.currentState($"{minfo.prestageStateTitle}  <color=#EB8D1CFF>[ {percentText.Value} ]</color>");
        (heighImage.Active, iconButton.Enabled) = (true, false);
    }

    public void SetGrayState() => (heighImage.Active, iconButton.Enabled) = (false, true);
}
