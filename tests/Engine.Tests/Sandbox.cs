namespace Alderwake.Engine.Tests;

/// <summary>A run with no window over content held in memory, current for as long as the test holds it.</summary>
sealed class Sandbox : IDisposable
{
    readonly Run.Scope scope;

    public Sandbox(params (string Name, string Text)[] files)
    {
        Run = new Run(ContentLibrary.FromTexts(files, typeof(Sandbox).Assembly));
        Run.Log.Sink = (_, text) => Logged.Add(text);
        scope = Run.Enter();
    }

    public Run Run { get; }
    public List<string> Logged { get; } = [];

    /// <summary>What the test's components have noted since it was last read.</summary>
    public string Heard
    {
        get
        {
            var notes = Run.Shared<List<string>>();
            var all = string.Join(", ", notes);
            notes.Clear();
            return all;
        }
    }

    public static void Note(string text) => Run.Current.Shared<List<string>>().Add(text);

    public SceneObject Make(string path) => Run.Content.Load<Template>(path)!.Instantiate();

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Run.Step(Clock.FixedDelta);
    }

    public void Dispose()
    {
        Run.Dispose();
        scope.Dispose();
        Assert.Empty(Logged);
    }
}
