namespace Alderwake.Client.Progression;

/// <summary>A hint that points a new player at one item in the package.</summary>
public sealed class PlayerTipsMsg : NetMsg
{
    public PlayerTipsMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        Debug.Log("A task hint arrived");
        task_id = line.Sub(3).TextOrNull(0);
        aword_id = line.Sub(3).TextOrNull(1);
    }

    public string? task_id { get; }

    /// <summary>The goods id of the item.</summary>
    public string? aword_id { get; }
}
