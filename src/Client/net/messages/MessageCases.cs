namespace Alderwake.Client.Net;

/// <summary>A proxy's table of what to do for each message number, with the few patterns that most rows follow.</summary>
public sealed class MessageCases
{
    readonly Dictionary<int, Action<IMsg>> rows = [];

    /// <summary>The record's flag. A failure's description is shown as a tip, through the rule if one is given.</summary>
    public static bool Succeeded(IMsg msg, Func<string, string?>? describe = null)
    {
        if (!msg.Succeed && msg.RetDesc is { } reason)
            ViewUtil.ShowFloatTip(describe is null ? reason : describe(reason));
        return msg.Succeed;
    }

    public bool Has(IMsg msg) => rows.ContainsKey((int)msg.MsgID);

    /// <summary>Runs the message's row. False if it has none.</summary>
    public bool Take(IMsg msg)
    {
        if (!rows.TryGetValue((int)msg.MsgID, out var handle))
            return false;
        handle(msg);
        return true;
    }

    /// <summary>Runs the message's row and, since the message answers a request, hides the waiting indicator. False if it has none.</summary>
    public bool Answer(IMsg msg)
    {
        if (!Take(msg))
            return false;
        ViewUtil.HiddenNetWaitingView();
        return true;
    }

    /// <summary>Raises the event with the record. A failure is shown as a tip instead.</summary>
    public void Show(GameEventType shown, params ReadOnlySpan<int> numbers) =>
        Result<IMsg>(msg => shown.Raise(msg), numbers);

    /// <summary>Raises the event with the record. A failure is passed over.</summary>
    public void ShowQuietly(GameEventType shown, params ReadOnlySpan<int> numbers) =>
        Quietly<IMsg>(msg => shown.Raise(msg), numbers);

    /// <summary>Raises the event with the record, whatever its flag.</summary>
    public void Always(GameEventType raised, params ReadOnlySpan<int> numbers) =>
        Handle<IMsg>(msg => raised.Raise(msg), numbers);

    /// <summary>Acts on a success. A failure is shown as a tip instead.</summary>
    public void Result<T>(Action<T> succeeded, params ReadOnlySpan<int> numbers)
        where T : IMsg => When(msg => Succeeded(msg), succeeded, numbers);

    /// <summary>Acts on a success. A failure is passed over.</summary>
    public void Quietly<T>(Action<T> succeeded, params ReadOnlySpan<int> numbers)
        where T : IMsg => When(msg => msg.Succeed, succeeded, numbers);

    public void When<T>(Func<IMsg, bool> holds, Action<T> act, params ReadOnlySpan<int> numbers)
        where T : IMsg =>
        Handle<T>(
            msg =>
            {
                if (holds(msg))
                    act(msg);
            },
            numbers
        );

    /// <summary>Acts whatever the flag.</summary>
    public void Handle<T>(Action<T> handle, params ReadOnlySpan<int> numbers)
        where T : IMsg
    {
        foreach (var number in numbers)
            rows.Add(number, msg => handle((T)msg));
    }
}
