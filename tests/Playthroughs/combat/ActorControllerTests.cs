/*
 * Feeds the scene raw server lines and game events, then checks the actors on stage, their name
 * plates and the commands sent back. In a line '|' parts the sections, '^' the records and '~' a
 * record's fields. Most tests start from Fighting.InField, which has an avatar; those on
 * TestGame.Blank add the controller they need or look only at the events raised.
 * NetManager.Dispatch hands over a line with no frame after it, which is how tests catch an actor
 * still loading, while game.Receive is used where the scene should go on. Sent is cleared before
 * an action whose commands are compared as a whole.
 */
namespace Alderwake.Playthroughs.Combat;

/// <summary>How the scene takes what a server may say, including what the practice server never does.</summary>
public sealed class ActorControllerTests
{
    /// <summary>
    /// One test moves this monster by replacing the text "26*0*-16", which must therefore stay in
    /// it as written.
    /// </summary>
    const string Monster = "2039|1||m 1~Stray~skeleton~1~~3~26*0*-16~~~12";
    /// <summary>
    /// Other tests cut the first six characters, "53|1||", to get the bare record, and replace "p
    /// 0" to make other players. Both break silently if the prefix or the id changes.
    /// </summary>
    const string Player = "53|1||w2~p 0~Ann~26~0~-16~4~1~7~2~2";
    /// <summary>
    /// The "p 0" near the end names the player it follows, so it belongs to Ann above.
    /// </summary>
    const string Follower = "2039|1||f 1~Pet~fox~1~~3~0*0*0~~p 0~18";

    /// <summary>
    /// Components that have stopped, such as those of pooled models, are not counted.
    /// </summary>
    static int Count<T>()
        where T : Component => Stage.FindComponents<T>().Count(found => found.IsRunning);

    /// <summary>
    /// Null means that nobody of this id has a plate; the view that holds the plates must exist.
    /// </summary>
    static ModelNameView? PlateOf(string id) => Stage.FindComponent<HeroTopViews>()!.PlateOf(id);

    /// <summary>
    /// Each line that can end an actor is tried on one still loading and on one selected. 57 names
    /// nobody and takes the players all the same.
    /// </summary>
    [Theory]
    [InlineData(Monster, "m 1", "2018|1||m 1")]
    [InlineData(Monster, "m 1", "83|0|fightTargetGone|m 1")]
    [InlineData(Player, "p 0", "54|1||p 0")]
    [InlineData(Player, "p 0", "57|1")]
    [InlineData(Player, "p 0", "59|1||p 0")]
    [InlineData(Player, "p 0", "6400|1||p 0")]
    public void An_actor_that_is_removed_is_gone_for_good_whether_loading_or_selected(
        string coming,
        string id,
        string going
    )
    {
        using var game = Fighting.InField();
        // On nightmare difficulty, so that the target button may choose a player too.
        (UserData.Instance.Level, UserData.Instance.CurrentGameLevel) = (9, 2);
        // Searches the stage rather than the controller's lists, so a model left behind after its
        // entry was dropped would be found. One that lies dead counts as gone, which 6400 relies
        // on.
        bool IsOnStage() =>
            Stage
                .FindComponents<AbstractNpc>()
                .Any(actor => actor is { IsRunning: true, isDie: false } && actor.NpcID == id);
        // The removal comes before the model could load, so it must also call off the loading, or
        // the actor would appear afterwards.
        NetManager.Dispatch(coming);
        game.Receive(going);
        Assert.False(IsOnStage());

        // The same id comes a second time, which also shows that the earlier removal does not bar
        // it.
        game.Receive(coming);
        game.Tap("ChangeTarget");
        game.WaitFor("otherNameText");
        Assert.Equal(id, game.Avatar.TargetNpc?.NpcID);
        game.Receive(going);
        // Asking for a new target right after the removal must not bring the gone actor back.
        game.Tap("ChangeTarget");
        Assert.Equal((false, null, false), (IsOnStage(), game.Avatar.TargetNpc, game.Shows("otherNameText")));
    }

