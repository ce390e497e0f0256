/*
 * Keeps the run's countdowns by name. Each stores only its length and its start, and the time left
 * is worked out whenever it is asked for, so nothing has to tick. The shorter StartTime overloads
 * all end in the one with days, and starting a key again replaces its countdown. One that has run
 * out stays at 0 until it is replaced or removed.
 */
namespace Alderwake.Client.Core;

/// <summary>Named countdowns against the wall clock, so that they run on while the game is paused.</summary>
public static class TimerUtil
{
    /// <summary>One countdown.</summary>
    public struct UDefineTimer
    {
        public double totalSeconds;
        public DateTime startTimeDate;

        public void Start(double secs) => (totalSeconds, startTimeDate) = (secs, Now);

        /// <summary>
        /// Rounds up, so 0 appears only once the full length has passed: 10 seconds, 3.2 of them
        /// gone, leave 6.8 and show 7.
        /// </summary>
        public readonly int SurplusSeconds() =>
            (int)Math.Max(0, Math.Ceiling(totalSeconds - (Now - startTimeDate).TotalSeconds));
    }

    sealed class Timers : Dictionary<string, UDefineTimer>;

    static Timers totalTimerDic => Run.Current.Shared<Timers>();
    static DateTime Now => Clock.Date.UtcDateTime;

    public static void StartTime(string key, int day, int hour, int miu, int sec)
    {
        var timer = new UDefineTimer();
        timer.Start(new TimeSpan(day, hour, miu, sec).TotalSeconds);
        // The timer is a struct and the dictionary stores a copy, so it has to be started before
        // this.
        totalTimerDic[key] = timer;
    }

    public static void StartTime(string key, int hour, int miu, int sec) => StartTime(key, 0, hour, miu, sec);

    public static void StartTime(string key, int miu, int sec) => StartTime(key, 0, 0, miu, sec);

    public static void StartTime(string key, int sec) => StartTime(key, 0, 0, 0, sec);

    /// <summary>
    /// An unknown key is logged and answers 0, the same as a countdown that has ended.
    /// </summary>
    public static int SurplusSeconds(string key)
    {
        if (totalTimerDic.TryGetValue(key, out var timer))
            return timer.SurplusSeconds();
        Debug.LogError($"不存在key为 --{key}-- 的计数器");
        return 0;
    }

    public static string ParseSurplusSeconds(string key) => Format(SurplusSeconds(key));

    /// <summary>"mm:ss", or "hh:mm:ss" from one hour on.</summary>
    public static string Format(int seconds) =>
        seconds < 3600
            ? $"{seconds / 60:D2}:{seconds % 60:D2}"
            : $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    public static void RemoveTimer(string key) => totalTimerDic.Remove(key);
}
