/*
 * Reads a used prop's ID and remaining count from field 3, and its effects from field 4 as one
 * joined text.
 */
namespace Alderwake.Client.Items;

/// <summary>The result of eating, drinking or reading a prop.</summary>
public sealed class UsePropMsg(Fields line) : NetMsg(line, DescribeUse)
{
    const int MostResults = 4;

    public string? propID { get; } = line.Record(3).TextOrNull(0);
    public int surpCount { get; } = line.Record(3).Int(1);
    public string? resultDesc { get; } = line.Read(4, DescribeResults);

    static string DescribeUse(string text) =>
        Describe.Parts(text) is [var key, not "" and var argument]
            ? Describe.FormatKey(key, Describe.IfKey(argument))
            : Describe.Localised(text);

    /// <summary>
    /// Results after the fourth are dropped, and the others are joined without a separator.
    /// </summary>
    static string DescribeResults(string text) =>
        string.Concat(text.Split(MsgConstant.ThirdChar).Take(MostResults).Select(DescribeResult));

    /// <summary>
    /// Order matters: a first result with an empty value is left out before the second case can
    /// format it, whereas a later one is still formatted.
    /// </summary>
    static string DescribeResult(string result, int index) =>
        Describe.Parts(result) switch
        {
            [_, "", ..] when index == 0 => "",
            [var key, var value, ..] => Describe.FormatKey(key, value),
            [not "" and var key] => Describe.Localised(key),
            _ => "",
        };
}