    [Fact]
    public void A_target_that_leaves_while_its_panel_loads_is_let_go()
    {
        using var game = Fighting.InField();
        (UserData.Instance.Level, UserData.Instance.CurrentGameLevel) = (9, 2);
        game.Receive(Player);
        // Raised directly instead of tapping, so that no frame passes and the panel is still
        // loading when its target leaves.
        GameEventType.GAME_CHANGE_TARGET_EVENT.Raise();
        Assert.Equal("p 0", game.Avatar.TargetNpc?.NpcID);
        GameEventType.NOTIFY_REMOVE_NPC_WHICH_USEHOTPOINT_EVENT.Raise("p 0");
        // Gives a late panel the time to show up, if it were going to.
        game.WaitFrames(5);
        Assert.Equal((null, false), (game.Avatar.TargetNpc, game.Shows("otherNameText")));
    }

    [Fact]
    public void Players_are_shown_when_near_alive_and_not_the_own_one()
    {
        using var game = Fighting.InField();
        // Taken before the notice below, which names the own player too: that record must neither
        // add a second figure nor take the plate off the avatar.
        var ownPlate = PlateOf($"{game.Role}");
        game.Receive(
            $"{Player}^w2~{game.Role}~Me~27~0~-16~0~1~1^w2~far 0~Far~8~0~-18~0~1~1^w2~dead 0~Dead~27~0~-16~0~0~1"
        );
        // Far is left out for standing at x 8, some 18 away, and Dead for the 0 in its eighth
        // field.
        Assert.Equal(["p 0"], game.Actors.netPlayerDic.Shown.Select(player => player.NpcID));
        Assert.Same(game.Avatar.Placement, ownPlate!.followTransform);

        // The follower is announced again while the first is still loading, and only one may come
        // of it.
        NetManager.Dispatch(Follower);
        game.Receive(Follower);
        Assert.Single(Stage.FindComponents<Monster>(), monster => monster.followId == "p 0");

        // Ann moves to x 0, out of sight. Her follower has to go with her, though no line names
        // it.
        game.Receive("53|1||w2~p 0~Ann~0~0~-18~4~1~7~2~1");
        game.WaitUntil(() => game.Actors.netPlayerDic.Count == 0, 21);
        Assert.Equal(0, game.Actors.monsterFollowDic.Count);
    }

    /// <summary>A place in rows of twenty around the arena, all well within sight.</summary>
    static string Around(int i, char separator) =>
        FormattableString.Invariant(
            $"{Fighting.Arena.X + i % 20 - 10}{separator}0{separator}{Fighting.Arena.Z + i / 20 * 0.8f - 8}"
        );

    [Fact]
    public void A_crowd_beyond_the_most_players_waits_until_some_leave()
    {
        using var game = Fighting.InField();
        const int Bound = Most.Players;
        // The end is exclusive: Crowd(0, 3) makes c0 to c2.
        string Crowd(int from, int to) =>
            "53|1||"
            + string.Join(
                '^',
                Enumerable.Range(from, to - from).Select(i => $"w2~c{i} 0~C{i}~{Around(i, '~')}~0~1~7~2~1")
            );
        List<string?> Shown() => [.. game.Actors.netPlayerDic.Shown.Select(player => player.NpcID)];

        game.Receive(Crowd(0, Bound + 20));
        Assert.Equal(Enumerable.Range(0, Bound).Select(i => $"c{i} 0"), Shown());
        // Ten who are shown leave, and so does one who never was.
        foreach (var i in Enumerable.Range(0, 10).Append(Bound + 5))
            game.Receive($"54|1||c{i} 0");
        // Nobody who waited moves up when places fall free; that takes the next notice.
        Assert.Equal(Bound - 10, Shown().Count);

        game.Receive(Crowd(10, Bound + 20));
        // Range takes a count, so this is c10 to c(Bound + 9): those still shown keep their
        // places, and the next ten fill the free ones. One of them is Bound + 5, whose leaving
        // earlier does not count against a new notice.
        Assert.Equal(Enumerable.Range(10, Bound).Select(i => $"c{i} 0"), Shown());
    }

