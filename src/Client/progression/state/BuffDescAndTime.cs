namespace Alderwake.Client.Progression;

/// <summary>A lasting effect of food, a potion or a prop.</summary>
public sealed class BuffDescAndTime(Fields fields)
{
    public string? buffDesc { get; } = fields.Localised(0);

    /// <summary>The seconds left.</summary>
    public int Time { get; } = fields.Int(1);
}
