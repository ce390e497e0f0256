/*
 * These tests play whole journeys through a game client joined to a practice server: between
 * rooms, through gates and waystones, into dungeons and back, and across a server restart. Each
 * test opens its own game with `TestGame.InVillage`, walks and taps as a player would, then
 * compares what the client shows and has sent with the role that the server holds. Some feed raw
 * server lines through `Receive` instead, to reach cases that ordinary play would not. Changes of
 * scene and server replies take time, so a wait comes before most checks that depend on them.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.World;

public sealed class TravelTests
{
    [Fact]
    public void A_scene_asks_for_its_contents_in_order()
    {
        using var game = TestGame.InVillage();
        string[] asked = ["head", "tm", "npcs", "monsters", "doors", "transit", "goods", "rooms", "fm"];
        // Filtering keeps repeats as well as order, so a request sent twice or out of turn breaks
        // the equality. Other commands may come in between.
        Assert.Equal(asked, game.Sent.Where(asked.Contains));
        Assert.Contains("Sounds/village", game.Sounds);
    }

    [Fact]
    public void Crossing_the_hedge_changes_the_room_and_its_folk()
    {
        using var game = TestGame.InVillage();
        game.WalkTo(new Vector3(33, 0, 5));
        game.Wait(2);

        Assert.Equal("Market Quarter", game.Text("CityFriendMenus.cityNameText"));
        // The grocer must be gone, not merely joined by the auctioneer: folk of the room left
        // behind are removed.
        Assert.Null(game.Nearest("Grocer"));
        Assert.NotNull(game.Nearest("Auctioneer"));
        Assert.Equal(new Vector3(31, 0, -8), game.Nearest("Waystone")!.Placement.Position);
        game.Look("market");

        game.WalkTo(new Vector3(16, 0, 1));
        game.WaitUntil(() => game.Nearest("Grocer") is not null);

        // Turning on the heel must not leave the player in the wrong room.
        game.WalkTo(new Vector3(23.8f, 0, 1));
        game.WalkTo(new Vector3(16, 0, 1));
        // Nothing clears the sent commands in this test, so the count covers both walks back to x
        // 16: one report for the first return and one for the second. A count of 1 would mean that
        // the quick turn went unreported.
        Assert.Equal(2, game.Sent.Count(command => command == "m w1/n1"));
    }

    [Fact]
    public void The_west_gate_leads_to_the_field_and_waystones_lead_back()
    {
        using var game = TestGame.InVillage();
        game.WalkTo("To the Amber Fields");
        game.WaitForScene("w2");
        Assert.Contains("Sounds/field", game.Sounds);

        game.WalkTo("Waystone");
        // The comparison covers the whole list and its order, so a waystone added to the realm has
        // to be added here too.
        Assert.Equal(["Alderwake Village", "Market Quarter"], game.Rows("HotPointListView.shopMultiScroller"));
        game.Look("waystone");
        game.Tap("Market Quarter");
        game.WaitForScene("w1");
        Assert.Equal(new Vector3(28, 0, 1), game.Avatar.Placement.Position);

        game.Visit("Waystone", "Alderwake Village");
        // Both destinations lie in scene w1, so this trip needs no wait for a scene, only the new
        // position.
        Assert.Equal(new Vector3(0, 0, -5), game.Avatar.Placement.Position);
        Assert.False(game.Shows("HotPointListView.shopMultiScroller"));
    }

    [Fact]
    public void A_dungeon_costs_energy_and_has_a_way_back()
    {
        using var game = TestGame.InVillage(arrange: role => role.Room = "w1/n2");
        game.WalkTo("To the dungeons");
        Assert.Equal(("Bone King", "Energy: 60"), (game.Text("bossid"), game.Text("currentValue")));
        game.Look("dungeons");
        game.Tap("With team");
        // The refusal must leave the dungeon window open, because the next tap chooses from the
        // same list.
        game.WaitFor("You need a team for that.");
        game.Tap("The Ogre's Undercroft");
        Assert.Equal("Ogre", game.Text("bossid"));

        game.Tap("Go alone");
        game.WaitForScene("crypt");
        // Only the start is compared, since what follows the @ names the copy of the dungeon and
        // is not fixed for someone who goes alone.
        Assert.StartsWith("fb_sq2/crypt@", game.Role.Room);
        game.Look("crypt-arrival");

        game.WalkTo("To the village");
        game.WaitForScene("w1");
        game.WalkTo("To the dungeons");
        // The window showed 60 before the visit, so going in alone has cost 30, and coming back
        // gives none of it back.
        Assert.Equal("Energy: 30", game.Text("currentValue"));
    }

    [Fact]
    public void A_team_shares_its_copy_of_a_dungeon()
    {
        using var game = TestGame.InVillage(arrange: role => role.Room = "w1/n2");
        using var friend = game.AnotherInVillage(arrange: role => role.Room = "w1/n2");
        game.Send($"tm_a {friend.Role.UniqueId}");
        friend.Tap("Accept");
        // The two enter one after the other, so the second has to be led into the copy that the
        // first one opened.
        foreach (var member in new[] { game, friend })
        {
            member.Visit("To the dungeons", "With team");
            member.WaitForScene("crypt");
        }

        // The room's name includes the part after the @, so equal names mean the same copy and not
        // just the same dungeon.
        Assert.Equal(game.Role.Room, friend.Role.Room);
        friend.WalkTo(new Vector3(1, 0, 3));
        friend.WaitUntil(() => Stage.FindComponent<NetPlayer>()?.NpcID == game.Role.UniqueId);
        friend.Look("crypt-team");
    }

    [Fact]
    public void Play_goes_on_where_it_was_after_the_server_has_been_stopped_and_started()
    {
        using var game = TestGame.InVillage(gold: 77, arrange: role => role.Room = "w1/n2");
        game.WalkTo(new Vector3(33, 0, 6));
        // Taken before the server stops. The S key held under the reconnect dialog must not shift
        // the avatar, or the exact comparison after the restart fails.
        var place = game.Avatar.Placement.Position;
        game.Playground.RestartServer(Path.Combine(game.DataFolder, "realm.json"), meanwhile: () =>
        {
            game.WaitFor("Reconnect", seconds: 11);
            game.Hold(Key.S, 0.3f);
            // The server is still down here, so this attempt can only bring up the waiting sign.
            // The tap after the restart is the one that succeeds.
            game.Tap("Reconnect");
            game.WaitFor("waitNode");
        });
        // The friend joins before the first player is back, so the reconnected client has to learn
        // of someone who arrived in its absence.
        using var friend = game.AnotherInVillage(arrange: role => role.Room = "w1/n2");
        game.Tap("Reconnect");
        game.WaitForScene("w1");

        Assert.Equal((place, "w1/n2", 77), (game.Avatar.Placement.Position, game.Role.Room, game.Role.Gold));
        // A scene filled a second time without being emptied would hold more than these three.
        Assert.Equal(3, Stage.FindComponents<NPCTrigger>().Count);
        game.WaitUntil(() => Stage.FindComponents<NetPlayer>().Exists(player => player.NpcID == friend.Role.UniqueId));
        game.Visit("Gold x120", "funcButton");
        // The 77 gold that outlived the restart plus the 120 just collected make 197.
        Assert.Equal(197, game.Role.Gold);
        // As long as the dialog was given to appear when the server stopped, so a connection that
        // had not truly recovered would have time to show it.
        game.Wait(11);
        Assert.False(game.Shows("tipNode"));
    }

    [Fact]
    public void A_tired_player_can_watch_an_advert_for_the_energy()
    {
        using var game = TestGame.InVillage(arrange: role => role.Room = "w1/n2");
        // A new role has 60 energy, which leaves 5, too little to enter. The advert then brings
        // 20, hence the 25 awaited below.
        game.Role.Get<Energy>().Change(-55, game.Realm.Now);
        game.Visit("To the dungeons", "Join others");
        game.WaitFor("Watch");
        game.Look("dungeon-energy");
        game.Tap("Watch");
        game.WaitUntil(() => game.Text("currentValue") == "Energy: 25");
        game.Tap("Join others");
        game.WaitForScene("crypt");
        // Joining others leads to the copy marked `all`, unlike the copies for a lone player or a
        // team.
        Assert.Equal("fb_sq1/crypt@all", game.Role.Room);
    }

    [Theory]
    [InlineData("fb_sq2", "go 2")]
    [InlineData("fb_hbdk2", "go 1")]
    public void The_dungeon_that_a_task_opened_is_chosen_if_the_list_is_long_enough(string opened, string entered)
    {
        using var game = TestGame.InVillage();
        // Stored before the list arrives, because the choice is made from it. With fb_sq2 the
        // second entry is entered; fb_hbdk2 is not in the list, so the first one is.
        StoredSettings.SetString(StoredSettings.OfAccount("open_fbid "), opened);
        game.Receive("6501|1||5|^fb_sq1~boneking~1~go 1^fb_sq2~ogre~1~go 2");
        Assert.True(game.Shows("tips_taskfb"));
        game.Tap("Go alone");
        Assert.Contains(entered, game.Sent);

        game.Tap("Close");
        // A list without entries must also drop the earlier choice. The sent commands are cleared
        // next, as the first half has already put the same command among them.
        game.Receive("6501|1||5");
        game.Sent.Clear();
        game.Tap("Go alone");
        Assert.DoesNotContain(entered, game.Sent);
    }

    [Fact]
    public void What_a_scene_cannot_show_is_skipped_and_play_goes_on()
    {
        using var game = TestGame.InVillage();
        game.ExpectLogged("FormatException");
        game.Receive("2002|1||x 1~~~nonsense");
        // The first door has three fields where the others have four. The two complete ones must
        // still be placed, which the count of triggers below confirms.
        game.Receive("2005|1||nameless~0~1^m w2/field~-1~1~doorWayOut^m w2/field~0~~doorToVillage");
        game.Receive("2029|1||~0~trout~1~Fish^fish 90~0~trout");
        game.Receive("2006|1||crystal");
        Assert.Equal(2, Stage.FindComponents<DoorTrigger>().Count);

        game.Sent.Clear();
        game.WalkTo("Waystone");
        Assert.DoesNotContain("waystone", game.Sent);
        game.Receive("20024|1");
        game.WalkTo("Ferryman");
        game.WaitFor("Talk");
    }

    [Fact]
    public void What_a_scene_places_for_itself_answers_to_the_player()
    {
        using var game = TestGame.InVillage();
        var furnishings = Assets.Instantiate("Samples/Furnishings")!;
        var coffer = furnishings.GetInChildren<Chest2>()!;
        coffer.player = game.Avatar.Placement;
        var lid = coffer.Placement.Position + Vector3.UnitY * 0.4f;
        // From the starting place the chest is out of reach, so a tap straight on its lid must
        // change nothing.
        game.TapAt(game.PointAt(lid));
        Assert.Equal("Shut Closing Shut", States());

        game.WalkTo(new Vector3(0, 0, -8.2f));
        // A villager off to the side nearer the camera, whose reach stands in front of the chest.
        var toCamera = Vector3.Normalize((Camera.Main!.Placement.Position - lid).Flat());
        var spot = lid.Flat() + toCamera * 2.5f + Vector3.Cross(toCamera, Vector3.UnitY) * 1.6f;
        game.Receive($"2002|1||tam 1~npc_grocer~grocer~31~0~{spot.X}*0*{spot.Z}");
        game.Wait(0.5f);
        // Guards the test itself: unless something other than the chest is hit first on the way to
        // the lid, the tap below would not prove that it gets past the villager's reach.
        Assert.NotEqual(
            coffer.Owner,
            Rays.First(Camera.Main.Placement.Position, lid - Camera.Main.Placement.Position)?.Object
        );
        game.TapAt(game.PointAt(lid));
        Assert.Equal("Ajar Opening Opening", States());

        Assert.Empty(AccountManager.Instance.ServerList2);
        game.WalkTo(new Vector3(0, 0, -14));
        // Walking off shuts the chest again, while the third animation stays as it was.
        Assert.Equal("Shut Closing Opening", States());
        game.WaitUntil(() => AccountManager.Instance.ServerList2.Count > 0);

        // Joins the states of the first three animation players in the order the furnishings hold
        // them, so reordering that sample changes the expected strings.
        string States() =>
            string.Join(' ', furnishings.GetAllInChildren<AnimationPlayer>().Take(3).Select(clips => clips.StateName));
    }
}
