namespace Alderwake.PracticeServer;

/// <summary>What a blow leaves behind, numbered as on the wire.</summary>
public enum Status
{
    None,
    KnockBack,
    Stun,
    Freeze,
    Frenzy,
    Haste,
    Confusion,
    Poison,
    Chill,
}

/// <summary>Whom a skill is meant for.</summary>
public enum Aim
{
    Enemy,
    Around,
    Self,
    Allies,
}

/// <summary>A skill of a hero class or of a monster.</summary>
/// <param name="Hero">The class that can learn it; none for a monster's.</param>
/// <param name="Level">The level from which it can be learnt. Those of level 1 are known from birth.</param>
/// <param name="Amount">Seconds of the status, or the length of a knock-back.</param>
/// <param name="Guard">Seconds for which the caster takes half the damage.</param>
/// <param name="Sleep">Seconds for which the target does nothing, unless it is hurt.</param>
public sealed record Skill(
    string Id,
    int? Hero = null,
    int Level = 1,
    int Mana = 0,
    float Cooldown = 0,
    float Reach = 0,
    Aim Aim = Aim.Enemy,
    float Power = 0,
    Status Status = Status.None,
    int Amount = 0,
    float Guard = 0,
    float Sleep = 0
)
{
    public static IReadOnlyList<Skill> All => Data.Load<Skill[]>("skills");

    public static IEnumerable<Skill> OfClass(int hero) => All.Where(skill => skill.Hero == hero);

    public static Skill? Find(string id) => All.FirstOrDefault(skill => skill.Id == id);
}
