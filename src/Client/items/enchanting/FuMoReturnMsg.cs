/*
 * Reads the answer to an enchanting and words its description from the parts of a text.
 */
namespace Alderwake.Client.Items;

/// <summary>The result of enchanting a weapon.</summary>
public sealed class FuMoReturnMsg(Fields line) : NetMsg(line, DescribeEnchanting)
{
    public string? juanzhouID { get; } = line.TextOrNull(3);

    /// <summary>
    /// Three parts fill a format with two localised values; otherwise the first part stands alone,
    /// or null if it is empty.
    /// </summary>
    static string? DescribeEnchanting(string text) =>
        Describe.Parts(text) switch
        {
            [var key, var a, var b] => Describe.FormatKey(key, Describe.Localised(a), Describe.Localised(b)),
            [not "" and var key, ..] => Describe.Localised(key),
            _ => null,
        };
}
