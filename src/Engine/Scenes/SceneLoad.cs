namespace Alderwake.Engine.Scenes;

/// <summary>A scene on its way in. Its template is read off the game thread.</summary>
public sealed class SceneLoad : IPending
{
    const float Ready = 0.9f;

    readonly Task<Template?> reading;

    internal SceneLoad(string name, Task<Template?> reading) => (Name, this.reading) = (name, reading);

    public string Name { get; }

    /// <summary>0 while reading, exactly 0.9 while only activation is held back, then 1.</summary>
    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress == 1;

    /// <summary>Whether the switch can be made now.</summary>
    internal bool Advance()
    {
        if (reading.IsCompleted)
            Progress = Ready;
        return reading.IsCompleted && AllowActivation;
    }

    internal void Open()
    {
        Progress = 1;
        reading.GetAwaiter().GetResult()?.Instantiate();
    }
}
