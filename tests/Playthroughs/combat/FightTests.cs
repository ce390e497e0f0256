using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Combat;

public sealed class FightTests
{
    [Fact]
    public void A_wolf_attacks_and_is_slain_for_a_level()
    {
        using var game = Fighting.InField(arrange: role => role.Experience = 90);
        var wolf = game.Meet("wolf", ahead: 3.5f, right: -4);
        game.Select(wolf);
        Assert.Equal("Grey Wolf", game.Text("otherNameText"));
        Assert.Equal("LV2", game.Text("lvText"));

        game.WaitUntil(() => game.Role.LifeShare < 1);
        game.Wait(0.15f);
        game.Look("fight-bitten");
        game.UseKey("Attack");
        game.WaitUntil(() => game.Floating.Contains($"{wolf.Life - wolf.Breed.Life}"));
        game.Wait(0.12f);
        game.Look("fight");
        Assert.Contains("Sounds/be_hitted", game.Sounds);

        game.Slay(wolf);
        Assert.Equal("2", game.Text("levelText"));
        Assert.False(game.Shows("otherNameText"));
        Assert.Null(game.Avatar.TargetNpc);
        game.Look("fight-won");
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void Each_class_strikes_the_nearest_monster_unasked(int hero)
    {
        using var game = Fighting.InField(hero);
        var (far, near) = (game.Meet("strayBoar", ahead: 0, right: -2.8f), game.Meet("strayBoar"));
        game.UseKey("Attack");
        game.WaitUntil(() => near.LifeShare < 1);
        Assert.Equal(
            [$"nk {near}", $"nak {near}"],
            game.Sent.Where(line => line.StartsWith('n') && line.Contains(' '))
        );
        Assert.Equal(1, far.LifeShare);
    }

    [Fact]
    public void A_key_is_changed_by_holding_it()
    {
        using var game = Fighting.InField();
        game.Hold("Key4", 0.5f);
        game.WaitFor("Shield Bash");
        game.Tap("Holy Light");
        game.Look("quick-key-skills");
        game.Tap("Potions");
        game.Tap("Mana Potion");
        game.Look("quick-key-potions");
        game.Tap("Confirm");

        game.WaitUntil(() => game.Find<OperateIcon>("Key4").HoldsPotion);
        Assert.Equal(["smt 3 manaPotion other", "fm"], game.Sent.SkipWhile(line => !line.StartsWith("smt")).Take(2));
        Assert.Null(game.Find<OperateIcon>("Key6").oInfo!.keyID);
        game.Hold("Attack", 0.5f);
        Assert.False(game.Sees("Change key"));
    }
}
