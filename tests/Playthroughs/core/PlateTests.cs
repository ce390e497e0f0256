namespace Alderwake.Playthroughs.Core;

public sealed class PlateTests
{
    [Fact]
    public void Folk_are_named_in_cyan_and_only_other_players_show_a_level()
    {
        using var game = TestGame.InVillage();
        game.WaitUntil(() => Over<NetPlayer>() is not null);

        Assert.Matches("^<color=#2eeeff>[^<]+</color>$", Over<NPCTrigger>());
        Assert.Matches("^<color=#92FF00F0>[^<]+</color>$", Over<CityPlayer>());
        Assert.Matches("<color=#92FF00F0>", Over<NetPlayer>());
        Assert.Matches(@"Lv\.\d+", Over<NetPlayer>());
    }

    [Fact]
    public void The_own_plate_stays_green_when_the_server_names_the_player_again()
    {
        using var game = TestGame.InVillage(name: "Brannock");
        game.Role.Business!.Close();
        game.WaitFor("Reconnect", seconds: 11);
        game.Tap("Reconnect");
        game.WaitUntil(() => !game.Shows("tipNode"));
        game.Wait(1);
        game.Look("own-plate-reconnected");
        Assert.Equal("<color=#92FF00F0>Brannock</color>", Over<CityPlayer>());
    }

    /// <summary>All the text of the plate that floats over whoever carries this component.</summary>
    public static string? Over<T>()
        where T : Component =>
        Stage
            .FindComponents<ModelNameView>()
            .Where(plate => plate.followTransform?.Owner.Get<T>() is not null)
            .Select(plate => string.Concat(plate.Owner.GetAllInChildren<WorldTextLabel>().Select(label => label.Value)))
            .FirstOrDefault();
}
