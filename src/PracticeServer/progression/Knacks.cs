namespace Alderwake.PracticeServer;

/// <summary>The finer values of the state sheet, which spent attribute points buy. Chances and shares are in per cent.</summary>
public readonly record struct Knacks(Aptitudes Spent)
{
    /// <summary>How far a hit may fall short of its force, or exceed it.</summary>
    public const int Spread = 10;

    /// <summary>The defence that halves a hit.</summary>
    const double HalvingDefence = 80;

    /// <summary>The victim's defence that its hits pass by.</summary>
    public int Piercing => Spent.Strength / 2;
    public int Crushing => Spent.Strength / 20;
    public int Parry => Spent.Strength / 15;
    public int LifeSteal => Spent.Strength / 20;

    public int Dodge => 8 + Spent.Agility / 15;
    public int Critical => 15 + Spent.Agility / 10;
    public int Deadly => Spent.Agility / 20;

    public int ManaSteal => Spent.Intelligence / 20;
    public int ManaPerKill => Spent.Intelligence / 2;

    /// <summary>What it adds to each second of its frost and poison.</summary>
    public int Lingering => Spent.Intelligence / 5;

    /// <summary>The share of a skill's damage that it shrugs off.</summary>
    public int Toughness => Spent.Stamina / 10;

    /// <summary>The same for frost and poison.</summary>
    public int Resistance => Spent.Stamina / 5;
    public int LifePerKill => Spent.Stamina;

    /// <summary>Dodge, hit, parry and critical hit, in the order of the clients' sheets.</summary>
    public object[] Chances => [$"{Dodge}%", "100%", $"{Parry}%", $"{Critical}%"];

    /// <summary>A monster has spent no points.</summary>
    public static Knacks Of(IFighter fighter) => new((fighter as Role)?.Get<SpentPoints>().On ?? default);

    /// <summary>The share of a hit that gets through a defence, from 0 to 1.</summary>
    public static double ShareThrough(int defence) => HalvingDefence / (HalvingDefence + Math.Max(0, defence));
}
