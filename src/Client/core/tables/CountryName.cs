/*
 * Splits an entry at '~' into a text and two coordinates; the position stays zero unless fields 1
 * and 2 are both there.
 */
namespace Alderwake.Client.Core;

/// <summary>A named place on a minimap.</summary>
public sealed class CountryName
{
    public CountryName(string entry)
    {
        var fields = Fields.Split(entry, '~');
        countryIndex = fields.TextOrNull(0);
        if (fields.Has(1) && fields.Has(2))
            CountryMapPosition = new(fields.Float(1), fields.Float(2));
    }

    public string? countryIndex { get; }
    public Vector2 CountryMapPosition { get; }
}
