using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Alderwake.PracticeServer;

/// <summary>
/// Values joined by one separator. A tuple among them becomes a '~' row, any other collection a '^' list, a
/// position "x*y*z", a truth value 1 or 0, an enumeration its number, and none an empty cell.
/// </summary>
public class Cells(char separator, params object?[] values)
{
    readonly List<object?> values = [.. values];

    /// <summary>A cell by its place, for long records that are mostly empty.</summary>
    public object? this[int index]
    {
        get => index < values.Count ? values[index] : null;
        set
        {
            while (values.Count <= index)
                values.Add(null);
            values[index] = value;
        }
    }

    /// <summary>"a^b^c"</summary>
    public static Cells List(params object?[] items) => new('^', items);

    /// <summary>"a~b~c"</summary>
    public static Cells Row(params object?[] parts) => new('~', parts);

    public static Cells Join(char separator, IEnumerable items) => new(separator, [.. items.Cast<object?>()]);

    /// <summary>What a player typed, without the characters that would break a line apart.</summary>
    public static string Harmless(string typed) => string.Concat(typed.Where(IsHarmless));

    public static bool IsHarmless(char character) => !char.IsControl(character) && !"|^~*".Contains(character);

    public override string ToString() => string.Join(separator, values.Select(Write));

    static string Write(object? value) =>
        value switch
        {
            null => "",
            string text => text,
            bool flag => flag ? "1" : "0",
            Enum member => member.ToString("D"),
            float or double => ((IFormattable)value).ToString("0.####", CultureInfo.InvariantCulture),
            Vector3 point => new Cells('*', point.X, point.Y, point.Z).ToString(),
            ITuple row => Join('~', Enumerable.Range(0, row.Length).Select(i => row[i])).ToString(),
            IEnumerable items => Join('^', items).ToString(),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };
}
