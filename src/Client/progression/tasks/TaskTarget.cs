namespace Alderwake.Client.Progression;

/// <summary>A place that a task leads to. The default value lies in no scene.</summary>
public readonly struct TaskTarget(Fields fields)
{
    public TaskTarget(string content)
        : this(Fields.Split(content, MsgConstant.SecondChar)) { }

    public string? sceneID { get; } = fields.Text(0);
    public Vector3 targetPos { get; } = new(fields.RequiredFloat(1), fields.RequiredFloat(2), fields.RequiredFloat(3));
}
