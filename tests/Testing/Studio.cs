using System.Collections.Concurrent;

namespace Alderwake.Testing;

/// <summary>The real renderer without a display. One thread owns it and draws for all games in turn.</summary>
public sealed class Studio
{
    static readonly Lazy<BlockingCollection<Action<Lazy<Studio>>>> Jobs = new(StartThread);

    readonly Surface surface = Surface.Offscreen();
    readonly FrameRenderer renderer;
    RenderTarget? target;

    static readonly TimeSpan PicturePatience = TimeSpan.FromMinutes(1);

    Studio() => renderer = new FrameRenderer(Gpu, PicturePatience);

    public Gpu Gpu => surface.Gpu;

    /// <summary>Does the job on the drawing thread with the game's run current there, and waits for it.</summary>
    public static T Use<T>(TestGame game, Func<Studio, T> job)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Jobs.Value.Add(studio =>
        {
            using var scope = game.Run.Enter();
            try
            {
                done.SetResult(job(studio.Value));
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    /// <summary>Draws the current run to the last pixel.</summary>
    public RenderTarget Draw() => Draw(patience: null);

    /// <summary>Draws the current run as the game's window would, which does not wait long for new pictures.</summary>
    public RenderTarget DrawAsShown() => Draw(FrameRenderer.WindowPicturePatience);

    /// <summary>
    /// Draws the current run with a renderer of its own, as a game's window does at first: without the glyphs and
    /// pictures that earlier games left on the shared renderer's atlas pages, which would split its batches.
    /// </summary>
    public RenderTarget DrawAfresh() => Draw(new FrameRenderer(Gpu, PicturePatience), patience: null);

    RenderTarget Draw(TimeSpan? patience) => Draw(renderer, patience);

    RenderTarget Draw(FrameRenderer with, TimeSpan? patience)
    {
        var size = Run.Current.Shared<InputFeed>().WindowSize;
        if (target is null || size != new Vector2(target.Texture.Width, target.Texture.Height))
        {
            target?.Dispose();
            target = new RenderTarget(Gpu, (int)size.X, (int)size.Y);
        }
        with.Draw(target.Screenful, patience);
        Gpu.Gl.Finish();
        return target;
    }

    static BlockingCollection<Action<Lazy<Studio>>> StartThread()
    {
        FrameRenderer.WarmUp(TestSettings.Language);
        var jobs = new BlockingCollection<Action<Lazy<Studio>>>();
        var studio = new Lazy<Studio>(() => new Studio());
        new Thread(() =>
        {
            foreach (var job in jobs.GetConsumingEnumerable())
                job(studio);
        })
        {
            Name = "Studio",
            IsBackground = true,
        }.Start();
        return jobs;
    }
}
