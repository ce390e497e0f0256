/*
 * Plays teams from the invitation to the disbanding, with residents who join by themselves and
 * with a second client that has to tap its answer. Enlist fills a team, OpenMember opens the panel
 * of one member, and Teammates reads the list on the screen. Most checks compare that list and the
 * leader's mark with the team known to the server. Two tests need no team at all and fill the
 * windows from hand-written lines.
 */
using Alderwake.Playthroughs.Items;

namespace Alderwake.Playthroughs.Social;

public sealed class TeamTests
{
    /// <summary>
    /// Suits only those who accept unasked, since it waits until each of them has a team on the
    /// server. The short wait afterwards lets the client hear of it.
    /// </summary>
    static void Enlist(TestGame game, params string[] residents)
    {
        foreach (var name in residents)
            game.Send($"tm_a {game.RoleNamed(name)}");
        game.WaitUntil(() => residents.All(name => game.RoleNamed(name).TeamId is not null));
        game.Wait(0.2f);
    }

    /// <summary>
    /// Finds the cell by the name in its data. The team list must be unfolded and hold that name
    /// exactly once, or Single throws.
    /// </summary>
    static void OpenMember(TestGame game, string name)
    {
        game.Enter();
        game.TapAt(
            Stage.FindComponents<TeamItem>().Single(cell => cell.Item.teamName == name).Rectangle.WindowRect.Centre
        );
        game.WaitFor("Team member");
    }

    /// <summary>
    /// A list that is not shown counts as empty, so an empty result can mean a folded list as well
    /// as no team.
    /// </summary>
    static List<string> Teammates(TestGame game) =>
        game.Shows("TeamListView.multiScroller") ? game.Rows("TeamListView.multiScroller") : [];

    [Fact]
    public void Residents_accept_and_are_dismissed()
    {
        using var game = TestGame.InVillage();
        game.OpenProfile("Rowan");
        game.Tap("Invite to team");
        // The second tap must not send the invitation again.
        game.Tap("Invite to team");
        Assert.Single(game.SentWith("tm_a"));
        game.Tap("Close");
        Enlist(game, "Isolde", "Fenn");
        Assert.Equal(["Rowan", "Isolde", "Fenn"], Teammates(game));
        Assert.True(game.Shows("PlayerHeadView.isHeader"));
        game.LookWithoutTips("team-list");

        // Folding hides the list but leaves the team alone, so the next tap brings the members
        // back.
        game.Tap("teamToggle");
        Assert.Empty(Teammates(game));
        game.Tap("teamToggle");
        OpenMember(game, "Isolde");
        game.WaitFor("PlayerStateItemView.lifeText");
        Assert.Equal(("Member", "Alderwake Village"), (game.Text("rightState"), game.Text("TeamManagerView.roomName")));
        game.Look("team-panel");
        game.Tap("Dismiss");
        Assert.Equal(["Rowan", "Fenn"], Teammates(game));

        OpenMember(game, "Fenn");
        Assert.Equal("Fenn", game.Text("RoleHasEquiped.nameText"));
        game.Tap("Disband team");
        Assert.Empty(Teammates(game));
        Assert.False(game.Shows("PlayerHeadView.isHeader"));
        Assert.Null(game.Role.TeamId);
    }

