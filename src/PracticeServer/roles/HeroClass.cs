namespace Alderwake.PracticeServer;

/// <summary>A hero class's gifts, rated in stars from 1 to 5. Three stars make the figures of an all-rounder.</summary>
public sealed record HeroClass(int Attack, int Defence, int Life)
{
    static IReadOnlyList<HeroClass> All => Data.Load<HeroClass[]>("heroes");

    public static HeroClass Of(int hero) => All[Math.Clamp(hero, 0, All.Count - 1)];

    /// <summary>What a hero of this class has at a level, before anything that it wears or has learnt.</summary>
    public Strength At(int level) =>
        new(Share(180 + 20 * level, Life), 90 + 10 * level, Share(18 + 3 * level, Attack), Share(4 + level, Defence));

    // Each star above or below three is a tenth more or less, and at least one point.
    static int Share(int figure, int stars) => figure + Math.Max(1, figure / 10) * (stars - 3);
}
