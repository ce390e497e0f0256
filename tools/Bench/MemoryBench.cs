namespace Alderwake.Bench;

/// <summary>What the game holds in the village, and whether going in and out of scenes leaves anything behind.</summary>
static class MemoryBench
{
    [Figures("memory")]
    static IEnumerable<Figure> Figures()
    {
        using var game = VillageBench.Enter();
        // The whole process: it holds the practice server and the software rasteriser too, as it does in play.
        yield return new("memory.village", Environment.WorkingSet / Measure.Megabyte, "MB");

        var early = AfterSceneChanges(game, 5);
        // One more than 50, so that both counts are taken in the same scene.
        var late = AfterSceneChanges(game, 46);
        yield return new("memory.growth", Math.Max(late.Heap / early.Heap, late.GpuObjects / early.GpuObjects), "x");
    }

    static (double Heap, double GpuObjects) AfterSceneChanges(TestGame game, int count)
    {
        var gpuObjects = 0;
        for (; count > 0; count--)
        {
            var (room, scene) = Stage.SceneName == "w1" ? ("w2/field", "w2") : ("w1/n1", "w1");
            game.Send($"m {room}");
            game.WaitForScene(scene);
            gpuObjects = Measure.GpuObjects(game);
        }
        game.Sent.Clear();
        game.Received.Clear();
        return (GC.GetTotalMemory(forceFullCollection: true), gpuObjects);
    }
}
