namespace Alderwake.Playthroughs.Core;

public sealed class EscapeTests
{
    /// <summary>
    /// Escape closes windows and says no where no only closes. A button that it taps and that changes the scene would
    /// throw away what the player was doing there, unasked, as the cross of character creation once did.
    /// </summary>
    [Fact]
    public void No_button_that_Escape_taps_in_any_scene_or_window_leaves_the_scene()
    {
        using var game = TestGame.Blank();
        // Opened without the records that they show, views may stumble; here only where their ways out lead counts.
        game.Faulted = (_, _) => { };
        var screens = ProjectTree
            .Content.Files.Where(file => file.Extension == ".xml" && !ContentLibrary.IsKit(file))
            .Select(file => file.Path)
            .Where(path =>
                path.StartsWith("Prefabs/")
                || path.StartsWith("Scenes/") && path != $"Scenes/{ConstValue.LoadSceneName}"
            );
        List<string> leaving = [];
        var marked = 0;
        foreach (var path in screens)
        {
            var canvas = game.OpenCanvas();
            var screen = Assets.Instantiate(path)!;
            screen.SetParent(canvas);
            game.WaitFrames();
            foreach (var escape in screen.Subtree().SelectMany(thing => thing.Components.OfType<EscapeButton>()))
            {
                if (!escape.Enabled || escape.Owner.Get<Button>() is not { } button)
                    continue;
                marked++;
                LoadSceneUtil.NextSceneName = null;
                game.Run.Guard(button.Invoke);
                if (LoadSceneUtil.NextSceneName is { } scene)
                    leaving.Add($"{path}: {escape.Owner.Name} goes to {scene}");
            }
            canvas.Destroy();
            game.WaitFrames();
        }
        Assert.Empty(leaving);
        // The crosses of the windows, and the ways out of the dialogs, were all found and tried.
        Assert.True(marked > 50, $"Only {marked} buttons are marked for Escape.");
    }
}
