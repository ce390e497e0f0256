namespace Alderwake.Bench;

/// <summary>
/// From asking for a window to its first frame on screen, the first time it opens: template, layout, texts and drawing.
/// Every window and dialog of the game is opened once in the village square, and the slowest one counts.
/// </summary>
static class WindowBench
{
    [Figures("window")]
    static IEnumerable<Figure> Windows()
    {
        using var game = TestGame.InVillage();
        game.Wait(4);
        // A player takes some seconds to reach the square, in which the game reads its views ahead.
        game.Run.Content.Prepare<Template>(UIManager.TemplateFolder).Wait();
        // The player looks at the square for a few seconds first, so that neither its own first frames nor code that
        // has not yet been compiled in full is charged to a window.
        Measure.Frame(game);
        var canvas = Stage.Find("Canvas") ?? throw new InvalidOperationException("The village has no canvas.");
        // The first screen's dialog is drawn before a player can open anything, and with it the frame of every window.
        FirstOpen(game, canvas, ChooseAccountView.Path);
        var (path, taken) = WindowPaths()
            .Select(path => (path, FirstOpen(game, canvas, path)))
            .MaxBy(window => window.Item2);
        Console.Error.WriteLine($"The slowest window to open is {path}.");
        return [new("window.first_open", taken, "ms")];
    }

    static double FirstOpen(TestGame game, SceneObject canvas, string path)
    {
        SceneObject? view = null;
        var taken = Measure.Shown(game, () =>
        {
            view = UIManager.Instance.LoadUI(path) ?? throw new InvalidOperationException($"{path} is missing.");
            view.SetParent(canvas);
        });
        Studio.Use(game, _ =>
        {
            UIManager.Instance.Enqueue(view!);
            return 0;
        });
        game.WaitFrames();
        return taken;
    }

    /// <summary>The templates whose root is a window or a dialog of the kit.</summary>
    static IEnumerable<string> WindowPaths() =>
        from file in ProjectTree.Content.Files
        where file.Extension == ".xml" && file.Path.StartsWith("Prefabs/", StringComparison.Ordinal)
        let root = file.ReadText().TrimStart()
        where
            root.StartsWith("<Window", StringComparison.Ordinal) || root.StartsWith("<Dialog", StringComparison.Ordinal)
        orderby file.Path
        select file.Path;
}
