/*
 * Builds the text of a passing tip from field 3 of the line. The message id decides how its parts
 * are read: as four attribute gains for a new level, otherwise as a pattern with a target and a
 * progress.
 */
namespace Alderwake.Client.Progression;

/// <summary>A passing tip: a step made in a task, or the attributes that a new level brought.</summary>
public sealed class TaskTipMsg : NetMsg
{
    /// <summary>
    /// The order is that of the fields in the line. The endings put a space between gains.
    /// </summary>
    static readonly (string Key, string Ending)[] Attributes =
    [
        ("liliang", " "),
        ("minjie", " "),
        ("zhili", " "),
        ("naili", ""),
    ];

    public TaskTipMsg(Fields line)
        : base(line, Describe.IfKey)
    {
        var parts = line.Sub(3);
        if (MsgID == NetMessageType.NOTIFY_UPLEVEL_TIPS)
        {
            content = DescribeGains(parts);
            // Leaves descTask, targetName and taskProcess null for a level tip.
            return;
        }
        descTask = parts.Localised(0);
        targetName = parts.Localised(1);
        taskProcess = parts.TextOrNull(2);
        content = Describe.Format(descTask ?? "", targetName, taskProcess);
    }

    public string? descTask { get; }
    public string? targetName { get; }
    public string? taskProcess { get; }
    public string content { get; }

    /// <summary>
    /// A gain that is 0 or missing is left out: 5, 0, 3, 2 names the first, third and fourth
    /// attributes with +5, +3 and +2.
    /// </summary>
    static string DescribeGains(Fields gains) =>
        Fields.Bounded(
            string.Concat(
                Attributes.Select(
                    (attribute, i) =>
                        gains.Text(i, "0") == "0"
                            ? ""
                            : $"{Describe.Localised(attribute.Key)}+{gains[i]}{attribute.Ending}"
                )
            )
        );
}
