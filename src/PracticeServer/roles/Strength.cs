namespace Alderwake.PracticeServer;

/// <summary>A feature that adds to a role's strength: worn equipment, spent points, a blessing.</summary>
public interface IStrengthens
{
    Strength StrengthOf(Role role);
}

/// <summary>What a role brings to a fight.</summary>
public readonly record struct Strength(int Life = 0, int Mana = 0, int Attack = 0, int Defence = 0)
{
    public static Strength Sum(IEnumerable<Strength> parts) => parts.Aggregate(default(Strength), (a, b) => a + b);

    public static Strength operator +(Strength a, Strength b) =>
        new(a.Life + b.Life, a.Mana + b.Mana, a.Attack + b.Attack, a.Defence + b.Defence);

    public static Strength operator *(Strength a, float times) =>
        new((int)(a.Life * times), (int)(a.Mana * times), (int)(a.Attack * times), (int)(a.Defence * times));
}
