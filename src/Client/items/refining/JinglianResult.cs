/*
 * Words the outcome of refining and, when field 3 names a gain, adds the attribute and its points
 * to the end of RetDesc.
 */
namespace Alderwake.Client.Items;

/// <summary>The result of refining, with the attribute that rose.</summary>
public sealed class JinglianResult : NetMsg
{
    public JinglianResult(Fields line)
        : base(line, Describe.Localised)
    {
        // Read before the early return, so a result without a gain still carries its command.
        RefreshCommand = line.TextOrNull(4);
        if (!line.Has(3))
            return;
        var gain = line.Record(3);
        pointname = gain.Text(0) switch
        {
            "1" => Describe.Localised("liliang"),
            "2" => Describe.Localised("zhiliDesc"),
            "3" => Describe.Localised("minjieDesc"),
            "4" => Describe.Localised("nailiDesc"),
            _ => null,
        };
        point = gain.TextOrNull(1);
        Debug.Log($"Refined {gain.Whole}: attribute {gain[0]} by {point}");
        // An attribute other than 1 to 4 leaves the name blank, but the points are still added.
        RetDesc = Fields.Bounded($"{RetDesc} {pointname} {Describe.FormatKey("increasedpoint", point)}");
    }

    public string? pointname { get; }
    public string? point { get; }
    public string? RefreshCommand { get; }
}
