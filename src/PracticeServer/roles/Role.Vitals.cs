/*
 * Holds a role's level, purse, life and mana, and derives its maxima and shares from Strength.
 * Changes made through the methods are clamped or saturated and then sent to the client, while Pay
 * checks everything before it hands the negated price to Earn.
 */
namespace Alderwake.PracticeServer;

// Setting a property is silent. The methods also tell the role's client.
public sealed partial class Role
{
    public const int HighestLevel = 60;

    public int Level { get; set; } = 1;

    /// <summary>Gathered since the last level.</summary>
    public int Experience { get; set; }

    public int Life { get; set; }

    public int Mana { get; set; }

    public int Gold { get; set; } = 5000;

    public int Diamonds { get; set; } = 500;

    /// <summary>
    /// Recomputed on each read from class, level and every strengthening feature, so MaxLife and
    /// MaxMana can drop below the stored Life and Mana.
    /// </summary>
    public Strength Strength =>
        HeroClass.Of(Hero).At(Level)
        + Strength.Sum(Realm.All<IStrengthens>().Select(feature => feature.StrengthOf(this)));

    public int MaxLife => Strength.Life;

    public int MaxMana => Strength.Mana;

    /// <summary>
    /// Level 1 needs 100, level 2 needs 300.
    /// </summary>
    public int ExperienceNeeded => 50 * Level * (Level + 1);

    /// <summary>
    /// Capped because Life is not lowered when MaxLife shrinks.
    /// </summary>
    public float LifeShare => Math.Min(1, (float)Life / MaxLife);

    public float ManaShare => Math.Min(1, (float)Mana / MaxMana);

    public float ExperienceShare => (float)Experience / ExperienceNeeded;

    public bool IsAlive => Life > 0;

    public void RequireAlive()
    {
        if (!IsAlive)
            throw new Refusal("practiceNotWhileFallen");
    }

    /// <summary>Takes the price, or refuses the command and takes nothing.</summary>
    public void Pay(long gold = 0, long diamonds = 0)
    {
        // A negative price would pass both checks below and make Earn add money.
        if (gold < 0 || diamonds < 0)
            throw Refusal.Malformed;
        if (gold > Gold)
            throw new Refusal("practiceTooLittleGold");
        if (diamonds > Diamonds)
            throw new Refusal("practiceTooFewDiamonds");
        Earn(-gold, -diamonds);
    }

    public void Earn(long gold = 0, long diamonds = 0)
    {
        // The sum is a long, so it stops at the int limits instead of wrapping round.
        Gold = int.CreateSaturating(Gold + gold);
        Diamonds = int.CreateSaturating(Diamonds + diamonds);
        Send(Line.Ok(225, Gold, Diamonds));
    }

    public void ChangeLife(int change)
    {
        Life = Math.Clamp(Life + change, 0, MaxLife);
        Send(Line.Ok(20, LifeShare));
    }

    public void ChangeMana(int change)
    {
        Mana = Math.Clamp(Mana + change, 0, MaxMana);
        Send(Line.Ok(22, Cells.List(ManaShare, Mana)));
    }

    /// <summary>Fills life and mana.</summary>
    public void Restore()
    {
        // Adding the whole maximum overshoots, and the clamp brings it back to exactly full.
        ChangeLife(MaxLife);
        ChangeMana(MaxMana);
    }

    public void GainExperience(int amount)
    {
        Experience += amount;
        // One gain can span levels: 450 at level 1 with none gathered takes 100, then 300, and
        // leaves 50 at level 3.
        while (Experience >= ExperienceNeeded && Level < HighestLevel)
        {
            Experience -= ExperienceNeeded;
            Level++;
            Send(Line.Ok(19, Level));
            Realm.Announce(new LevelGained(this));
            // Comes after the announcement, so strength that a hearer adds counts in the refill.
            Restore();
        }
        // Only matters at the highest level, where the bar stays full.
        Experience = Math.Min(Experience, ExperienceNeeded);
        Send(Line.Ok(23, ExperienceShare));
    }
}
