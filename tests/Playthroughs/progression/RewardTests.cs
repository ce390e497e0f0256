/*
 * Drives the reward boxes, the achievements and the red points that announce them, against a
 * practice server whose role the tests can arrange and read. Some tests tap through the windows as
 * a player would; others feed raw lines with `Receive` or send commands with `Send`, to reach
 * states that the windows do not offer. A test waits for a text or a mark before it goes on, since
 * what follows needs the window to have caught up.
 */
using Alderwake.Playthroughs.Items;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Progression;

public sealed class RewardTests
{
    /// <summary>
    /// Needs the reward window open with a box chosen that can be claimed: "Watch" belongs to what
    /// "Collect" brings up, so the taps cannot change places.
    /// </summary>
    static void WatchAdvert(TestGame game)
    {
        game.Tap("Collect");
        game.Tap("Watch");
    }

    [Fact]
    public void A_box_is_claimed_by_an_advert_and_the_next_one_counts_down()
    {
        using var game = TestGame.InVillage(gold: 0);
        Assert.True(game.Shows("OpenRewardView.red"));
        game.Tap("rewardMenu");
        game.WaitFor("Traveller's Box");
        game.Wait(0.5f);
        game.LookWithoutTips("rewards");
        // A later box is tried first, to see the refusal that names the boxes before it.
        game.Tap("Scroll02");
        game.WaitFor("Box 3 unlocks when you have opened the ones before it.");
        // Chooses the first box again by the centre of its cell, so that the advert claims that
        // one and not the locked one just tapped.
        game.TapAt(game.Find<UIMultiScroller>("boxListScroller").Cells[0].Rectangle.WindowRect.Centre);

        WatchAdvert(game);
        game.WaitFor("Picnic Box");
        // The role began with no gold, so 500 is exactly what the box has paid.
        Assert.Equal("500", game.Text("goldAmount"));
        Assert.False(game.Shows("GetBtn"));
        // Sends the claim without the button, which is hidden by now, to show that the server
        // refuses by itself.
        game.Send("boxclaim day");
        game.WaitFor("That box cannot be opened yet.");
        // The clock reads zero a moment before the box can be claimed: the button must still be
        // hidden then, and be there 1.1 seconds later.
        game.WaitUntil(() => game.Text("countdowntime") == "00:00:00", 31);
        Assert.False(game.Shows("GetBtn"));
        game.Wait(1.1f);
        Assert.True(game.Shows("GetBtn"));
    }

    [Fact]
    public void A_box_with_a_price_asks_first()
    {
        using var game = TestGame.InVillage();
        game.Tap("rewardMenu");
        game.Tap("Prestige gifts");
        WatchAdvert(game);
        game.WaitFor("Open this box for 10 diamonds?");
        game.Tap("Confirm");
        game.WaitFor("Knight's Gift");
        // 490 after a price of 10 means a start of 500 diamonds, so both a second charge and a box
        // given for nothing would fail here.
        Assert.Equal((490, 1), (game.Role.Diamonds, game.Role.Bag.CountOf("wardenBelt")));
    }

    /// <summary>
    /// The replies run from a bare flag of 0, through one with its fields left empty, to one that
    /// names a prize and ends in "claim". Only the last may show the button, and none may keep the
    /// window from opening.
    /// </summary>
    [Theory]
    [InlineData("367|0", false)]
    [InlineData("367|1||5^5|^^", false)]
    [InlineData("367|1||5^5|1~caolei~1~1~look|1^caolei^1|gold~5||claim", true)]
    public void A_meagre_reply_still_shows(string line, bool claimable)
    {
        using var game = TestGame.InVillage();
        game.Receive(line);
        game.WaitFor("Materials");
        Assert.Equal(claimable, game.Shows("GetBtn"));
        // A second message, first with flag 0 and then with little in it, must leave the button as
        // the first reply set it.
        game.Receive("368|0");
        game.Receive("368|1||2^yulei");
        Assert.Equal(claimable, game.Shows("GetBtn"));
    }

