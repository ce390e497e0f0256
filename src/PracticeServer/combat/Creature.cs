namespace Alderwake.PracticeServer;

/// <summary>One monster. Clients find its way; here it is reckoned to go straight.</summary>
public sealed class Creature(Id id, Breed breed, string room, Vector3 home) : IFighter
{
    public Id Id => id;

    public Breed Breed => breed;

    public string Model => breed.Model ?? id.Kind;

    public string Room { get; set; } = room;

    public Vector3 Home { get; } = home;

    public Vector3 Position { get; set; } = home;

    /// <summary>Where it is walking to.</summary>
    public Vector3? Goal { get; set; }

    public int Life { get; private set; } = breed.Life;

    /// <summary>The role that it is after.</summary>
    public Role? Prey { get; set; }

    /// <summary>The role that it follows.</summary>
    public Role? Master { get; init; }

    /// <summary>Everyone who has hurt it, and so earns by its death.</summary>
    public HashSet<Role> Foes { get; } = [];

    /// <summary>It decides nothing before then.</summary>
    public DateTimeOffset BusyUntil { get; set; }

    public int SkillsUsed { get; set; }

    public Condition Condition { get; } = new();

    public Strength Strength => new(breed.Life, 0, breed.Attack, 2 * breed.Level);

    public float LifeShare => (float)Life / breed.Life;

    public bool IsAlive => Life > 0;

    /// <summary>The row by which clients create it.</summary>
    public Cells Row =>
        Cells.Row(
            id,
            $"monster_{id.Kind}",
            Model,
            breed.Grade,
            breed.Command is null ? FunctionKind.None : FunctionKind.Talk,
            breed.Level,
            Position,
            breed.Command,
            Master,
            breed.Kind
        );

    public void ChangeLife(int change) => Life = Math.Clamp(Life + change, 0, breed.Life);

    /// <summary>Sets off, and returns the line that tells clients. They stop one unit short, so that aims one beyond.</summary>
    public Line WalkTo(Vector3 goal)
    {
        Goal = goal;
        return Line.Ok(2038, (id, goal + Ground.Way(Position, goal)));
    }

    /// <summary>Sets off for the nearest place at this distance from someone.</summary>
    public Line WalkUpTo(IFighter other, float distance) =>
        WalkTo(other.Position + Ground.Way(other.Position, Position) * distance);

    public void Step(float seconds, DateTimeOffset now)
    {
        if (Goal is not { } goal || !Condition.CanAct(now))
            return;
        var stride = seconds * breed.Speed * (now < Condition.ChilledUntil ? 0.5f : 1);
        if (Vector3.Distance(Position, goal) <= stride)
            (Position, Goal) = (goal, null);
        else
            Position += Ground.Way(Position, goal) * stride;
    }

    public override string ToString() => id.ToString();
}
