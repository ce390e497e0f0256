/*
 * Shows the remaining seconds at once, then once a second from a repeating call, until zero ends
 * it.
 */
namespace Alderwake.Client.Core;

/// <summary>Counts a text down once a second, also while it is hidden.</summary>
public sealed class Countdown : Component
{
    public static string Clock(int seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    internal void Begin(Text text, int seconds, Action? finished, Func<int, string> format)
    {
        CancelCalls();
        CallEvery(1, 1, () => Show(--seconds));
        Show(seconds);

        void Show(int left)
        {
            text.Value = format(Math.Max(0, left));
            if (left > 0)
                return;
            // Cancelled before the callback runs, so that a new countdown begun by the callback on
            // this text survives.
            CancelCalls();
            finished?.Invoke();
        }
    }
}
