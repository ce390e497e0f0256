namespace Alderwake.Client.Core;

/// <summary>What views keep doing to their widgets.</summary>
public static class WidgetMoves
{
    /// <summary>Shows the picture at a path, or nothing for an empty or unknown one.</summary>
    public static void Show(this Image image, string? path)
    {
        // Pictures are only read here and drawn later, so there is no wait in which an older one could arrive.
        image.Picture = string.IsNullOrEmpty(path) ? null : ResourceUtil.SyncLoadObject<Picture>(path);
        image.Enabled = image.Picture is not null;
    }

    /// <summary>Shows or hides a widget together with all that is under it.</summary>
    public static void SetShown(this Component widget, bool shown) => widget.Owner.Active = shown;

    /// <summary>Makes a control ignore taps for some seconds, greyed or looking as ever.</summary>
    public static void Rest(this Control control, float seconds, bool greyed = true)
    {
        Allow(false);
        control.CancelCalls();
        control.CallLater(seconds, () => Allow(true));

        void Allow(bool taps) => _ = greyed ? control.Interactable = taps : control.Enabled = taps;
    }

    /// <summary>Lets a tapped icon swell, with the pick-up sound, and then acts. Its button should be silent.</summary>
    public static void Pulse(this Component widget, Action? then) => widget.Owner.GetOrAdd<PressPulse>().Play(then);

    /// <summary>Shows seconds running down to zero, as hh:mm:ss unless a format is given. It replaces the text's last countdown.</summary>
    public static void CountDown(
        this Text text,
        int seconds,
        Action? finished = null,
        Func<int, string>? format = null
    ) => text.Owner.GetOrAdd<Countdown>().Begin(text, seconds, finished, format ?? Countdown.Clock);

    public static void StopCountDown(this Text text) => text.Owner.Get<Countdown>()?.CancelCalls();
}