    [Fact]
    public void A_scene_shows_its_most_monsters_and_their_hits_find_them()
    {
        using var game = TestGame.InVillage();
        // Clears the village's own monsters, which would otherwise take up places.
        game.Receive("62|1");
        const int Bound = Most.Monsters;
        string Imp(int i) => $"m{i} 1~Imp~imp~1~~9~{Around(i, '*')}~~~12";
        List<string?> Shown() => [.. game.Actors.monsterDic.Shown.Select(monster => monster.NpcID)];

        game.Receive($"2003|1||{string.Join('^', Enumerable.Range(0, Bound + 10).Select(Imp))}");
        // The limit holds for a monster that comes alone as well as for those in a list.
        game.Receive($"2039|1||{Imp(Bound + 20)}");
        game.WaitUntil(() => Shown().Count == Bound);
        // Frees one place, which goes to the next to come and not to those left out before.
        game.Receive("83|0|fightTargetGone|m3 1");
        game.Receive($"2039|1||{Imp(Bound + 30)}");
        game.WaitUntil(() => game.Actors.monsterDic[$"m{Bound + 30} 1"] is not null);
        // The newcomer may stand anywhere in the order, so both sides are sorted.
        Assert.Equal(
            Enumerable.Range(0, Bound).Select(i => $"m{(i == 3 ? Bound + 30 : i)} 1").Order(),
            Shown().Order()
        );

        // One that was left out has no model to be hit on.
        foreach (var victim in new[] { Bound + 30, Bound + 1 })
            game.Receive($"80|1||{game.Role}^^2~-1^0*0*0^1|m{victim} 1^2~0~x^128^0*0*0^0.25");
        // Two hits were reported, but only the one on Bound + 30 finds a model to show its number.
        Assert.Single(game.Floating, "-128");
    }

    [Fact]
    public void A_chat_partner_who_comes_twice_is_announced_once()
    {
        using var game = TestGame.Blank(DeviceLanguage.English);
        var actors = new SceneObject("Actors").Add<OtherNpcController>();
        ChatProxy.Instance.HandleFriendList([new("p 0~Ann")]);
        // The log starts after the friend list is set, so that it holds only what the coming and
        // going raise.
        var (log, present) = (new EventLog(), new TongbuFlushMsg(Fields.OfLine(Player)));

        GameEventType.GAME_NOTIFY_NETPLAYER_ENTER_EVENT.Raise(present);
        game.Receive("59|1||p 0");
        GameEventType.GAME_NOTIFY_NETPLAYER_ENTER_EVENT.Raise(present);
        // The second coming must be finished before the notices are counted, or a repeated one
        // could be missed.
        game.WaitUntil(() => actors.RetriveTarget("p 0") is not null);

        var notice = Assert.Single(log.Raised.Select(raised => raised.Data).OfType<PrivateChatInfo>());
        Assert.Equal("Your friend Ann is online.", notice.chatContent);
        Assert.Equal(2, log.CountOf(GameEventType.GAME_REFRESH_FRIEND_ONLINE_EVENT));
    }

    [Fact]
    public void Only_partners_still_kept_stay_announced_as_friends_come_and_go()
    {
        using var game = TestGame.Blank(DeviceLanguage.English);
        var actors = new SceneObject("Actors").Add<OtherNpcController>();
        const int Most = ChatProxy.MostPartners;
        // Puts all ids into one notice, each with Ann's record under its own id.
        void Come(IEnumerable<string> ids) =>
            GameEventType.GAME_NOTIFY_NETPLAYER_ENTER_EVENT.Raise(
                new TongbuFlushMsg(
                    Fields.OfLine($"53|1||{string.Join('^', ids.Select(id => Player.Replace("p 0", id)[6..]))}")
                )
            );
        ChatProxy.Instance.HandleFriendList([new("p 0~Ann")]);
        Come(["p 0"]);
        // Ann is announced and leaves before the list changes, so only the memory of her
        // announcement could remain.
        game.Receive("59|1||p 0");

        // A list of new friends pushes Ann out, and they all come by.
        var newcomers = Enumerable.Range(0, Most).Select(i => $"n{i} 0").ToList();
        ChatProxy.Instance.HandleFriendList([.. newcomers.Select(id => new FriendInfo($"{id}~New"))]);
        Come(newcomers);
        game.WaitFrames(2);
        Assert.Null(ChatProxy.Instance.FindPartner("p 0"));
        // Compares the whole set: a leftover "p 0" would fail it, and so would a newcomer who was
        // not announced.
        Assert.Equal(newcomers.Order(), actors.AnnouncedPartners.Order());
    }

