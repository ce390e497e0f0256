/*
 * Plays a random fight for each hero class and then checks that nothing of it lingers on the
 * actors. The test taps skill keys and walks for a hundred turns, holds the creatures still until
 * running actions have ended, and inspects the avatar and the monsters shown. The practice
 * server's own creatures are reached through game.Realm, so their state can be compared with the
 * scene's.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Combat;

public sealed class BrawlTests
{
    static readonly string[] Keys = ["Attack", "Key1", "Key2", "Key3", "Key5", "ChangeTarget", "Jump"];
    static readonly Key[] Steps = [Key.W, Key.A, Key.S, Key.D];
    static readonly string[] Breeds = ["wolf", "boar", "bandit", "imp", "ogre", "skeleton", "skeletonmage", "boneking"];

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void A_wild_brawl_leaves_nobody_stuck_slowed_tilted_or_marked(int hero)
    {
        using var game = Fighting.InField(hero, level: 9);
        game.Realm.Feature<QuickKeys>().Teach(game.Role, Skill.OfClass(hero).Last());
        // Seeded by the hero, so a failure can be repeated. One more or one fewer draw changes the
        // rest of the fight.
        var dice = new Random(hero);
        // Sets them out in a staggered row: the first at -1 ahead and -2 right, the fifth at 0 and
        // -6.
        var pack = Breeds.Select((breed, place) => game.Meet(breed, ahead: place % 3 - 1, right: -2 - place)).ToList();
        for (var turn = 0; turn < 100; turn++)
        {
            // Refilled each turn, so that neither death nor want of mana ends the fight early.
            game.Role.ChangeLife(game.Role.MaxLife);
            game.Role.ChangeMana(game.Role.MaxMana);
            game.TapAt(game.Find<Button>(Keys[dice.Next(Keys.Length)]).Rectangle.WindowRect.Centre);
            if (dice.Next(5) == 0)
                game.Hold(Steps[dice.Next(Steps.Length)], 0.2f);
            game.Wait(0.2f * dice.NextSingle());
        }
        // Again and again, as the slain return.
        for (var tenth = 0; tenth < 100; tenth++, game.Wait(0.1f))
            foreach (var creature in game.Realm.Feature<Wilds>().In(game.Role.Room))
                creature.Condition.HeldUntil = DateTimeOffset.MaxValue;

        // Ten seconds have passed by now, in which effects should have run out.
        Assert.Null(Stage.FindComponent<AbstractVfx>());
        Assert.True(game.Avatar is { OnAction: false, isfastSpeed: 1, stick: { canMove: true, canRotation: true } });
        Assert.All<AbstractNpc>([game.Avatar, .. game.Actors.monsterDic.Shown], actor =>
        {
            Assert.Equal(("Idle", 1, false), (actor.playerAnimator!.StateName, actor.attakerSpeed, actor.isOn));
            Assert.Equal(0, actor.Placement.Position.Y, 0.01);
            Assert.Equal(1, actor.Placement.Up.Y, 1e-5);
            Assert.True(actor.Owner.Child("Body")!.Require<Model>() is { IsRunning: true, Overlay: null });
            Assert.True(actor.navAgent is null or { IsStopped: false });
            // An actor without an agent must have a speed of 0.
            Assert.Equal(actor.moveSpeed, actor.navAgent?.Speed ?? 0);
        });
        // The slain must have lost their models, and the living must still have theirs.
        Assert.All(pack, creature => Assert.Equal(creature.IsAlive, game.ModelOf(creature) is not null));
    }
}
