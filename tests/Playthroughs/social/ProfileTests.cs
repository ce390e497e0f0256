/*
 * Plays the friend list, the card of another player and the rankings, mostly with residents whom
 * the practice server provides. The tests get to a card through the menu lists or by OpenProfile,
 * act on it, and then check the lists on the screen, the commands sent or the state of the role.
 * Several of them leave a window open while the friendship or the team changes, because an open
 * window has to follow such changes without being opened again. One test runs a second client next
 * to the first, so that the change comes from another player.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Social;

public sealed class ProfileTests
{
    [Fact]
    public void A_ranked_player_is_looked_at_befriended_and_dropped()
    {
        using var game = TestGame.InVillage();
        game.OpenFromMenu("Rankings");
        game.Tap("Isolde");
        game.WaitFor("Gear only");
        game.Look("profile");
        // Isolde is no friend yet, so the chat is refused with a tip.
        game.Tap("Chat");
        game.WaitFor("You can only chat privately with friends.");

        game.Tap("Add friend");
        Assert.Equal(
            [
                ["Isolde", "LV 18", "Online"],
            ],
            game.RowTexts("FriendListView.multiScroller")
        );
        // Adding a friend has brought up the list. It is closed so that play goes on with the
        // card, whose button now reads Unfriend.
        Stage.FindComponent<FriendListView>()!.Close();
        game.Tap("Unfriend");
        game.WaitFor("Add friend");
        // Dropping a friend has to clear both the friendship on the role and the private chat that
        // the client keeps.
        Assert.Empty(game.Role.Get<Friends>().Ids);
        Assert.Empty(ChatProxy.Instance.wholePrivateChatList);
    }

    [Fact]
    public void The_friend_list_follows_what_is_done_in_a_profile()
    {
        using var game = TestGame.InVillage();
        game.OpenFromMenu("Friends");
        game.WaitFor("emptyNote");
        game.Look("friends-none");
        // This role has no client behind it, which gives the list somebody who is offline.
        game.NewRole("Bartholomew", hero: 3).BeginLife();
        // The server runs these commands directly, so the list already on the screen is asked for
        // again with the command below.
        foreach (var name in new[] { "Bartholomew", "Rowan", "Isolde", "Fenn" })
            game.Realm.Run(game.Role, $"addf {game.RoleNamed(name)}");
        game.Send("qqs");
        game.WaitFor("Offline");
        game.Look("friends");

        game.Tap("Rowan");
        game.Tap("Unfriend");
        game.Tap("Close");
        // Bartholomew was added first but stands last, so the rows do not follow the order of
        // adding: the friend who is offline comes after those online.
        Assert.Equal(["Isolde", "Fenn", "Bartholomew"], game.Rows("FriendListView.multiScroller"));
        game.Tap("Fenn");
        game.Tap("Chat");
        Assert.Equal("Fenn", game.Text("currentFriendName"));
        // Starting a chat from the card closes the card.
        Assert.Null(Stage.FindComponent<OtherAttriView>());
    }

    [Fact]
    public void An_open_friend_list_shows_a_friend_added_after_a_chat_begun_from_it()
    {
        using var game = TestGame.InVillage();
        game.Realm.Run(game.Role, $"addf {game.RoleNamed("Isolde")}");
        game.OpenFromMenu("Friends");
        game.Tap("Isolde");
        game.Tap("Chat");
        game.WaitFor("currentFriendName");
        // Only the chat is closed. The friend list from which it began has to go on taking changes
        // afterwards.
        Stage.FindComponent<ChatDialgView>()!.Close();

        game.OpenProfile("Rowan");
        game.Tap("Add friend");
        // The list began with one friend. It must grow to two rows and shrink back to one without
        // another visit to the menu.
        game.WaitUntil(() => game.Rows("FriendListView.multiScroller").Count == 2);
        Assert.Equal(["Rowan", "Isolde"], game.Rows("FriendListView.multiScroller"));
        game.Tap("Unfriend");
        game.WaitUntil(() => game.Rows("FriendListView.multiScroller").Count == 1);
        Assert.Equal(["Isolde"], game.Rows("FriendListView.multiScroller"));
    }

    [Fact]
    public void An_open_friend_list_and_card_follow_what_another_player_does()
    {
        using var game = TestGame.InVillage();
        using var other = game.AnotherInVillage("Mirelle");
        game.OpenFromMenu("Friends");
        game.WaitFor("emptyNote");

        other.OpenProfile("Tester");
        other.Tap("Add friend");
        // This client has sent nothing itself. The wait gives the news of the other's command time
        // to arrive.
        game.Wait(1);
        Assert.Equal(["Mirelle"], game.Rows("FriendListView.multiScroller"));
        game.Look("friends-added-by-another");

        // Friendship is mutual: Mirelle ends it from her side, and the row vanishes here too,
        // which brings back the note for an empty list.
        other.Send($"dfr {game.Role} 0");
        game.Wait(1);
        Assert.Empty(game.Rows("FriendListView.multiScroller"));
        Assert.True(game.Shows("emptyNote"));
        Stage.FindComponent<FriendListView>()!.Close();

        // Nobody is invited into a team that they are in already, and the card offers it again once they leave.
        game.OpenProfile("Mirelle");
        game.Tap("Invite to team");
        other.Tap("Accept");
        game.Wait(0.5f);
        Assert.False(game.Sees("Invite to team"));
        game.Look("card-of-a-teammate");
        other.OpenProfile("Tester");
        Assert.False(other.Sees("Invite to team"));

        // Mirelle leaves while her card is still open here, and the button has to return on that
        // same card.
        other.Send("tm_kk");
        game.Wait(0.5f);
        Assert.True(game.Sees("Invite to team"));
    }

    [Fact]
    public void A_card_opened_again_from_the_friend_list_comes_up_with_its_toggle_offering_the_other_page()
    {
        using var game = TestGame.InVillage();
        game.OpenFromMenu("Rankings");
        game.Tap("Isolde");
        game.Tap("Add friend");
        game.WaitFor("FriendListView.multiScroller");
        game.Tap("Isolde");
        game.Wait(0.5f);
        // The button names the page that is not shown. With the gear alone in view it reads
        // Attributes and the state view is gone, and the next tap reverses both. A toggle left
        // over from the first opening of the card would have these the wrong way round.
        game.Tap("Gear only");
        Assert.True(game.Sees("Attributes"));
        Assert.Null(Stage.FindComponent<OtherPlayerStateView>());
        game.Tap("Attributes");
        Assert.True(game.Sees("Gear only"));
        Assert.NotNull(Stage.FindComponent<OtherPlayerStateView>());
    }

    [Fact]
    public void The_side_menu_can_hold_a_friend_list_of_its_own()
    {
        using var game = TestGame.InVillage();
        var menu = CityFriendMenus._instance!;
        menu.ShowHotPointListView(new(Fields.OfLine("265|1||7 0~Mirelle~1~25~~1")));
        game.WaitFor("Mirelle");
        // This message names no friends, yet the row for Mirelle from the message before has to
        // stay.
        menu.ShowHotPointListView(new(Fields.OfLine("265|1")));
        game.Look("friends-side-menu");
        Assert.Equal(["Mirelle"], game.Rows("FriendListView.multiScroller"));
        menu.CloseHotPointListView();
        Assert.False(game.Sees("Mirelle"));
    }

    [Fact]
    public void A_profile_folds_its_sheet_shows_the_stall_and_follows_another_player()
    {
        using var game = TestGame.InVillage();
        game.OpenProfile("Rowan");
        game.Tap("Gear only");
        game.Look("profile-gear");
        game.Tap("Attributes");
        // Folding the sheet away and back works on what the client already has, so the card was
        // asked for only once.
        Assert.Single(game.SentWith("lp"));
        game.Tap("equipButton");
        game.WaitUntil(() => Stage.FindComponent<DetailWindow>() is not null);
        game.Look("profile-piece");
        game.Tap("Close");

        game.Tap("Visit stall");
        game.WaitFor("Player's stall");
        game.Look("profile-stall");
        Stage.FindComponent<OtherOnSaleView>()!.Close();
        game.WaitFor("Gear only");

        game.OpenProfile("Fenn");
        game.Wait(0.2f);
        Assert.Equal("Fenn", game.Text("RoleHasEquiped.nameText"));
        Assert.Equal($"lp {game.RoleNamed("Fenn")}", game.Sent.FindLast(line => line.StartsWith("lp ")));
        // The second card takes the place of the first. A camera left over from Rowan's would make
        // this two.
        Assert.Single(Stage.FindComponents<HeroRenderCamera>());
    }

    [Fact]
    public void Each_of_the_thirteen_rankings_has_its_tab()
    {
        // The gold is there for the Wealth ranking at the end, where the role must appear with
        // this amount.
        using var game = TestGame.InVillage(gold: 100_000);
        game.OpenFromMenu("Rankings");
        game.WaitFor("Rankings");
        Assert.Equal(["1", "Isolde", "Lv.", "18", "Level 18"], game.RowTexts("playerListScroller")[0]);
        game.Look("ranks");
        var tabs = game.Find<TabGroup>("RankListView.tabs");
        (string Tab, string Word)[] captions =
        [
            ("Kills", "hostility"),
            ("Life", "recovery"),
            ("Attack", "attack"),
            ("Strength", "ll"),
            ("Agility", "mj"),
            ("Intelligence", "zl"),
            ("Stamina", "nl"),
            ("Dodge", "ds"),
            ("Parry", "zj"),
            ("Critical", "bj"),
            ("Level", "level"),
        ];
        foreach (var (tab, word) in captions)
        {
            // The place is looked up before the tap, so that the tab found under it can be
            // compared with the one marked once the answer has come.
            var point = game.Reach(tab);
            var tapped = tabs.Tabs.FindIndex(button => ((Rectangle)button.Owner.Placement).WindowRect.Contains(point));
            game.Tap(tab);
            Assert.Equal($"ckph {word} ", game.SentWith("ckph")[^1]);
            Assert.StartsWith($"{tab} ", game.RowTexts("playerListScroller")[0][^1]);
            // The answer refills the same window and leaves the mark where the tap put it.
            var marked = tabs.Tabs.Single(button => !button.Enabled);
            Assert.Equal((tapped, tapped), (tabs.Tabs.IndexOf(marked), tabs.Chosen));
        }
        game.Tap("Hit");
        Assert.Equal("ckph mz ", game.SentWith("ckph")[^1]);
        Assert.Equal("Hit 100%", game.RowTexts("playerListScroller")[^1][^1]);
        game.Tap("Wealth");
        Assert.Equal("ckph moneytop ", game.SentWith("ckph")[^1]);
        Assert.Equal("Gold 100000", game.RowTexts("playerListScroller").Single(row => row[1] == "Tester")[^1]);
    }
}
