namespace Alderwake.Client.Progression;

/// <summary>How many things of one kind are waiting for the player.</summary>
public sealed class UIRedPointMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    public UIRedPointMsg(string line)
        : this(Fields.OfLine(line)) { }

    public UIRedPointMsg(string type, string count)
        : this($"150|1||{type}|{count}") { }

    /// <summary>A <see cref="redPointType"/>.</summary>
    public int redType { get; } = (int)KindOf(line.Text(3));
    public int redCount { get; } = line.Int(4);

    static redPointType KindOf(string word) =>
        word switch
        {
            "pm" => redPointType.email,
            "cj" => redPointType.achi,
            _ => redPointType.qqs,
        };
}
