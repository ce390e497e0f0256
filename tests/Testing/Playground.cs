using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Alderwake.Testing;

/// <summary>What the games of one test share: the clock that steps them all together, and their server.</summary>
public sealed partial class Playground
{
    public const int FramesPerSecond = 60;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly List<TestGame> games = [];

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));

    public IReadOnlyList<TestGame> Games => games;

    internal void PlayFrame()
    {
        foreach (var game in games)
            game.Run.Step(1f / FramesPerSecond);
        EndFrame();
    }

    /// <summary>Gives the server its turn. Game time stands still while work outside the games is under way.</summary>
    public void EndFrame()
    {
        Clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
        long began = Stopwatch.GetTimestamp();
        var spin = new SpinWait();
        for (Exchange(); games.Exists(static game => game.Run.HasOutsideWork); Exchange())
        {
            if (Stopwatch.GetElapsedTime(began) > Patience)
                Assert.Fail("The game waits for something outside it that does not end.");
            spin.SpinOnce();
        }
        foreach (var game in games)
            game.FailOnFaults();
    }

    internal void Admit(TestGame game)
    {
        games.Add(game);
        Connect(game.Run);
    }

    internal void Dismiss(TestGame game)
    {
        if (games.Remove(game) && games.Count == 0)
            Close();
    }
}