    [Fact]
    public void An_emptied_shelf_fills_again_the_next_day()
    {
        using var game = TestGame.InVillage();
        // Both shelves have had boxes opened, "day" just now and "res" a day ago. The first must
        // therefore show its empty note, while Materials can be collected from again.
        var opened = game.Role.Get<OpenedBoxes>().Latest;
        (opened["day"], opened["res"]) = (new(5, game.Realm.Now), new(3, game.Realm.Now.AddDays(-1)));
        game.Tap("rewardMenu");
        game.WaitFor("RewardBoxDetail.emptyNote");
        game.Look("rewards-empty");
        game.Tap("Materials");
        game.WaitFor("Collect");
        // Called directly, without a tap: the refresh for this name must leave two boxes in the
        // list and the current click at 2.
        Stage.FindComponent<RewardView>()!.ReflashBoxList("caolei");
        Assert.Equal(
            (2, 2),
            (game.Find<UIMultiScroller>("boxListScroller").DataCount, Stage.FindComponent<RewardView>()!.currentClick)
        );
    }

    /// <summary>
    /// The deeds are recorded straight on the role, with no fight or forge. One breaking down is
    /// enough for a red point, while the bone king has to fall twice.
    /// </summary>
    [Theory]
    [InlineData(DeedKind.BrokeDown, "steelHelm", 1)]
    [InlineData(DeedKind.Killed, "boneking", 2)]
    public void Deeds_and_the_standing_that_they_earn_count(DeedKind kind, string subject, int times)
    {
        using var game = TestGame.InVillage();
        for (var done = 0; done < times; done++)
            game.Role.Did(kind, subject);
        game.WaitUntil(() => ReminderManager.BtnisRed((int)redPointType.achi));
    }

    [Fact]
    public void An_achievement_lights_the_menu_until_it_is_claimed()
    {
        // One achievement counts as claimed from the start, and the line below sets the "pm"
        // points to none. The menu then starts dark, and the trout alone can light it.
        using var game = TestGame.InVillage(gold: 0, arrange: role => role.Get<Tally>().Claimed.Add("2 level"));
        game.Receive("150|1||pm|0");
        Assert.False(game.Shows("EntranceButton.redPoint"));
        game.Role.Did(DeedKind.Gathered, "trout", 4);
        game.WaitFor("EntranceButton.redPoint");
        game.Tap("entranceBtn");
        game.LookWithoutTips("entrance");
        game.Tap("Achievements");
        game.WaitFor("Collect");
        game.Look("achievements");
        game.Tap("Collect");
        game.WaitFor("Reward received");
        // With no gold at the start, 200 is the achievement's whole reward.
        Assert.Equal(200, game.Role.Gold);
        Assert.False(game.Shows("EntranceButton.redPoint"));

        // The window offers no such claim, so the command goes out by hand and the server has to
        // refuse it.
        game.Send("featclaim 3 diaoyu");
        game.WaitFor("That achievement cannot be collected.");
    }

    [Fact]
    public void Claiming_moves_up_the_next_tier_and_spares_other_categories()
    {
        using var game = TestGame.InVillage();
        // Each entry gives the goal, the category, whether it can be claimed and the count so far.
        // "25~feat_kill~0~7" thus reads 7/25, and "5~feat_kill~1~7" is the tier ready to be
        // claimed, at 7/5. Once that is collected, 7/25 takes its place and the other category
        // keeps its 2/5.
        game.Receive("366|1||25~feat_kill~0~7^5~feat_kill~1~7^5~feat_caiyao~0~2");
        game.WaitFor("7/5");
        game.Receive("20042|1||5^feat_kill^feat_kill_desc|||uvm^lingqu|0");
        game.Tap("Collect");
        Assert.True(game.Sees("7/25") && game.Sees("2/5"));
        Assert.False(game.Sees("7/5") || game.Sees("Done"));
    }

