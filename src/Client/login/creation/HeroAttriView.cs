/*
 * Fills the two text panels about a hero class. HeroAttriView remembers the hero it was given, so
 * that an animation clip can have it drawn again, whereas HeroDescView writes its texts once and
 * keeps nothing.
 */
namespace Alderwake.Client.Login;

/// <summary>A class's name, and its strengths in stars.</summary>
public sealed class HeroAttriView : Component
{
    [Wired]
    Text heroNameText = null!;

    [Wired]
    Image[] attackStars = null!;

    [Wired]
    Image[] defenseStars = null!;

    [Wired]
    Image[] lifeStars = null!;
    PlayerHeroInfo? pHeroInfo;

    public void ShowHeroAttri(PlayerHeroInfo hero)
    {
        pHeroInfo = hero;
        ShowHeroInfo();
    }

    /// <summary>For a clip that turns the panel over, to call halfway.</summary>
    public void AnimMidEvent() => ShowHeroInfo();

    static void Light(Image[] stars, int count)
    {
        // Places count from zero: with a count of 3, stars 0, 1 and 2 light up and the rest go
        // dark, which also clears the previous hero's stars.
        foreach (var (place, star) in stars.Index())
            star.Enabled = place < count;
    }

    void ShowHeroInfo()
    {
        // The clip may call before a hero has been given.
        if (pHeroInfo is null)
            return;
        heroNameText.Value = pHeroInfo.Job;
        Light(attackStars, pHeroInfo.AttackStar);
        Light(defenseStars, pHeroInfo.DefenseStar);
        Light(lifeStars, pHeroInfo.LifeStar);
    }
}

/// <summary>A class's title and story.</summary>
public sealed class HeroDescView : Component
{
    [Wired]
    Text nameText = null!;

    [Wired]
    Text descText = null!;

    public void Show(PlayerHeroInfo hero) => (nameText.Value, descText.Value) = (hero.HeroName, hero.OriginDesc);
}