    [Fact]
    public void Two_players_refuse_accept_hand_over_and_leave()
    {
        using var game = TestGame.InVillage();
        var other = game.AnotherInVillage("Mirelle");
        Enlist(game, "Rowan");
        game.Send($"tm_a {other.Role}");
        other.WaitFor("Tester invites you to join their team.");
        other.Look("team-invitation");
        other.Tap("Decline");
        game.WaitFor("Mirelle has declined your invitation.");
        // Declining has used up the invitation, so an acceptance sent past the window comes too
        // late.
        other.Send($"tm_yes {game.Role}");
        other.WaitFor("That invitation no longer stands.");

        game.Send($"tm_a {other.Role}");
        other.Tap("Accept");
        // Nobody sees themselves in their own list, so the two clients show different names for
        // the same team of three.
        Assert.Equal(["Tester", "Rowan"], Teammates(other));
        Assert.Equal(["Rowan", "Mirelle"], Teammates(game));
        OpenMember(other, "Rowan");
        other.Tap("Dismiss");
        other.WaitFor("Only the team leader can do that.");
        // The client itself refuses: the tip appears without the command being sent.
        Assert.Empty(other.SentWith("tm_yy"));
        other.Tap("Close");

        // Her panel is closed while the lead comes to her.
        OpenMember(game, "Mirelle");
        game.Tap("Make leader");
        Assert.False(game.Shows("PlayerHeadView.isHeader"));
        // Mirelle leads now, so the same tap that was refused before takes effect.
        OpenMember(other, "Rowan");
        other.Tap("Dismiss");
        Assert.Equal(["Mirelle"], Teammates(game));

        OpenMember(other, "Tester");
        // Only two were left, so when one leaves, the team ends for both.
        other.Tap("Leave team");
        Assert.All([game, other], player =>
        {
            Assert.Empty(Teammates(player));
            Assert.False(player.Shows("PlayerHeadView.isHeader"));
            Assert.Null(player.Role.TeamId);
        });
    }

    [Fact]
    public void The_buttons_of_the_team_panel_stay_put_whether_or_not_the_member_is_a_friend()
    {
        using var game = TestGame.Blank();
        // The last field tells whether the member is a friend. Going from 0 to 1 on the same panel
        // hides the button for adding a friend, and the other four must not move into the gap.
        static TeamManagerViewMsg Member(int isFriend) => new(Fields.OfLine($"413|1||7~Ann~1~10~1~n1~0|4|{isFriend}"));
        var panel = game.Open<TeamManagerView>(TeamManagerView.PrefabPath, view => view.Init(Member(0)));
        string[] buttons = ["promotion", "takeOut", "leave", "disssolve"];
        var places = buttons.Select(game.AreaOf).ToList();
        panel.Init(Member(1));
        game.WaitFrames(2);
        Assert.False(game.Shows("TeamManagerView.addFriend"));
        Assert.Equal(places, buttons.Select(game.AreaOf));
        game.LookWithoutTips("team-panel-friend");
    }

    [Fact]
    public void An_answer_whose_line_the_server_left_out_goes_as_an_empty_line()
    {
        using var game = TestGame.Blank();
        // The field before "tm_yes~7" is empty, so declining has no command to send. The letter
        // below likewise has an empty field where its command would stand. Each button still sends
        // one line, which makes two empty ones.
        game.Open<InviteView>(InviteView.PrefabPath, view => view.Init(new(Fields.OfLine("403|1||Ann||tm_yes~7"))))
            .RejectBtn();
        game.Open<EmailDetailView>(EmailDetailView.PrefabPath, view =>
                view.Init(new(Fields.OfLine("362|1||8|tz|mailKeepsake|1||bread")))
            )
            .GetRewardAction();
        Assert.Equal(["", ""], game.Sent);
    }

    [Fact]
    public void A_resident_invites_whoever_asks_and_the_team_outlasts_the_scene()
    {
        using var game = TestGame.InVillage();
        game.OpenChat();
        game.Write("求组队");
        game.Tap("Accept");
        // One whose leaving the client has missed.
        game.Receive("407|1||9 0~Mirelle");
        game.Send("m w2/field");
        game.WaitForScene("w2");
        // Mirelle came only from the line received above. The list shown after the change of scene
        // no longer has her.
        game.WaitUntil(() => Teammates(game) is ["Rowan"]);
        // Rowan sent the invitation and leads, so the server turns this command down.
        game.Send($"tm_zz {game.Role.TeamId}");
        game.WaitFor("Only the team leader can do that.");
    }

    [Fact]
    public void The_lead_passes_on_when_the_leader_stays_away()
    {
        using var game = TestGame.InVillage();
        var leader = game.AnotherInVillage("Mirelle");
        Enlist(leader, "Rowan");
        leader.Send($"tm_a {game.Role}");
        game.Tap("Accept");
        // Closing the client is the event under test. The long limit below leaves the server time
        // to give up on the absent leader, after which Rowan is the only teammate and the mark of
        // the leader shows here.
        leader.Dispose();
        game.WaitUntil(() => Teammates(game) is ["Rowan"], seconds: 35);
        game.WaitFor("PlayerHeadView.isHeader");
    }
}
