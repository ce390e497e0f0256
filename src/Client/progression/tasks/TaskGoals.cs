namespace Alderwake.Client.Progression;

/// <summary>A task's progress: up to two goals, each written "pattern target done/needed".</summary>
public static class TaskGoals
{
    public static Fields[] Read(Fields task, int index) =>
        [
            .. task.Sub(index, MsgConstant.FourthChar)
                .Places(2, goal => Fields.Split(goal, MsgConstant.SevenChar))
                .Where(goal => goal.Count > 0),
        ];

    public static string Word(Fields[] goals) =>
        string.Concat(goals.Select(goal => Describe.FormatKey(goal[0], Describe.Localised(goal[1]), goal[2])));

    /// <summary>How much of the last goal is done.</summary>
    public static float Fraction(Fields[] goals)
    {
        if (goals is not [.., var last])
            return 0;
        var counts = last.Sub(2, '/');
        var (done, needed) = (counts.RequiredFloat(0), counts.RequiredFloat(1));
        return needed == 0 ? 0 : done / needed;
    }
}
