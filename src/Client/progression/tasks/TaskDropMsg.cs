/*
 * Carries the new task counts and the id of the dropped task, from which TaskListView updates its
 * list.
 */
namespace Alderwake.Client.Progression;

/// <summary>The result of abandoning a task.</summary>
public sealed class TaskDropMsg(Fields line) : NetMsg(line, DescribeDrop)
{
    public string? taskCurrentCount { get; } = line.Sub(3).TextOrNull(0);
    public string? taskTotalCount { get; } = line.Sub(3).TextOrNull(1);
    public string? TaskID { get; } = line.TextOrNull(4);

    /// <summary>
    /// Words each part separately and puts a space after it, the last included.
    /// </summary>
    static string DescribeDrop(string text) =>
        string.Concat(
            Fields
                .Split(text, MsgConstant.ThirdChar)
                .Each(part => Describe.KeyWithArguments(part, Describe.IfKey) + " ")
        );
}
