namespace Alderwake.Engine.Tests.UI;

/// <summary>Some markup on a canvas in a window of 1920 by 1080, and a mouse and keyboard to work it.</summary>
sealed class Desk : IDisposable, IClipboard
{
    readonly SceneObject root;

    public Desk(string markup)
    {
        Sandbox = new Sandbox(
            ("View.xml", $"<Canvas script='Earwitness'>{markup}</Canvas>"),
            ("panel.svg", "<svg viewBox='0 0 40 40' data-border='10'/>"),
            ("icon.svg", "<svg viewBox='0 0 40 20'/>")
        );
        Feed.WindowSize = new(1920, 1080);
        Sandbox.Run.Provide<IClipboard>(this);
        root = Sandbox.Make("View");
    }

    public Sandbox Sandbox { get; }
    public InputFeed Feed => Sandbox.Run.Shared<InputFeed>();
    public string Text { get; set; } = "";

    public Rectangle this[string name] =>
        (Rectangle)root.Subtree(includeInactive: true).First(thing => thing.Name == name).Placement;

    public T Get<T>(string name)
        where T : class => this[name].Owner.Require<T>();

    public DrawList Draw() => Sandbox.Run.Shared<Canvases>().Draw();

    /// <summary>Where something lies in the window: left, top, width and height.</summary>
    public string Place(string name) =>
        this[name].WindowRect is var rect ? $"{rect.Min.X:0} {rect.Min.Y:0} {rect.Width:0} {rect.Height:0}" : "";

    public void Tap(string name)
    {
        Feed.MovePointer(this[name].WindowRect.Centre);
        Feed.PressPointer();
        Release();
    }

    /// <summary>Presses and moves in five frames, without letting go.</summary>
    public void Pull(Vector2 from, Vector2 by)
    {
        Feed.MovePointer(from);
        Feed.PressPointer();
        for (var step = 0; step <= 5; step++)
        {
            Feed.MovePointer(from + by * step / 5);
            Sandbox.Frames();
        }
    }

    public void Release()
    {
        Feed.ReleasePointer();
        Sandbox.Frames();
    }

    public void Dispose() => Sandbox.Dispose();
}

/// <summary>Notes the handlers that markup calls.</summary>
sealed class Earwitness : Component
{
    void Say(string words) => Sandbox.Note(words);

    void Fail() => throw new InvalidOperationException("broken handler");

    void Hide(string name)
    {
        Named(name).Active = false;
        Sandbox.Note("hidden");
    }

    void Show(string name)
    {
        Named(name).Active = true;
        Sandbox.Note("shown");
    }

    /// <summary>Shows a form, which gives its first field the keyboard.</summary>
    void ShowForm(string name)
    {
        Show(name);
        Named(name).GetInChildren<InputField>()!.Focus();
    }

    void Drop(string name)
    {
        Named(name).Destroy();
        Sandbox.Note("dropped");
    }

    SceneObject Named(string name) => Owner.Subtree(includeInactive: true).First(thing => thing.Name == name);
}

/// <summary>Notes all that the pointer does to its object.</summary>
sealed class PointerWitness : Component, IPointerListener
{
    public void OnPointerEnter() => Sandbox.Note("enter");

    public void OnPointerExit() => Sandbox.Note("exit");

    public void OnPointerDown(Vector2 point) => Sandbox.Note("down");

    public void OnPointerUp(Vector2 point) => Sandbox.Note("up");

    public void OnPointerClick(Vector2 point) => Sandbox.Note("click");
}
