/*
 * Checks an emitter's particle count through burst, stream, decay and reuse.
 */
namespace Alderwake.Engine.Tests.Animation;

public sealed class ParticleTests
{
    [Fact]
    public void An_emitter_bursts_then_streams_for_its_time_and_starts_over_when_reused()
    {
        using var sandbox = new Sandbox(
            ("Puff.xml", """<ParticleEmitter burst="5" rate="100" duration="0.1" life="0.5" />""")
        );
        var emitter = sandbox.Make("Puff").Require<ParticleEmitter>();
        // The burst gives 5 and 0.1 seconds at 100 a second give 10; one frame of 0.02 seconds
        // gives 5 + 2.
        sandbox.Frames(10);
        Assert.Equal(15, emitter.Count);
        sandbox.Frames(25);
        Assert.Equal(0, emitter.Count);

        emitter.Owner.Active = false;
        emitter.Owner.Active = true;
        sandbox.Frames();
        Assert.Equal(7, emitter.Count);
    }
}
