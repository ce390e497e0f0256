using System.Diagnostics;

namespace Alderwake.Bench;

/// <summary>The ways in which figures are taken. Times are medians in milliseconds, after a warm-up.</summary>
static class Measure
{
    const float FrameSeconds = 1f / Playground.FramesPerSecond;

    /// <summary>
    /// The frames in which a line is charged: it is read in one, and what it opens is laid out in the next; later ones
    /// only move it.
    /// </summary>
    public const int ArrivingFrames = 5;

    /// <summary>What heap figures are given in.</summary>
    public const double Megabyte = 1024 * 1024;

    /// <summary>The usual four figures of a game as it stands: frame, update, draw calls and allocation.</summary>
    public static IEnumerable<Figure> Scene(string name, TestGame game)
    {
        yield return new($"{name}.frame", Frame(game), "ms");
        yield return new($"{name}.update", Update(game), "ms");
        yield return new($"{name}.draw_calls", DrawCalls(game), "calls");
        yield return new($"{name}.alloc", Allocation(game), "bytes");
    }

    /// <summary>A step and its drawing.</summary>
    public static double Frame(TestGame game) =>
        PerFrame(game, 120, () => Studio.Use(game, studio => Milliseconds(() => StepAndDraw(game, studio))));

    /// <summary>A frame as the window plays it: what came in, a step, and the drawing of the world and the interface.</summary>
    public static double Shown(TestGame game, Action arrival)
    {
        var taken = Studio.Use(game, studio => Measure.Milliseconds(() =>
            {
                arrival();
                game.Run.Step(FrameSeconds);
                studio.DrawAsShown();
            }));
        game.Playground.EndFrame();
        return taken;
    }

    /// <summary>
    /// The slowest of the first <paramref name="frames"/> frames from a server line's arrival, through the real dispatch:
    /// a line is read in one frame, and what it opens is laid out in the next ones.
    /// </summary>
    public static double Arrival(TestGame game, string line, int frames = ArrivingFrames)
    {
        var slowest = Shown(game, () => game.Run.Guard(NetManager.Dispatch, line));
        for (var frame = 1; frame < frames; frame++)
            slowest = Math.Max(slowest, Shown(game, () => { }));
        return slowest;
    }

    /// <summary>One frame without drawing, with what came in before it: the time of both.</summary>
    public static double Stepped(TestGame game, Action? arrival = null)
    {
        var taken = Milliseconds(() =>
        {
            arrival?.Invoke();
            game.Run.Step(FrameSeconds);
        });
        game.Playground.EndFrame();
        return taken;
    }

    /// <summary>A step without drawing.</summary>
    public static double Update(TestGame game) =>
        PerFrame(game, 600, () => Milliseconds(() => game.Run.Step(FrameSeconds)));

    /// <summary>
    /// The mean step of a whole second, so that work which comes in bursts counts too. Of several seconds it takes the
    /// best, as one interruption by the system would outweigh all sixty steps.
    /// </summary>
    public static double MeanUpdate(TestGame game) => Enumerable.Range(0, 15).Min(_ => MeanOfASecond(game));

    /// <summary>The bytes that a step and its drawing allocate.</summary>
    public static double Allocation(TestGame game) => PerFrame(game, 60, () => Studio.Use(game, studio =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                StepAndDraw(game, studio);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }));

    public static int DrawCalls(TestGame game) => AfterDrawing(game, gpu => gpu.DrawCalls);

    public static int GpuObjects(TestGame game) => AfterDrawing(game, gpu => gpu.LiveObjects);

    /// <summary>
    /// The frame that one in a hundred of <paramref name="frames"/> outlasts. Two stretches are compared by it, the same
    /// for both, so that one spike in either weighs as little as in the other.
    /// </summary>
    public static double High(IReadOnlyCollection<double> frames) =>
        frames.Order().ElementAt(Math.Min(frames.Count - 1, frames.Count * 99 / 100));

    /// <summary>The middle one of <paramref name="frames"/>.</summary>
    public static double Middle(IReadOnlyCollection<double> frames) => frames.Order().ElementAt(frames.Count / 2);

    /// <summary>Tells on stderr how the frames of a stretch under load compare with those standing.</summary>
    public static void Tell(string load, IReadOnlyCollection<double> standing, IReadOnlyCollection<double> loaded) =>
        Console.Error.WriteLine(
            $"Standing, {standing.Count} frames took {Middle(standing):0.###} ms in the middle, {High(standing):0.###} ms "
                + $"at one in a hundred and {standing.Max():0.###} ms at most; {load}, {loaded.Count} frames took "
                + $"{Middle(loaded):0.###} ms, {High(loaded):0.###} ms and {loaded.Max():0.###} ms."
        );

    /// <summary>How long some work takes.</summary>
    public static double Time(Action work, int times = 31) => Median(times, () => Milliseconds(work));

    public static double Milliseconds(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Takes half as many samples again beforehand, and throws those away.</summary>
    public static double Median(int count, Func<double> sample)
    {
        double[] samples = [.. Enumerable.Range(0, count + count / 2).Select(_ => sample())];
        return samples[^count..].Order().ElementAt(count / 2);
    }

    /// <summary>The server has its turn between the samples, so the game stays connected and is not charged for it.</summary>
    static double PerFrame(TestGame game, int frames, Func<double> sample) => Median(frames, () =>
        {
            double taken = sample();
            game.Playground.EndFrame();
            return taken;
        });

    static double MeanOfASecond(TestGame game)
    {
        double taken = 0;
        for (var frame = 0; frame < Playground.FramesPerSecond; frame++)
            taken += Stepped(game);
        return taken / Playground.FramesPerSecond;
    }

    static void StepAndDraw(TestGame game, Studio studio)
    {
        game.Run.Step(FrameSeconds);
        studio.Draw();
    }

    static int AfterDrawing(TestGame game, Func<Gpu, int> count) => Studio.Use(game, studio =>
        {
            studio.Draw();
            return count(studio.Gpu);
        });
}
