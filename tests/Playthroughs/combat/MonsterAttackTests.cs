/*
 * Plays fights in which monsters attack the hero, and checks both what the player sees and the
 * lines exchanged with the practice server. Three tests place creatures near the hero in an open
 * field with Meet, provoke them where they need it, and wait for the harm before they measure or
 * picture anything. The last walks a hero through a crypt hall by hall, striking blow by blow
 * until no creature hunts anybody.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Combat;

public sealed class MonsterAttackTests
{
    [Theory]
    [InlineData("imp", "mkp", null)]
    [InlineData("bandit", "mc", "Poisoned")]
    [InlineData("skeleton", "mc", "Frost damage")]
    [InlineData("skeletonmage", "gwk", "Frozen")]
    [InlineData("ogre", "gwk", "Stunned")]
    [InlineData("ogre", "gwk", "Confused")]
    public void Each_monster_hurts_in_its_own_way_and_the_stick_comes_back(string breed, string report, string? status)
    {
        using var game = Fighting.InField(level: 30);
        var monster = game.Meet(breed, ahead: 1, right: -7);
        game.Realm.Feature<Hunts>().Provoke(monster, game.Role);
        // Without a status, any loss of life ends the wait; with one, its floating text has to
        // appear, since lost life alone would not show which harm was done.
        game.WaitUntil(() => status is null ? game.Role.LifeShare < 1 : game.Floating.Contains(status), 60);
        game.Wait(0.3f);
        game.Look($"attacked-{status?.ToLowerInvariant() ?? "shot"}");
        // The space after the report word makes it match as a whole word, not as the start of a
        // longer one.
        Assert.Contains(game.Sent, line => line.StartsWith($"{report} "));
        game.WalkTo(game.Avatar.Placement.Position + new Vector3(0, 0, -3));
    }

    [Fact]
    public void A_pack_fans_out_round_its_prey()
    {
        using var game = Fighting.InField(level: 30);
        // The wolves start in a row at -6, -7 and -8 to the right, so standing apart round the
        // hero later is their own doing.
        var pack = Enumerable.Range(0, 3).Select(place => game.Meet("wolf", ahead: 0, right: -6 - place)).ToList();
        pack.ForEach(wolf => game.Realm.Feature<Hunts>().Provoke(wolf, game.Role));
        // Positions are read only once every wolf has reported a blow; earlier, some would still
        // be on their way.
        game.WaitUntil(() => pack.All(wolf => game.Sent.Contains($"mc {wolf}")));
        game.Look("attacked-pack");
        var places = pack.ConvertAll(wolf => game.ModelOf(wolf)!.Position);
        Assert.All(places, place =>
        {
            // A wolf's own place matches at distance 0, so exactly one match means that no other
            // wolf stands closer than 1.
            Assert.Single(places, other => Vector3.Distance(other, place) < 1);
            Assert.InRange(Vector3.Distance(place, Fighting.Arena), 1.5, 3);
        });
    }

    [Fact]
    public void A_charging_boar_throws_the_player_back()
    {
        using var game = Fighting.InField();
        var boar = game.Meet("boar", ahead: 2, right: -5);
        game.WaitUntil(() => game.Role.LifeShare < 1);
        game.Wait(0.25f);
        game.Look("attacked-thrown");
        game.Wait(0.6f);

        var landed = game.Avatar.Placement.Position;
        Assert.Contains($"gwk {game.Role}*|npc_chongfeng|boar|{boar.Id.Serial}", game.Sent);
        Assert.InRange(Vector3.Distance(landed, Fighting.Arena), 3, 5);
        Assert.Equal(0, landed.Y, 0.01);
        // The avatar on the stage and the realm's role must agree on where the throw ended, within
        // 1.
        Assert.InRange(Vector3.Distance(landed, game.Role.Position), 0, 1);
    }

    [Fact]
    public void The_crypt_is_fought_through_to_its_king()
    {
        using var game = TestGame.InVillage(level: 9);
        game.Send("delve fb_sq1/crypt Alone");
        game.WaitForScene("crypt");
        var dwellers = game.Realm.Feature<Wilds>().In(game.Role.Room);
        // Single throws unless the crypt has exactly one creature of boss grade, so the checks on
        // the king below cannot pass for want of one.
        var king = dwellers.Single(creature => creature.Breed.Grade == Breed.BossGrade);

        foreach (var hall in new Vector3[] { new(0, 0, 21), new(0, 0, 44), new(0, 0, 49) })
        {
            game.WalkTo(hall);
            game.Wait(3.5f);
            game.Look($"crypt-fight-{hall.Z}");
            // The foe is chosen afresh after each blow: of the creatures that have a prey, the one
            // with the least life. With 40 and 15 left, the 15 is struck first. The loop ends when
            // none has a prey, whether dead or no longer hunting, which is why the king's death is
            // asserted separately.
            while (dwellers.Where(creature => creature.Prey is not null).MinBy(creature => creature.Life) is { } foe)
                FightOn(foe);
        }
        Assert.False(king.IsAlive);
        Assert.All(king.Breed.Skills.Take(2), skill =>
            Assert.Contains(game.Received, line => line.StartsWith($"95|1||{king}^{skill}"))
        );
        game.Wait(1);
        game.Look("crypt-won");
        Assert.NotNull(game.Nearest(Localization.Text("wardenHelm")));

        void FightOn(Creature foe)
        {
            // Checked before each blow, so a hero who dies fails the test at the next one.
            Assert.True(game.Role.IsAlive);
            var model = game.ModelOf(foe)!;
            // Walking begins beyond 2.9 but ends within 2.5, which leaves slack for small
            // movements: a foe at 2.7 is struck from where the hero stands.
            if (Vector3.Distance(model.Position, game.Avatar.Placement.Position) > 2.9f)
                game.WalkTo(model.Position, within: 2.5f);
            game.Avatar.TargetNpc = model.Owner.Require<Monster>();
            game.UseKey(game.Role.LifeShare < 0.4f ? "Key5" : "Attack");
            game.Wait(0.65f);
        }
    }
}