    /// <summary>
    /// The last two rows open the same type of window, so only the command tells them apart.
    /// Commands are compared as whole lines, which makes the space at the end of "ckph level " part
    /// of the match.
    /// </summary>
    [Theory]
    [InlineData("Friends", "qqs", typeof(FriendListView))]
    [InlineData("Daily rewards", "reward_daily", typeof(RewardView))]
    [InlineData("Mail", "email", typeof(EmailInforView))]
    [InlineData("Auction house", "aub", typeof(AuctionCompanyView))]
    [InlineData("Rankings", "ckph level ", typeof(RankListView))]
    [InlineData("Achievements", "achi", typeof(AchievementView))]
    [InlineData("My stall", "aua", typeof(CommonShopView))]
    [InlineData("Put on sale", "aus", typeof(CommonShopView))]
    public void Each_button_of_the_menu_opens_its_window(string button, string command, Type window)
    {
        using var game = TestGame.InVillage();
        game.OpenFromMenu(button);
        game.WaitUntil(() =>
            Stage.FindComponents<View>().Any(view => view.GetType() == window && view.Owner.ActiveInScene)
        );
        Assert.Contains(command, game.Sent);
    }

    /// <summary>
    /// A line sets the count of its kind, and a bare negative number hides a point of that kind. In
    /// "cj|2 pm|1 cj|0" the last step takes cj back to none and leaves pm's 1. In "pm|1 -5 -5"
    /// another kind is hidden, below nothing, and pm's 1 must survive it.
    /// </summary>
    [Theory]
    [InlineData("pm|3 pm|1 -2", 0)]
    [InlineData("pm|1 -5 -5", 1)]
    [InlineData("-2 -2 pm|1 -2", 0)]
    [InlineData("cj|2 pm|1 cj|0", 1)]
    public void Red_points_add_up_and_stop_at_nothing(string steps, int total)
    {
        using var game = TestGame.InVillage();
        game.Receive("150|1||pm|0");
        // A step that parses as a number is a hide event, with its sign turned round to give the
        // kind: "-2" raises 2. Anything else completes a line from the server.
        foreach (var step in steps.Split(' '))
            if (int.TryParse(step, out var minusKind))
                GameEventType.GAME_MANAGE_HIDE_SOMEONE_RED_POINT.Raise(-minusKind);
            else
                game.Receive($"150|1||{step}");
        Assert.Equal((total, total > 0), (ReminderManager.ACount, game.Shows("EntranceButton.redPoint")));
    }

    [Fact]
    public void Windows_that_no_message_opens_can_still_be_shown()
    {
        // Nothing in a blank game fills these windows, so each is given its contents by hand,
        // pictured, and closed before the next one opens.
        using var game = TestGame.Blank();
        var pets = game.Open<PetListView>(PetListView.Path, view =>
            view.Init(new(Fields.OfLine("0|1||1^2^3|p1~ICON/head_fox~5~Ember^^p2~ICON/head_wolf~2~Bramble")))
        );
        game.Look("pets");
        pets.Close();
        var pet = game.Open<ShowPetAttriview>(ShowPetAttriview.Path, view =>
        {
            (view.petName.Value, view.petLevl.Value, view.expImage.Fill) = ("Ember", "5", 0.4f);
            // Name and level are set above, so they are no longer empty and are passed over. The
            // texts left blank get 60, 54, 48 and so on, which tells them apart in the picture.
            foreach (var (i, value) in view.Owner.GetAllInChildren<Text>().FindAll(text => text.Value == "").Index())
                value.Value = $"{60 - 6 * i}";
        });
        game.Look("pet");
        pet.Close();
        var received = game.Open<GetReward>(GetReward.Path, view => (view.exp.Value, view.gold.Value) = ("120", "500"));
        received.getGoodListScroller.Bind(new[] { new ShopGoods("bread 0~0~~bread") });
        game.Look("reward-received");
        received.Close();
        game.Open<AchieveListView>(AchieveListView.Path, view =>
            view.taskListScroller.Bind<AchieveCellInfo>([new("5~feat_kill~0~2")])
        );
        game.Look("achievement-list");
    }
}
