namespace Alderwake.Client.Progression;

/// <summary>A task's target as the map sees it, from above.</summary>
public readonly struct TaskUIPos(Fields fields)
{
    public TaskUIPos(string content)
        : this(Fields.Split(content, MsgConstant.SecondChar)) { }

    public string sceneId { get; } = fields.Text(0);
    public Vector2 uiPos { get; } = new(fields.RequiredFloat(1), fields.RequiredFloat(3));
}
