namespace Alderwake.Client.Progression;

/// <summary>The question that the server asks before a box is claimed.</summary>
public sealed class RewardConformMsg(Fields line) : NetMsg(line, DescribeQuestion)
{
    public string? conformCmd { get; } = line.TextOrNull(3);

    static string? DescribeQuestion(string text) =>
        Describe.Parts(text) is [not "" and var key, not "" and var value, ..] ? Describe.FormatKey(key, value) : null;
}
