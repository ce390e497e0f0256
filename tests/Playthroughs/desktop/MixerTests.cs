/*
 * Mixes voices into frames in memory and judges them by the loudest sample in each ear, moving on
 * through the sound by asking PeakOfNext for more.
 */
namespace Alderwake.Playthroughs.Desktop;

public sealed class MixerTests
{
    static readonly SoundClip Hit = ProjectTree.Content.Load<SoundClip>("Sounds/hit")!;

    readonly Mixer mixer = new();

    [Fact]
    public async Task Effects_overlap_each_in_its_own_ear_and_end()
    {
        await mixer.Start(new Voice(Hit, loops: false) { Gain = new(1, 0) });
        await mixer.Start(new Voice(Hit, loops: false) { Gain = new(0, 0.5f) });

        var peak = PeakOfNext(Hit.Seconds + 0.01f);

        Assert.InRange(peak.X, 0.3f, 1);
        // Each voice is silent in one ear and the second has half the gain, so a peak of 0.8 in X
        // goes with 0.4 in Y.
        Assert.Equal(peak.X / 2, peak.Y, 0.001);
        Assert.Equal(Vector2.Zero, PeakOfNext(1));
    }

    [Fact]
    public async Task A_loop_goes_round_except_while_paused_and_until_it_is_stopped()
    {
        var music = new Voice(Hit, loops: true) { Gain = Vector2.One };
        await mixer.Start(music);

        Assert.True(IsHeardAfterASecond());
        music.Paused = true;
        Assert.False(IsHeardAfterASecond());
        music.Paused = false;
        Assert.True(IsHeardAfterASecond());
        music.Stopped = true;
        Assert.False(IsHeardAfterASecond());
    }

    bool IsHeardAfterASecond()
    {
        PeakOfNext(1);
        // The second before this one is thrown away, so that sound left over from before a change
        // is not counted.
        return PeakOfNext(1) != Vector2.Zero;
    }

    Vector2 PeakOfNext(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Mix(frames);
        return frames.Select(Vector2.Abs).Aggregate(Vector2.Max);
    }
}