    [Fact]
    public void A_crowded_notice_moves_each_of_its_players_once()
    {
        using var game = TestGame.Blank();
        _ = new SceneObject("Actors").Add<OtherNpcController>();
        (_, UserData.Instance.UserUniqueID) = (WalkerProxy.Instance, "me");
        // Ann enters before the log starts, so every later record of her is a move and not an
        // arrival.
        GameEventType.GAME_NOTIFY_NETPLAYER_ENTER_EVENT.Raise(new TongbuFlushMsg(Fields.OfLine(Player)));
        var log = new EventLog();

        game.Receive($"{Player}^w2~me~Me~26~0~-16~4~1~7~2~1{string.Concat(Enumerable.Repeat($"^{Player[6..]}", 299))}");
        game.Receive(Player);
        // Each is told to the scene with the whole notice, and each is one move, also after a crowd.
        Assert.Equal(301, log.CountOf(GameEventType.GAME_NOTIFY_NETPLAYER_MOVE_EVENT));
        Assert.Equal(301, log.CountOf(GameEventType.GAME_NOTIFY_REFRESH_PLAYER_TEAMTAG_EVENT));
    }

    [Fact]
    public void The_portrait_of_a_selected_player_opens_their_profile()
    {
        using var game = Fighting.InField();
        game.Receive(Player);
        game.Select("p 0");
        game.Tap("TargetPortrait");
        // The profile is asked for by this command, whose sending is all that is checked.
        Assert.Contains("lc p 0", game.Sent);
    }

    [Fact]
    public void A_team_mate_and_their_follower_are_spared_and_the_mate_is_healed()
    {
        using var game = Fighting.InField();
        game.Receive(Player);
        game.Receive(Follower);
        // Being in this list is what makes Ann a mate; her follower is spared through her.
        TeamProxy.Instance.teamInfoList.Add(new TeamInfo("p 0"));
        game.Avatar.TargetNpc = game.Actors.monsterFollowDic["f 1"];
        game.Sent.Clear();

        game.UseKey("Attack");
        game.WaitFor("You cannot attack a teammate.");
        game.UseKey("Key2");
        // The command lists whom the skill reaches, each id ended by '*', and then names the
        // skill.
        game.WaitUntil(() => game.Sent.Contains($"sak {game.Role}*p 0*|holylight"));
        // Checked last, so that it covers both keys.
        Assert.DoesNotContain("nk f 1", game.Sent);
    }

    [Fact]
    public void The_fallen_may_leave_for_the_login_screen()
    {
        using var game = Fighting.InField();
        // The line names the own role, so it is the avatar that falls and is offered the way out.
        game.Receive($"6400|1||{game.Role}");
        game.Tap("Log in again");
        game.WaitUntil(() => Stage.SceneName == LoadSceneUtil.LoginScene);
    }

    [Fact]
    public void The_coin_picker_comes_to_the_avatar_with_a_plate_and_a_panel()
    {
        using var game = Fighting.InField();
        GameEventType.NOTIFY_CREATE_MyPickMoneyMonster_EVENT.Raise();
        game.WaitFor("followName");
        // The picker has the fixed id "0000", and its plate leads to where it stands: 2 to one
        // side of the avatar and 2 behind or before it on the other axis.
        var beside = PlateOf("0000")!.followTransform!.Position - game.Avatar.Placement.Position;
        Assert.InRange(Vector3.Distance(beside, new(2, 0, -2)), 0, 0.5);
    }

