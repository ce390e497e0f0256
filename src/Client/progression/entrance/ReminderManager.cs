/*
 * Keeps a count for each redPointType and tells the entrance panel and its HUD button when to show
 * a red point. One event sets a kind's count, another lowers it by one. Each change is passed on
 * as events for the kind's own point and for the HUD's common one. Views created or enabled later
 * read the counts through the static members instead.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>Counts the things of each kind that wait for the player, and switches their red points.</summary>
public sealed class ReminderManager : MVCBehavior
{
    public static int ACount => points.Sum();

    public static bool BossBtnisRed => ACount > 0;

    static int[] points => Run.Current.Shared<Counters>().ByKind;

    public static bool BtnisRed(int type) => points[type] > 0;

    public static void ReSetOneType(int type) => points[type] = 0;

    /// <summary>
    /// The count stays within 0 and 65535, so taking 1 from 0 leaves 0.
    /// </summary>
    public static void AddNum(int type, int typeCount) =>
        points[type] = Math.Clamp(points[type] + typeCount, 0, ushort.MaxValue);

    /// <summary>Returns what is left of the kind.</summary>
    public static int ReduceNum(int type, int typeCount)
    {
        AddNum(type, -typeCount);
        // The common point goes out only when the counts of all kinds are 0.
        if (!BossBtnisRed)
            GAME_HIDE_BOSS_RED_POINT.Raise();
        return points[type];
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if ((eventtype, data) is (GAME_MANAGE_SOMEONE_RED_POINT, UIRedPointMsg count))
            ShowRedPoint(count);
        else if ((eventtype, data) is (GAME_MANAGE_HIDE_SOMEONE_RED_POINT, int kind))
            HideRedPoint(kind);
        else
            return false;
        return true;
    }

    static void ShowRedPoint(UIRedPointMsg count)
    {
        // The message carries a total, not an increase: 5 after 3 must give 5, not 8.
        ReSetOneType(count.redType);
        AddNum(count.redType, count.redCount);
        (BossBtnisRed ? GAME_SHOW_BOSS_RED_POINT : GAME_HIDE_BOSS_RED_POINT).Raise();
        if (BtnisRed(count.redType))
            GAME_SHOW_SOMEONE_RED_POINT.Raise(count);
        else
            GAME_HIDE_SOMEONE_RED_POINT.Raise(count.redType);
    }

    static void HideRedPoint(int kind)
    {
        if (ReduceNum(kind, 1) == 0)
            GAME_HIDE_SOMEONE_RED_POINT.Raise(kind);
    }

    /// <summary>They outlast the HUD of any one scene.</summary>
    sealed class Counters
    {
        /// <summary>
        /// The member all comes last, so its value, 8, is the number of real kinds. A new kind must
        /// go before it.
        /// </summary>
        public int[] ByKind { get; } = new int[(int)redPointType.all];
    }
}
