/*
 * Holds the stars on the creation screen to what the practice server really gives a new role: for
 * attack, defence and life, a class with more stars must start with strictly more.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Client.Tests.PracticeServing;

public sealed class HeroClassTests
{
    [Fact]
    public void A_class_with_more_stars_on_the_creation_screen_starts_with_more()
    {
        using var game = TestGame.Blank();
        var heroes = Enumerable
            .Range(0, Role.HeroClasses)
            .Select(hero => (Rated: DataManager.Instance.RetrivePlayerHeroInfo(hero)!, Starts: Starting(hero)))
            .ToList();
        // Each pair is met in both orders, so testing one direction is enough. Equal starts under
        // unequal stars count as wrong too.
        var wrong =
            from a in heroes
            from b in heroes
            where
                a.Rated.AttackStar > b.Rated.AttackStar && a.Starts.Attack <= b.Starts.Attack
                || a.Rated.DefenseStar > b.Rated.DefenseStar && a.Starts.Defence <= b.Starts.Defence
                || a.Rated.LifeStar > b.Rated.LifeStar && a.Starts.Life <= b.Starts.Life
            select $"{a.Rated.HeroName} {a.Starts} beside {b.Rated.HeroName} {b.Starts}";
        Assert.Empty(wrong);

        // What a new role of the class has, with the outfit that it starts in.
        Strength Starting(int hero) => game.NewRole($"Hero{hero}", hero).Strength;
    }
}
