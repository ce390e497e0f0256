namespace Alderwake.Playthroughs.Soundness;

public class RandomPlayTests
{
    /// <summary>Of each play. By then the monkey has thrown away most of what its role began with.</summary>
    const int Deeds = 5_000;

    const int DeedsOutsideTheWorld = 200;

    [Theory]
    [InlineData(0, "m w1/n1")]
    [InlineData(1, "m w2/field")]
    [InlineData(2, "delve fb_sq1/crypt alone")]
    [InlineData(3, "m w1/n2")]
    public void Random_taps_drags_and_keys_raise_no_exception(int hero, string journey)
    {
        using var game = TestGame.InVillage(hero: hero, arrange: GrandTour.Equip);
        var (dice, findings, role) = (new Random(10 * TestSettings.Seed + hero), new Findings(), game.Role);
        var monkey = new Monkey(game, dice);
        game.Faulted = (_, fault) => findings.Add(fault, monkey.LatestDeeds);
        game.Send(journey);
        for (var deed = 1; deed <= Deeds; deed++)
        {
            monkey.Act();
            // Some deeds come before the answer to the one before.
            game.WaitFrames(dice.Next(1, 4));
            game.WaitUntil(() => Stage.SceneName != ConstValue.LoadSceneName);
            if (deed % DeedsOutsideTheWorld == 0 && Stage.FindComponent<CityGame>() is null)
                game.BeginLogin(role);
        }
        findings.AssertNone();
        Assert.True(monkey.ControlsTried > 300, $"Only {monkey.ControlsTried} controls were tried.");
    }
}
