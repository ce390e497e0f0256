/*
 * Checks the timeline of a displayer: how events are spread over tracks, which displayers load,
 * how an event runs, and what survives being stored as JSON. Starts and lengths are given in
 * frames, 30 to the second, while running events and read-back times use seconds.
 */
using System.Text.Json;
using Alderwake.Client.Combat.SkillDisplayer;

namespace Alderwake.Client.Tests.Combat;

public sealed class TimelineTests
{
    /// <summary>
    /// Each pair is a first and a last frame. In the second case 12 to 14 collides with 5 to 15 on
    /// track 1, so it goes to track 2 although track 0 is free by then. Ranges that only touch, as
    /// 0 to 10 and 10 to 20, collide too.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 10, 5, 15, 20, 30 }, new[] { 0, 1, 0 })]
    [InlineData(new[] { 0, 10, 5, 15, 12, 14 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 0, 10, 10, 20 }, new[] { 0, 1 })]
    [InlineData(new[] { 4, 6, 0, 10 }, new[] { 0, 1 })]
    public void An_event_goes_on_the_track_after_the_last_that_it_collides_with(int[] ranges, int[] expected)
    {
        var events = ranges
            .Chunk(2)
            .Select(range => new PlayAnimConfig { startFrame = range[0], durance = range[1] - range[0] })
            .ToList();
        var tracks = DisplayerUtil.GetTracks(events);
        Assert.Equal(expected, events.Select(each => tracks.FindIndex(track => track.events!.Contains(each))));
    }

    [Fact]
    public void Only_cached_displayers_load_and_only_a_fade_runs_as_an_event()
    {
        using var game = TestGame.Blank();
        DisplayerUtil.LoadAllConfigs();
        Assert.Null(DisplayerUtil.LoadDisplayerConfig("slash"));
        var cached = DisplayerUtil.GetAllConfigs()["slash"] = new SceneObject("Model").Add<Entity>().mDisplayer!;
        Assert.Same(cached, DisplayerUtil.LoadDisplayerConfig("slash"));

        var fade = EventBase.Create(new BodyAlphaConfig { startFrame = 30, durance = 15 })!;
        // 15 frames last 0.5 seconds, so the fade still runs at 0.49 and is over at 0.5.
        Assert.Equal((true, false), (fade.OnTick(0.49f), fade.OnTick(0.5f)));
        Assert.Equal(fade.objID + 1, EventBase.Create(new BodyAlphaConfig())!.objID);
        Assert.Null(EventBase.Create(new PlaySoundConfig()));
    }

    [Fact]
    public void A_default_curve_spreads_its_values_from_0_to_1()
    {
        Assert.Null(new CurveDefaultValueAttribute().keyFrames);
        // A single value is used for both ends, which gives a flat curve.
        Assert.Equal([(0, 7), (1, 7)], new CurveDefaultValueAttribute(7).keyFrames!);
        Assert.Equal([(0, 1), (0.5f, 4), (1, 2)], new CurveDefaultValueAttribute(1, 4, 2).keyFrames!);
    }

    [Fact]
    public void A_stored_displayer_reads_back_its_events_but_those_of_unknown_kinds()
    {
        using var game = TestGame.Blank();
        var tracks = DisplayerUtil.GetTracks([
            new ScreenBlurConfig
            {
                startFrame = 30,
                durance = 15,
                pos = new(1, 2),
            },
            new PlaySoundConfig { startFrame = 20 },
            new BodyAlphaConfig { startFrame = 5, durance = -1 },
        ]);
        var stored = JsonSerializer.Serialize(new Displayer { tracks = tracks });
        // Stored again before anybody has asked for the events.
        stored = JsonSerializer.Serialize(JsonSerializer.Deserialize<Displayer>(stored));

        // Announced before the read that logs it: the sound's kind is renamed to one that does not
        // exist, and only that event may be lost.
        game.ExpectLogged("invalid type for:Track,");
        var track = Assert.Single(
            JsonSerializer.Deserialize<Displayer>(stored.Replace(nameof(PlaySoundConfig), "Juggle"))!.tracks
        );
        track.Sort();
        // Sorting puts the fade of frame 5 first; its length of -1 means that it never ends. The
        // blur runs from 30 / 30 to 45 / 30.
        Assert.Equal(
            [(5 / 30f, float.MaxValue), (1, 1.5f)],
            track.events!.Select(each => (each.StartTime, each.EndTime))
        );
        Assert.Equal(new(1, 2), Assert.IsType<ScreenBlurConfig>(track.events![1].Clone()).pos);
    }
}
