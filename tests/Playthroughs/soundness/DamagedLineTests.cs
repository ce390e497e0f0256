namespace Alderwake.Playthroughs.Soundness;

public sealed class DamagedLineTests : IDisposable
{
    const int Mutations = 100_000;
    const int LinesPerFrame = 8;
    const int FramesPerTap = 4;

    /// <summary>Some windows open anew for every line. A pile of this many objects is cleared away.</summary>
    const int LargestPile = 3000;

    const long MostBytesPerFrame = 100_000_000;

    readonly List<string> recording = GrandTour.Record();
    readonly TestGame game = GrandTour.Start();
    readonly Findings findings = new();
    readonly Random dice = new(TestSettings.Seed);
    readonly Mutator mutator;
    readonly Monkey monkey;
    string latest = "";

    public DamagedLineTests() => (mutator, monkey) = (new(dice, recording), new(game, dice));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Damaged_lines_may_be_dropped_but_do_no_harm()
    {
        var (role, objectsBefore) = (game.Role, AllObjects());
        var kinds = recording.CountBy(KindOf).ToDictionary();
        // A damaged line may well name a picture that does not exist, or make a proxy tell itself an unreadable line.
        game.Faulted = (kind, fault) =>
        {
            if (kind == LogKind.Exception && !fault.Contains(nameof(DeserializeMsg)))
                findings.Add(fault, latest);
        };

        // In the order of the play, so that each line meets its window or its actors. Each kind has an equal share.
        foreach (var (place, line) in recording.Index())
        {
            Feed(place, count: 1 + Mutations / kinds.Count / kinds[KindOf(line)]);
            if (Stage.SceneName == "w1")
                continue;
            LeaveTheWorld();
            game.LogIn(role, role => role.Room = "w1/n1");
        }
        findings.AssertNone();

        LeaveTheWorld();
        // The chat keeps every world line for the whole run, damaged ones too, so a picture that one of them named may
        // still be missing when the chat window opens. Anything thrown is still a fault.
        game.Faulted = (kind, fault) =>
        {
            if (kind == LogKind.Exception)
                findings.Add(fault, "the play after the damaged lines");
        };
        game.LogIn(game.NewRole("Second"), GrandTour.Equip);
        Assert.InRange(AllObjects(), 0, objectsBefore * 1.2);
        GrandTour.Play(game);
        findings.AssertNone();
    }

    static string KindOf(string line) => line.Split('|')[0];

    static int AllObjects() => Stage.Roots.Sum(root => root.Subtree().Count());

    void Feed(int place, int count)
    {
        var line = recording[place];
        foreach (
            var (frame, damaged) in Enumerable.Repeat(line, count).Select(mutator.Mutate).Chunk(LinesPerFrame).Index()
        )
        {
            PlayFrame([frame % 8 == 0 ? line : ShortlyBefore(place), .. damaged]);
            if (frame % FramesPerTap == 0)
                LookAndTap();
        }
    }

    /// <summary>A sound line, which brings back what the damaged ones have closed or killed. Never a change of scene.</summary>
    string ShortlyBefore(int place) =>
        recording[Math.Max(0, place - dice.Next(12))] is var line && KindOf(line) != "2000" ? line : "3|1";

    void PlayFrame(string[] lines)
    {
        latest = string.Join("\n      ", lines.Select(Mutator.Shown));
        // What the test itself spends in finding out which lines can be read is not charged to the game.
        var readable = lines.Where(GrownLines.CanBeRead).ToArray();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (var line in readable)
            game.Run.Guard(NetManager.Dispatch, line);
        game.WaitFrames();
        if (GC.GetAllocatedBytesForCurrentThread() - allocated > MostBytesPerFrame)
            findings.Add("A frame took too much memory.", latest);
    }

    /// <summary>Waiting views and the loading screen hold the taps, but only for a while.</summary>
    void LookAndTap()
    {
        game.Run.Guard(() => game.Run.Shared<Canvases>().Draw());
        if (Stage.SceneName != ConstValue.LoadSceneName)
            game.WaitUntil(monkey.TapControl, what: $"something can be tapped after {latest}");
        if (Stage.ActiveObjects().Count() > LargestPile)
            Stage.Load(Stage.SceneName);
    }

    void LeaveTheWorld()
    {
        // An entry reply that is still on its way would lead straight back.
        game.Wait(0.2f);
        LoadSceneUtil.LoadScene(LoadSceneUtil.LoginScene);
        game.WaitUntil(() => Stage.SceneName == LoadSceneUtil.LoginScene);
    }
}
