/*
 * Uses the skills of the five hero classes and the effects of monsters in a practice field, and
 * checks picture, harm, report and clean-up. Trained prepares the hero, Meet places a target, and
 * Use presses the key and returns the effect once it is on the stage. EffectOf does that waiting,
 * and tests call it directly for effects that follow a hit or come from a monster. The waits
 * between these calls pick the moment of each picture, so their order and length matter.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Combat;

public sealed class SkillTests
{
    const string PlainAttack = "Attack";

    /// <summary>A hero who knows all three skills of the class, once the light of the arrival has faded.</summary>
    public static TestGame Trained(int hero)
    {
        var game = Fighting.InField(hero, level: 2);
        // Teaches the last skill of the class, which the hero placed at level 2 is not relied on
        // to know.
        game.Realm.Feature<QuickKeys>().Teach(game.Role, Skill.OfClass(hero).Last());
        game.Wait(2);
        return game;
    }

    /// <summary>Uses a skill or the plain attack, and waits for its effect.</summary>
    public static AbstractVfx Use(TestGame game, string skill)
    {
        // IndexOf gives -1 for a skill that is on no key, which becomes 0 and falls back to the
        // plain attack. A skill in the first slot gives Key1. A misspelt skill therefore attacks
        // plainly without an error here.
        var key = Array.IndexOf(game.Role.Get<SkillBook>().Keys, skill) + 1;
        game.UseKey(key > 0 ? $"Key{key}" : PlainAttack);
        // The plain attack has no id of its own in the test data, so its id is read from the user
        // data, and only after the key was used.
        return EffectOf(game, key > 0 ? skill : UserData.Instance.skillData!.skillID);
    }

    public static AbstractVfx EffectOf(TestGame game, string skill)
    {
        game.Enter();
        // Statuses are looked up as skills too, so a status such as "yunxuan" can be passed here
        // to wait for its effect.
        var id = DataManager.Instance.RetriveSkillByID(skill)!.vfxID;
        // Searches the stage afresh on each call and takes the first effect with the id; with
        // several alike at once, which one is returned is not settled here.
        AbstractVfx? Shown() =>
            Stage.FindComponents<AbstractVfx>().FirstOrDefault(effect => effect.mVfxData.VFXID == id);
        game.WaitUntil(() => Shown() is not null);
        return Shown()!;
    }

    [Theory]
    [InlineData(0, PlainAttack, 2.2f, 0.08f, null)]
    [InlineData(0, "shieldbash", 2.2f, 0.1f, "yunxuan")]
    [InlineData(1, PlainAttack, 7, 0.22f, null)]
    [InlineData(1, "frostbolt", 7, 0.22f, "bingdong")]
    [InlineData(1, "meteor", 6, 0.5f, null)]
    [InlineData(2, PlainAttack, 7, 0.13f, null)]
    [InlineData(2, "volley", 7, 0.2f, "poisoning")]
    [InlineData(2, "arrowrain", 6, 0.6f, "frozendamage")]
    [InlineData(3, PlainAttack, 2.2f, 0.08f, null)]
    [InlineData(3, "windblade", 2.5f, 0.2f, null)]
    [InlineData(3, "skyfall", 5, 0.14f, "addmovespeed")]
    [InlineData(4, PlainAttack, 2.2f, 0.08f, null)]
    [InlineData(4, "onslaught", 5, 0.12f, "yunxuan")]
    [InlineData(4, "whirlwind", 2.5f, 0.2f, "choas")]
    public void An_attack_shows_hurts_is_reported_once_and_is_cleared_away(
        int hero,
        string skill,
        float distance,
        float best,
        string? status
    )
    {
        using var game = Trained(hero);
        // The factors 0.28 and 0.96 form a unit vector (0.0784 + 0.9216 = 1), so the boar stands
        // exactly at the given distance, off to one side. For 7 that is 1.96 ahead and -6.72 to
        // the right.
        var boar = game.Meet("strayBoar", ahead: distance * 0.28f, right: distance * -0.96f);
        game.Wait(0.7f);
        var effect = Use(game, skill);
        game.Wait(best);
        game.Look($"skill-{hero}-{skill}");
        game.WaitUntil(() => boar.LifeShare < 1, 1);
        // A status brings a second effect under its own id. The meteor has no status but is looked
        // up again under its own name, for a picture of what follows the hit.
        if (status is not null || skill == "meteor")
        {
            EffectOf(game, status ?? skill);
            game.Wait(status is null ? 0.3f : 0.75f);
            game.Look($"skill-{hero}-{skill}-after");
        }

        // Waits for the stage to hold no effect whatever, so one left by the hit or the status
        // would hold the test up as well.
        game.WaitUntil(() => Stage.FindComponent<AbstractVfx>() is null);
        Assert.False(effect.IsRunning);
        // Dropping the first letter lets "ak " match both nak and sak, so Single also fails if a
        // skill sends a plain attack's report besides its own. Asterisks are removed before the
        // comparison.
        Assert.Equal(
            skill == PlainAttack ? $"nak {boar}" : $"sak {boar}|{skill}",
            Assert.Single(game.Sent, line => line[1..].StartsWith("ak ")).Replace("*", "")
        );
    }

    [Theory]
    [InlineData(0, "holylight", 0.4f), InlineData(0, "challenge", 0.3f), InlineData(2, "fleetfoot", 0.6f)]
    [InlineData(3, "ironwill", 0.9f), InlineData(4, "bloodrage", 0.3f)]
    public void A_buff_shows_on_its_caster_and_works_until_it_fades(int hero, string skill, float best)
    {
        using var game = Trained(hero);
        var wolf = game.Meet("wolf", ahead: 5, right: -5);
        // Half the life is taken first, since a hero at full life could not show a gain from
        // holylight.
        game.Role.ChangeLife(-game.Role.MaxLife / 2);
        var life = game.Role.Life;
        Use(game, skill);
        game.Wait(best);
        game.Look($"skill-{hero}-{skill}");
        Assert.True(
            skill switch
            {
                "holylight" => game.Role.Life > life,
                "challenge" => wolf.LifeShare < 1 && wolf.Prey == game.Role,
                "fleetfoot" => game.Avatar.isfastSpeed == 1.5f,
                "ironwill" => game.Role.Condition.GuardedUntil > game.Realm.Now,
                _ => game.Avatar.attakerSpeed == 2,
            }
        );

        // The speeds are compared only after the caster carries no effect, because they must
        // return to 1 by the time it fades.
        game.WaitUntil(() => game.Avatar.Owner.GetInChildren<AbstractVfx>() is null, 10);
        Assert.Equal((1, 1), (game.Avatar.isfastSpeed, game.Avatar.attakerSpeed));
    }

    [Theory]
    [InlineData("imp", "beefire", 6, 0.25f), InlineData("skeletonmage", "mabijian", 6, 0.25f)]
    [InlineData("ogre", "dazhiwuding", 2.5f, 0.12f), InlineData("boneking", "firepool", 3, 1)]
    public void A_monsters_effect_hurts_the_player(string breed, string skill, float distance, float best)
    {
        using var game = Trained(0);
        var monster = game.Meet(breed, ahead: distance * 0.28f, right: distance * -0.96f);
        EffectOf(game, skill);
        game.Wait(best);
        game.Look($"monster-{skill}");
        // The beefire report names the monster alone; the others name the role, the skill and the
        // monster, whose text has its spaces turned into bars to fit the line's fields.
        var report =
            skill == "beefire" ? $"mkp {monster}" : $"gwk {game.Role}*|{skill}|{$"{monster}".Replace(' ', '|')}";
        game.WaitUntil(() => game.Sent.Contains(report), 3);
        game.WaitUntil(() => game.Role.LifeShare < 1);
    }

    [Fact]
    public void A_sheep_stands_in_for_its_victim_until_that_is_hit()
    {
        using var game = Trained(1);
        var wolf = game.Meet("wolf", ahead: 3, right: -3);
        var body = game.ModelOf(wolf)!.Owner.Child("Body")!;
        var sheep = Use(game, "polymorph");
        game.Wait(0.2f);
        game.Look("skill-1-polymorph");
        game.Wait(1.3f);
        game.Look("skill-1-polymorph-after");
        // About a second and a half after the cast the wolf's body is still hidden and its life
        // untouched, so the change back below is owed to the hit and not to time.
        Assert.False(body.Active);
        Assert.Equal(1, wolf.LifeShare);

        game.UseKey(PlainAttack);
        // The plain attack has to end the sheep within the short bound; only then is the body
        // looked for again.
        game.WaitUntil(() => !sheep.IsRunning, 1.5f);
        Assert.True(body.Active);
        Assert.Equal(0, game.Avatar.TargetNpc!.CurrentSkillState);
    }
}
