namespace Alderwake.Client.Progression;

/// <summary>The player's new mana, as a fraction and as an amount.</summary>
public sealed class NotifyLanChangeMsg : NetMsg
{
    public NotifyLanChangeMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        var mana = line.Sub(3);
        if (line.Has(3))
            (CurrentLanPercent, currentLan) = (mana.RequiredFloat(0), mana.RequiredInt(1));
    }

    public float CurrentLanPercent { get; }
    public int currentLan { get; }
}
