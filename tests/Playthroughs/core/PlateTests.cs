/*
 * Checks the names that float over people in the village: their colour, who shows a level, and
 * that a window beside a name hides none of its letters. Over finds the plate whose followed
 * transform carries a given component and joins the text of its labels, colour markup included, or
 * gives null when there is no such plate. The tests compare that raw text, so a change of markup
 * breaks them even if the look stays the same.
 */
namespace Alderwake.Playthroughs.Core;

public sealed class PlateTests
{
    [Fact]
    public void Folk_are_named_in_cyan_and_only_other_players_show_a_level()
    {
        using var game = TestGame.InVillage();
        // The other player may arrive after the village has opened, and until then there is no
        // plate to read.
        game.WaitUntil(() => Over<NetPlayer>() is not null);

        // The anchors make the name the whole text of the plate, so a level beside it would fail.
        // The patterns for the other player have none, as a level stands there too.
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
        // The name comes again with the new connection, so the plate is read only after the notice
        // has closed and a second has passed.
        game.WaitUntil(() => !game.Shows("tipNode"));
        game.Wait(1);
        game.Look("own-plate-reconnected");
        Assert.Equal("<color=#92FF00F0>Brannock</color>", Over<CityPlayer>());
    }

    // The shadow round a window is all but see-through, so a name just beside the window reads whole.
    [Fact]
    public void A_name_beside_a_window_shows_every_letter()
    {
        using var game = TestGame.InVillage();
        game.Wait(1);
        game.OpenFromMenu("Friends");
        var panel = game.AreaOf("Frame");
        var herbalist = game.Nearest("Herbalist")!.Placement;
        var plate = Stage.FindComponent<HeroTopViews>()!.PlateOn(herbalist)!;
        var spot = new Vector2(panel.Min.X - 150, panel.Centre.Y);
        Rect Put()
        {
            game.Enter();
            var (eye, sight) = Camera.Main!.ScreenRay(Screen.Flip(spot));
            // The plate floats at an offset from its bearer. Taking that offset away puts the
            // plate, not the herbalist's feet, 8 units along the ray through the spot.
            herbalist.Position = eye + sight * 8 - (plate.Placement.Position - herbalist.Position);
            game.Wait(0.2f);
            game.Enter();
            return plate.Drawn(Camera.Main.View)!.Value.Box;
        }
        // Its last letter ends a few pixels short of the panel, inside the reach of the shadow.
        spot.X += panel.Min.X - 6 - Put().Max.X;
        // The first placing only measured where the name ends. If it ended at 900 with the panel
        // at 1000, the spot moved right by 94, and this second placing should end near 994.
        var box = Put();
        game.Look("name-beside-a-window");
        Assert.InRange(box.Max.X, panel.Min.X - 12, panel.Min.X - 1);

        game.Enter();
        var name = Localization.Text("npc_herbalist");
        // Counts one quad for each letter: outlines are left out, and the box keeps out the same
        // letters drawn elsewhere. Spaces are not counted in the name either.
        var drawn = game
            .Run.Shared<Canvases>()
            .Draw()
            .Quads.ToArray()
            .Count(quad =>
                quad is { Kind: QuadKind.Glyph, Outline: 0 }
                && name.Contains(char.ConvertFromUtf32(quad.CodePoint), StringComparison.Ordinal)
                && box.Contains(game.StrokesOf(quad).Centre)
            );
        Assert.Equal(name.Count(letter => !char.IsWhiteSpace(letter)), drawn);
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