    [Fact]
    public void A_model_that_passes_through_the_pool_in_one_frame_sheds_its_plate()
    {
        using var game = Fighting.InField();
        game.Receive(Player);
        // Counted while Ann has her plate. One goes and one comes, so the number must be the same
        // at the end.
        var plates = Count<ModelNameView>();
        // No frame passes before the next player comes, so the model has no chance to shed its
        // plate in an update of its own.
        NetManager.Dispatch("59|1||p 0");
        game.Receive(Player.Replace("p 0", "q 0"));
        Assert.Equal((plates, null), (Count<ModelNameView>(), PlateOf("p 0")));
        Assert.NotNull(PlateOf("q 0"));
    }

    [Fact]
    public void Fierce_monsters_are_reported_by_their_level_and_then_every_three_seconds()
    {
        using var game = Fighting.InField();
        game.Sent.Clear();
        game.Receive(
            "2003|1||a 1~A~imp~1~~9~21.5*0*-18~~~8^b 1~B~imp~1~~1~21.5*0*-18~~~8^c 1~C~imp~1~~9~26*0*-18~~~12^d 1~D~imp~1~~?~26*0*-18~~~8"
        );
        game.Wait(5);
        // Only A is reported: B has level 1, C and D stand farther off, and D's level is no
        // number. Five seconds hold the first report and the one after three; the next would be
        // due at six.
        Assert.Equal(["mk a 1", "mk a 1"], game.SentWith("mk"));
    }

    [Theory]
    [InlineData("2018|1||a 1")]
    [InlineData("83|0|fightTargetGone|a 1")]
    [InlineData("62|1")]
    public void A_monster_that_goes_while_near_is_near_no_longer(string going)
    {
        using var game = Fighting.InField();
        game.Receive("2039|1||a 1~A~imp~1~~9~21.5*0*-18~~~8");
        game.Wait(1);
        // Makes sure the monster was near at all, since the list would otherwise be empty for the
        // wrong reason.
        Assert.Equal(["a 1"], game.Actors.NearMonsters);
        game.Receive(going);
        Assert.Empty(game.Actors.NearMonsters);
    }

