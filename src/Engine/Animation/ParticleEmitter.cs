namespace Alderwake.Engine.Animation;

/// <summary>Where particles are born, within the emitter's radius.</summary>
public enum EmitterShape
{
    Ball,
    Disc,
    Ring,
}

/// <summary>
/// Throws out particles from each activation on. A particle's path follows from its birth and its age, so one that is not
/// drawn costs nothing.
/// </summary>
public sealed class ParticleEmitter : QuadSource
{
    const int MostParticles = 512;

    readonly Queue<Particle> particles = [];
    float clock;
    float began;
    int born;

    /// <summary>Particles at once, at the beginning.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration" /> or, if that is 0, without end.</summary>
    public float Rate { get; set; }
    public float Duration { get; set; }
    public float Delay { get; set; }
    public float Life { get; set; } = 0.6f;

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }

    /// <summary>Speed away from the centre; below 0, towards it.</summary>
    public float Speed { get; set; }

    /// <summary>Added to every particle's velocity, along the emitter's own axes.</summary>
    public Vector3 Drift { get; set; }
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>Degrees a second round the emitter's upright axis.</summary>
    public float Swirl { get; set; }

    /// <summary>Whether particles move with the emitter, or stay in the world where they were born.</summary>
    public bool Follows { get; set; }

    public float Size { get; set; } = 0.3f;
    public float? EndSize { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public Colour? EndColour { get; set; }
    public QuadLook Look { get; set; }
    public bool Additive { get; set; } = true;

    /// <summary>Whether particles lie level, as a shock wave does, instead of facing the camera.</summary>
    public bool Level { get; set; }
    public float Spin { get; set; }

    /// <summary>Draws each particle as a streak along the way that it covers in this many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>Draws them this much nearer to the camera, so that neither a body nor the ground cuts into them.</summary>
    public float Nearer { get; set; }

    /// <summary>The share by which speed, size and life may fall short, from particle to particle.</summary>
    public float Vary { get; set; } = 0.35f;

    public bool IsEmitting { get; private set; }
    public int Count => particles.Count;

    /// <summary>Starts over; particles in the air live on.</summary>
    public void Play() => (IsEmitting, began, born) = (true, clock + Delay, 0);

    public void Stop() => IsEmitting = false;

    public override void Fill(QuadBatch batch)
    {
        var (matrix, scale) = (Placement.Matrix, Placement.Scale.X);
        foreach (var particle in particles)
        {
            var age = clock - particle.Born;
            var spent = age / particle.Life;
            if (spent >= 1)
                continue;
            var at = PlaceAt(age, particle, matrix);
            var size = float.Lerp(Size, EndSize ?? Size, spent * (2 - spent)) * particle.Size * scale;
            var colour = Colour.Lerp(Colour, EndColour ?? Colour, spent);
            colour = colour.WithAlpha(colour.A * Math.Min((1 - spent) * 2.5f, 1));
            var pull = Nearer > 0 ? Math.Min(Nearer / Vector3.Distance(at, batch.View.Position), 0.5f) : 0;
            (at, size) = (Vector3.Lerp(at, batch.View.Position, pull), size * (1 - pull));
            if (Level)
                batch.Level(at, size, colour, Look, Additive);
            else if (Streak > 0)
                batch.Streak(
                    Vector3.Lerp(PlaceAt(Math.Max(age - Streak, 0), particle, matrix), batch.View.Position, pull),
                    at,
                    size,
                    colour,
                    Look,
                    Additive
                );
            else
                batch.Facing(at, size, colour, Look, Additive, Spin * (age + particle.Size * 10));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        particles.Clear();
        clock = 0;
        Play();
    }

    // Late, because an effect is placed after it is enabled.
    protected override void OnLateFrame()
    {
        clock += Clock.Delta;
        while (particles.TryPeek(out var oldest) && clock - oldest.Born >= Life)
            particles.Dequeue();
        if (!IsEmitting || clock < began)
            return;
        var elapsed = clock - began;
        var over = Rate <= 0 || (Duration > 0 && elapsed >= Duration);
        for (var due = Burst + (int)(Rate * (over ? Duration : elapsed)); born < due; born++)
            if (particles.Count < MostParticles)
                particles.Enqueue(NewParticle());
        IsEmitting = !over;
    }

    Vector3 PlaceAt(float age, in Particle particle, in Matrix4x4 matrix)
    {
        var way = particle.Start + particle.Velocity * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        if (Swirl != 0)
            way = Vector3.Transform(way, Rotations.FromYaw(Swirl * age));
        return (Follows ? Vector3.Transform(way, matrix) : particle.Origin + way)
            - Vector3.UnitY * (Gravity * age * age / 2);
    }

    Particle NewParticle()
    {
        // Not the run's dice: how much glitters must not change how the game goes.
        var dice = Random.Shared;
        float Share() => 1 - Vary * dice.NextSingle();

        var (sin, cos) = MathF.SinCos(MathF.Tau * dice.NextSingle());
        var height = Shape == EmitterShape.Ball ? dice.NextSingle() * 2 - 1 : 0;
        var outward = (new Vector3(sin, 0, cos) * MathF.Sqrt(1 - height * height)) with { Y = height };
        var start = outward * Radius * (Shape == EmitterShape.Ring ? 1 : MathF.Sqrt(dice.NextSingle()));
        var velocity = (outward * Speed + Drift) * Share();
        var frame = Follows ? Matrix4x4.Identity : Placement.Matrix;
        return new(
            frame.Translation,
            Vector3.TransformNormal(start, frame),
            Vector3.TransformNormal(velocity, frame),
            clock,
            Life * Share(),
            Share()
        );
    }

    readonly record struct Particle(
        Vector3 Origin,
        Vector3 Start,
        Vector3 Velocity,
        float Born,
        float Life,
        float Size
    );
}
