namespace Alderwake.Engine.Tests.Audio;

public sealed class SoundPlayerTests
{
    static readonly SoundClip Click = ContentLibrary
        .FromFolder(ContentLibrary.DefaultFolder)
        .Load<SoundClip>("Sounds/BtnSFX")!;

    [Fact]
    public void An_effect_ends_with_its_clip_and_a_loop_plays_on_even_with_no_device()
    {
        using var game = new Sandbox();
        var (effect, music) = (Play(), Play(player => player.Loop = true));

        // Rounding down stops the count short of the clip's end, so one more frame finishes the
        // effect.
        game.Frames((int)(Click.Seconds / Clock.FixedDelta));
        Assert.True(effect.IsPlaying);
        game.Frames();
        Assert.Equal((false, true), (effect.IsPlaying, music.IsPlaying));
    }

    [Fact]
    public void Paused_music_goes_on_where_it_was_and_stops_with_its_object()
    {
        using var game = new Sandbox();
        var voices = new Voices();
        game.Run.Provide<ISoundDevice>(voices);
        var music = Play();

        music.Pause();
        game.Frames(100);
        Assert.False(music.IsPlaying);
        music.Play();
        // A single voice in the list shows that playing again resumed the old one.
        Assert.False(Assert.Single(voices).Paused);
        music.Owner.Destroy();
        Assert.True(voices[0].Stopped);
    }

    /// <summary>
    /// Within the minimum distance of 4 the gain is full; at 8 it is 4/8 = 0.5. A sound to the
    /// right keeps 0.5 on that side and less on the left, and beyond 200 both are silent.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0, 8, 0.5, 0.5)]
    [InlineData(8, 0, 0.15, 0.5)]
    [InlineData(0, 201, 0, 0)]
    public void A_positional_sound_comes_from_its_side_and_fades_with_distance(
        float x,
        float z,
        float left,
        float right
    )
    {
        using var game = new Sandbox();
        var voices = new Voices();
        game.Run.Provide<ISoundDevice>(voices);
        new SceneObject("Ears").Add<SoundListener>();

        Play(player =>
            (player.Positional, player.MinDistance, player.MaxDistance, player.Placement.Position) = (
                true,
                4,
                200,
                new(x, 0, z)
            )
        );

        Assert.Equal(0, Vector2.Distance(new(left, right), voices[0].Gain), 0.001);
    }

    static SoundPlayer Play(Action<SoundPlayer>? setUp = null)
    {
        var player = new SceneObject("Sound").Add<SoundPlayer>();
        player.Clip = Click;
        setUp?.Invoke(player);
        player.Play();
        return player;
    }

    sealed class Voices : List<Voice>, ISoundDevice
    {
        public void Start(Voice voice) => Add(voice);
    }
}