    /// <summary>
    /// The same 85 line asks "mc" for a monster that is on stage, "cc" for one that is not, and
    /// nothing when it names another player instead of the own one. Unknown ids in 2038, 84 and 87
    /// are asked about with "cwb". Lines with empty or missing parts must pass without a command or
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData("85|1|m 1|{own}", "mc m 1")]
    [InlineData("86|1|m 1|{own}", "mc m 1")]
    [InlineData("85|1|wolf 1|{own}", "cc wolf 1")]
    [InlineData("85|1|m 1|p 0", null)]
    [InlineData("2038|1||x 1~1*0*1", "cwb x 1")]
    [InlineData("84|1||m 1|1|x 2", "cwb x 2")]
    [InlineData("87|1||x 3|4", "cwb x 3")]
    [InlineData("2038|1|", null)]
    [InlineData("2038|1||", null)]
    [InlineData("2038|1|| ~1*0*1", null)]
    [InlineData("84|1||", null)]
    [InlineData("84|1||m 1|1|", null)]
    [InlineData("87|1||", null)]
    [InlineData("95|1||x 4^meteor^^m 1", null)]
    [InlineData("94|1||x 5", null)]
    [InlineData("80|1", null)]
    [InlineData("91|1|||m 1^0^5^0*0*0^0.5|1^3", null)]
    public void Notices_are_answered_or_passed_over(string line, string? answer)
    {
        using var game = Fighting.InField();
        game.Receive(Monster.Replace("26*0*-16", "27*0*-17"));
        // Must follow the monster's coming, so that nothing sent because of it counts as an
        // answer.
        game.Sent.Clear();
        game.Receive(line.Replace("{own}", $"{game.Role}"));
        // SingleOrDefault throws on a second command, so this also proves that there is one answer
        // at most.
        Assert.Equal(answer, game.Sent.SingleOrDefault());
    }

    [Theory]
    [InlineData(Connections.LongestCommand - 1, true)]
    [InlineData(Connections.LongestCommand, false)]
    public void A_question_too_long_for_the_server_is_logged_and_kept_back(int bytes, bool sent)
    {
        using var game = Fighting.InField();
        game.Sent.Clear();
        // The id fills up what "cwb " leaves, so the command is exactly the given number of bytes
        // long. The limit itself is already too long.
        var id = new string('x', bytes - "cwb ".Length);
        game.Receive($"84|1||{id}|1|m 1");
        Assert.Equal(sent, game.Sent.Contains($"cwb {id}"));
        Assert.Equal(!sent, game.Logged.Any(entry => entry.Text.Contains("too long to send: cwb")));
        // Leaves time for the connection to be closed, which a command over the limit must not
        // lead to.
        game.WaitFrames(5);
        Assert.True(game.Role.Business!.IsOpen);
    }

    [Fact]
    public void A_hurt_shows_its_number_and_its_words_and_moves_both_bars()
    {
        using var game = Fighting.InField();
        game.Receive(Monster);
        game.Select("m 1");
        // The monster's part carries 128, shown as "-128", and the 0.25 of its life that the
        // target's bar must show.
        game.Receive($"80|1||{game.Role}^^2~-1^0*0*0^1|m 1^2~0~x^128^0*0*0^0.25");
        game.Receive("21|1||m 1|0.2|13^35");
        game.Wait(0.1f);
        // Sorted by ordinal, as the order in which labels appear is not what is tested.
        Assert.Equal(["-128", "Critical", "Life drain", "Poisoned-35"], game.Floating.Order(StringComparer.Ordinal));
        Assert.Equal(
            0.25f,
            Stage.FindComponent<TargetHeadView>()!.Owner.GetAllInChildren<Image>().Min(image => image.Fill)
        );
        game.Look("fight-labels");
        game.Wait(0.7f);
        Assert.Empty(game.Floating);
    }

    /// <summary>
    /// The four events raised give the four commands expected, in the same order; the first reaches
    /// nobody and is still sent.
    /// </summary>
    [Fact]
    public void Area_reports_list_whom_they_reach_and_go_out_even_when_empty()
    {
        using var game = Fighting.InField();
        game.Receive(Monster);
        game.Receive(Player);
        game.Receive(Follower);
        var area = new VFXData("1\t\tpath\t\t\t\t\t\t4\t\t\t\t")
        {
            currentSlot = new OperateInfo("0~meteor"),
            currentPos = new(33, 0, -25),
        };
        game.Sent.Clear();

        GameEventType.GAME_REPORT_CALCULATE_VFX_HURT_EVENT.Raise(area);
        // The same object is moved between two events, so each report has to use the position of
        // its own moment. The height of 9 does not matter to whom it reaches. The follower is
        // reached although its line puts it at 0*0*0, since it stands by its owner.
        area.currentPos = new(26, 9, -15);
        GameEventType.GAME_REPORT_CALCULATE_VFX_HURT_EVENT.Raise(area);
        GameEventType.GAME_CHAOFENG_VFX_EVENT.Raise(area);
        GameEventType.GAME_REPORT_ADDHP_VFX_CHOOSEFRIEND_EVENT.Raise(area);
        game.WaitFrames(2);
        Assert.Equal(
            ["sak |meteor", "sak m 1*f 1*|meteor", "sak m 1*f 1*|meteor", $"sak {game.Role}*|meteor"],
            game.Sent
        );
    }

    /// <summary>
    /// The expected text is the numbers of the events in the order they were raised, and empty if
    /// none was. For 97 the last field decides: 4 raises both 190 and 191, and 7 neither.
    /// </summary>
    [Theory]
    [InlineData("21|1||m 1|0.5|13^5", "179 178")]
    [InlineData("24|1||m 1|hello", "60 61 62")]
    [InlineData("83|0||m 1", "")]
    [InlineData("84|1||m 1|1|p 0", "")]
    [InlineData("96|1||0^5^2", "197 173")]
    [InlineData("97|1||1|0", "190")]
    [InlineData("97|1||1|2", "191")]
    [InlineData("97|1||1|4", "190 191")]
    [InlineData("97|1||1|7", "")]
    [InlineData("2018|1||m 1", "141 168 169")]
    [InlineData("6400|1||p 0", "177 168")]
    public void Without_an_avatar_lines_become_these_events(string line, string events)
    {
        using var game = TestGame.Blank();
        var log = new EventLog();
        game.Receive(line);
        Assert.Equal(events, log.Numbers);
    }
}
