/*
 * Plays the chat as a user would and checks what the ticker, the chat window, the friends page and
 * the talk box show. Each test starts its own game, then acts by tapping and writing, through a
 * second player's client, or by feeding in raw server messages with `Receive` and
 * `NetManager.Dispatch`. Results are read back from the screen, from the commands in `Sent` and
 * from the components on `Stage`. `ChatProxy.Instance` holds the kept lines and partners, and
 * tests that depend on what is dropped read it directly. The two helpers at the end serve the
 * tests that need a second hero on the same account.
 */
using Alderwake.Playthroughs.Login;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Social;

/// <summary>
/// The message strings are split at bars, carets and tildes, so their order of fields matters: 274
/// brings a world line, 276 a private one, 265 a list of partners and 104 a notice of goods.
/// </summary>
public sealed class ChatTests
{
    /// <summary>
    /// A property and not a field, so the text is looked up at each use, after the test has started
    /// its game and its language, and not once when the class is loaded.
    /// </summary>
    static string Welcome => Localization.Text("welcome2");

    [Fact]
    public void A_world_line_reaches_everybody_and_a_resident_answers()
    {
        using var game = TestGame.InVillage();
        var other = game.AnotherInVillage("Mirelle");
        other.OpenChat();
        other.Look("chat-silent");
        other.Write("Anyone for the crypt? 一起去吧");
        // Just the end is compared, since the welcome may still stand in front. The dash belongs
        // to the coloured name, and two spaces close the line.
        Assert.EndsWith(" <color=#3fbdff>Mirelle-</color>Anyone for the crypt? 一起去吧  ", game.Ticker);
        game.OpenChat();
        game.Write("Gladly, though I must mend my armour first, and buy a good many potions from the grocer.");
        game.WaitFor("Well met, Tester!");
        // A world line gives two entries, the speaker and the words. Taking the first two leaves
        // out the player's own line and the resident's answer, which follow.
        Assert.Equal(["Mirelle", "Anyone for the crypt? 一起去吧"], game.ChatLines[..2]);
        game.Tap("Show item");
        game.Tap("Life Potion");
        game.Tap("Show in chat");
        other.WaitFor("chatContentText");
        other.Look("chat-world");
        other.Tap("widthButton");
        other.Look("chat-wide");
        // The name is tapped in the second player's window, and the card that opens must be about
        // that same character.
        other.Tap("Isolde");
        other.WaitFor("Add friend");
        Assert.Equal("Isolde", other.Text("RoleHasEquiped.nameText"));
    }

    /// <summary>
    /// The loop runs once per hero with a change of hero between, so the second pass shows that
    /// nothing left over from the first login keeps the window from loading or from receiving
    /// lines.
    /// </summary>
    [Fact]
    public void A_doubled_click_opens_one_chat_window_that_shows_new_lines_after_every_login()
    {
        using var game = WithTwoHeroes("Aldric", "Brenna");
        foreach (var hero in (string[])["Aldric", "Brenna"])
        {
            // The first opening after a login loads the window: the second click comes while it is on its way.
            game.DoubleTap("chatWindowButton");
            // Half a second lets both clicks finish loading. Checked at once, a second window
            // could still be on its way and go unnoticed.
            game.Wait(0.5f);
            var window = Assert.Single(Stage.FindComponents<ChatDialgView>());
            // The line arrives while the window is open, so it tests the live update and not the
            // filling at opening.
            game.Receive($"274|1||7 0^Mirelle^1^1^Hello, {hero}");
            Assert.Contains($"Hello, {hero}", LinesOf(window));

            window.CloseAction();
            game.WaitFrames(2);
            // The line opens it as the button does, once however quickly it is clicked.
            game.DoubleTap("chatText");
            game.Wait(0.5f);
            // Just the windows active in the scene are counted here, because a closed one may
            // still exist. The lines below are read from the `window` found earlier, so that same
            // object has to be the one that came back.
            Assert.Single(Stage.FindComponents<ChatDialgView>(), open => open.Owner.ActiveInScene);
            game.Receive($"274|1||7 0^Mirelle^1^1^Still here, {hero}?");
            Assert.Contains($"Still here, {hero}?", LinesOf(window));
            window.CloseAction();
            game.WaitFrames(2);

            // The change comes after the first pass alone, as no third hero is left to go on to.
            if (hero == "Aldric")
                ChangeHero(game, "Aldric", "Brenna");
        }

        // Gathers the texts under the window's first log without their colour tags. `Contains` on
        // the resulting list compares whole entries, so the words must stand in a text of their
        // own, apart from the speaker's name.
        static List<string> LinesOf(ChatDialgView window) =>
            window
                .Owner.GetAllInChildren<ChatLog>()[0]
                .Owner.GetAllInChildren<Text>()
                .ConvertAll(text => ColourTags.Strip(text.Shown));
    }

    [Fact]
    public void The_ticker_greets_and_slides_a_long_line_out()
    {
        using var game = TestGame.InVillage();
        Assert.Contains(Welcome, game.Ticker);
        // The new line joins the ticker behind the welcome instead of replacing it, which is why
        // the pattern below wants the welcome first and Mirelle after it.
        game.Receive("274|1||7 0^Mirelle^1^2^Anyone for the crypt? 一起组队");
        game.WaitFrames(20);
        Assert.Matches($"{Welcome}.*Mirelle", game.Ticker);
        // Twenty frames into the slide the text has moved left by at most 30. Once the welcome has
        // gone out, the text that is left stands at exactly 50.
        Assert.InRange(game.Find<LinkImageText>("chatText").Rectangle.At.X, -30, 0);
        game.WaitUntil(() => !game.Ticker.Contains(Welcome));
        Assert.Equal(50, game.Find<LinkImageText>("chatText").Rectangle.At.X);

        game.Look("chat-ticker");
        // The words open the chat as the strip around them does.
        var strip = game.AreaOf("chatLine");
        // Two places are tried: one on the words themselves, and one in the middle of the strip's
        // width but 6 units inside its edge.
        foreach (var point in new[] { game.PointOn("chatText"), new(strip.Centre.X, strip.Min.Y + 6) })
        {
            game.TapAt(point);
            game.WaitUntil(() => Stage.FindComponent<ChatDialgView>() is { Owner.ActiveInScene: true });
            game.Tap("Close");
            // The negated pattern is met by a window that is gone as well as by one that is merely
            // hidden, so the wait does not depend on how closing is done.
            game.WaitUntil(() => Stage.FindComponent<ChatDialgView>() is not { Owner.ActiveInScene: true });
        }
        // The server's message raises the hint on the chat, and opening the chat has to take it
        // away again.
        game.Receive("13|1|open_func^chat_post_open");
        Assert.True(game.Shows("tips_chat"));
        game.OpenChat();
        Assert.False(game.Shows("tips_chat"));
    }

    [Fact]
    public void A_goods_link_opens_once_after_a_tab_switch_and_a_typed_one_is_dead()
    {
        using var game = TestGame.InVillage();
        var other = game.AnotherInVillage();
        other.OpenChat();
        other.Write("<a href=tm_zz>[free gold]</a>");
        // Waiting for the welcome to leave makes sure that the typed line is what gets tapped in
        // the ticker.
        game.WaitUntil(() => game.Ticker.Contains("free gold") && !game.Ticker.Contains(Welcome));
        // What was typed is only words, and they open the chat as the rest of the line does.
        game.TapLink("chatText");
        // The target of a working link goes out as a command, as `ltzb 1` does below. A typed link
        // that worked would therefore leave `tm_zz` among the sent commands.
        Assert.DoesNotContain("tm_zz", game.Sent);
        game.WaitFor("World");

        other.Send("showoff lifePotion 0");
        // Leaving the page and coming back shows the line a second time. If that added a second
        // click handler to the link, the tap would send the command twice and `Single` would fail.
        game.Tap("System");
        game.Tap("World");
        game.TapLink("chatContentText");
        Assert.Single(game.Sent, "ltzb 1");
        game.WaitUntil(() => Stage.FindComponent<PropGoodsDetailView>() is not null);
    }

    [Fact]
    public void Goods_put_on_a_stall_are_bought_through_the_ticker()
    {
        using var game = TestGame.InVillage(gold: 100);
        var seller = game.AnotherInVillage("Mirelle");
        // The potion is offered for 34, so the buyer's 100 gold must come down to 66 once the
        // purchase has gone through.
        seller.Send("fgs lifePotion 0 34 1 cfm");
        game.WaitUntil(() => game.Ticker.Contains("Mirelle") && !game.Ticker.Contains(Welcome));
        game.TapLink("chatText");
        game.WaitFor("Buy");
        game.Look("chat-stall-link");
        game.Tap("Buy");
        game.WaitUntil(() => game.Role.Gold == 66);
    }

    [Fact]
    public void Friends_write_to_each_other_in_private()
    {
        using var game = TestGame.InVillage();
        var other = game.AnotherInVillage("Mirelle");
        game.Realm.Run(game.Role, $"addf {other.Role}");
        game.Realm.Run(game.Role, $"addf {game.RoleNamed("Rowan")}");
        // This friend exists in the realm but no client logs in for him, which is what makes him
        // offline when he is written to.
        var away = game.NewRole("Bartholomew", hero: 3);
        away.BeginLife();
        game.Realm.Run(game.Role, $"addf {away}");

        game.OpenChat();
        game.Tap("Friends");
        game.Tap("Mirelle");
        game.Write("Shall we meet at the well?");
        Assert.Contains($"p2p {other.Role} Shall we meet at the well?", game.Sent);

        // Her client had not heard of the friendship when the line came.
        other.OpenChat();
        other.Tap("Friends");
        // A private line is a single entry with the speaker's name and a colon in front, unlike a
        // world line with its two entries.
        Assert.Equal(["Tester:Shall we meet at the well?"], other.ChatLines);

        game.Tap("Bartholomew");
        game.Write("Are you there?");
        game.WaitFor("That player is offline.");
        Assert.True(game.Sees("Offline"));
        other.Write("好的，马上到！ I only have to sell these pelts first, so wait for me.");
        // Bartholomew's conversation is open when Mirelle answers, so her cell gets the red mark.
        // Turning to her must clear it and show both lines, the one sent and the one received.
        game.WaitFor("ChatNameItem.red");
        game.Tap("Mirelle");
        game.Look("chat-private");
        Assert.False(game.Shows("ChatNameItem.red"));
        Assert.Equal(2, game.ChatLines.Count);

        game.Tap("Rowan");
        game.Write("Hello");
        // The list pattern demands exactly two entries, the greeting and one answer from Rowan,
        // and skips the words of the answer, which the test does not fix.
        game.WaitUntil(() => game.ChatLines is ["Tester:Hello", var answer] && answer.StartsWith("Rowan:"));
    }

    [Fact]
    public void A_friends_card_leads_to_the_conversation_with_them()
    {
        using var game = TestGame.InVillage();
        var other = game.AnotherInVillage("Mirelle");
        other.OpenChat();
        // Rowan is made a friend and the page is opened once before Mirelle is added, so the list
        // of partners is already filled when she is still missing from it.
        game.Realm.Run(game.Role, $"addf {game.RoleNamed("Rowan")}");
        game.OpenChat();
        game.Tap("Friends");
        game.Tap("Close");
        // She is a friend that the partners listed so far do not name.
        game.Realm.Run(game.Role, $"addf {other.Role}");

        // With no chat window open, and with one open on another page and another partner.
        foreach (var open in new[] { false, true })
        {
            if (open)
            {
                game.Tap("Friends");
                game.Tap("Rowan");
                game.Tap("World");
                other.Write("Over here!");
                // Mirelle's name can stand in more than one place on the screen, so the one next
                // to her latest line is chosen.
                game.Tap("Mirelle", beside: "Over here!");
            }
            else
                game.OpenProfile("Mirelle");
            game.WaitFor("Gear only");
            // The first pass sends the same words to the same friend. Without clearing, `Single`
            // would find two private commands in the second pass.
            game.Sent.Clear();
            game.Tap("Chat");
            // The card has to close by itself, and the conversation has to be the one with Mirelle
            // even where Rowan's was open before.
            Assert.Null(Stage.FindComponent<OtherAttriView>());
            Assert.Equal("Mirelle", game.Text("currentFriendName"));
            game.Write("Coming!");
            Assert.Equal($"p2p {other.Role} Coming!", Assert.Single(game.SentWith("p2p")));
            Assert.Equal("Tester:Coming!", game.ChatLines[^1]);
        }
        game.Look("chat-from-card");
    }

    [Fact]
    public void An_unread_mark_stays_with_its_partner_when_the_row_changes()
    {
        using var game = TestGame.InVillage();
        game.OpenChat();
        game.Tap("Friends");
        game.Wait(0.5f);
        // The row reads Ann, Ben, Cat. With Cat open, Ann's line puts the red mark on the first
        // cell.
        game.Receive("265|1||7 0~Ann^8 0~Ben^9 0~Cat");
        game.Tap("Cat");
        game.Receive("276|1||7 0^Ann^Are you there?");
        game.WaitFor("ChatNameItem.red");

        // Ann goes and Dan comes: the row keeps its three cells, and Ann's now shows Ben.
        game.Receive("270|1|||7 0");
        game.Receive("265|1||8 0~Ben^9 0~Cat^10 0~Dan");
        // Each row holds a name and then the online state, so the first text is taken. After the
        // change the first cell belongs to Ben, who has written nothing, and a mark left on the
        // cell itself would wrongly become his.
        Assert.Equal(["Ben", "Cat", "Dan"], game.RowTexts("nameScroller").Select(row => row[0]));
        game.WaitFrames(2);
        Assert.False(game.Shows("ChatNameItem.red"));
        // Cat moves from the third cell to the second, yet her conversation must stay the open
        // one: the choice goes with the partner and not with the place.
        Assert.Equal("Cat", game.Text("currentFriendName"));
    }

    /// <summary>
    /// Follows one full list of partners through several replacements. The order of the calls
    /// matters, because each step relies on who has been silent longest after the step before.
    /// </summary>
    [Fact]
    public void New_friends_take_the_places_of_those_silent_longest_but_never_of_the_open_conversation()
    {
        using var game = WithTwoHeroes("Tester", "Second");
        var chat = ChatProxy.Instance;
        var most = ChatProxy.MostPartners;
        game.OpenChat();
        game.Tap("Friends");
        // Every partner has talked, the first of them longest ago.
        Befriend(Enumerable.Range(0, most).Select(i => $"{i} 0"));
        Assert.Equal("Friend0", game.Text("currentFriendName"));

        // A list of three new friends and one partner again: all three come, and only the silent longest make room.
        game.Receive("265|1||a 0~Ann^1 0~Friend1^b 0~Ben^c 0~Cat");
        Assert.Equal(most, chat.wholePrivateChatList.Count);
        Assert.Equal(
            ["a 0", "b 0", "c 0"],
            chat.wholePrivateChatList.TakeLast(3).Select(partner => partner.otherPlayerID)
        );
        // Three places are needed. Friend0 is the open conversation and Friend1 is named in the
        // new list, so both stay, and 2, 3 and 4 go. That leaves 0, 1 and 5 in front.
        Assert.Equal(["0 0", "1 0", "5 0"], chat.wholePrivateChatList.Take(3).Select(partner => partner.otherPlayerID));
        Talk("a 0", "b 0", "c 0");

        // Once the page is hidden, by its tab or with its window, its conversation may make room like any other.
        foreach (
            var (open, hide, newcomer) in new (string?, Action, string)[]
            {
                (null, () => game.Tap("World"), "d 0"),
                ("Friend1", () => game.Tap("Close"), "e 0"),
            }
        )
        {
            if (open is not null)
            {
                game.Tap("Friends");
                game.Tap(open);
            }
            // The partner is looked up before the page is hidden, while `OpenPartner` still names
            // it. The next check confirms that this partner is first in line to go, so that its
            // removal proves the point.
            var shown = chat.FindPartner(chat.OpenPartner)!;
            Assert.Equal(chat.wholePrivateChatList[0], shown);
            hide();
            game.Receive($"265|1||{newcomer}~New");
            Assert.Null(chat.FindPartner(shown.otherPlayerID));
            // The newcomer gets a line too, which keeps it from counting as silent when the next
            // one arrives.
            Talk(newcomer);
        }

        // And so it may when another hero is played, with the page left open.
        game.OpenChat();
        game.Tap("Friends");
        game.Tap("Friend5");
        ChangeHero(game, "Tester", "Second");
        // The second hero's list starts at 5, so its longest silent partner has the very id that
        // the first hero left open. If that open id outlived the change of hero, `5 0` would be
        // spared.
        Befriend(Enumerable.Range(5, most).Select(i => $"{i} 0"));
        game.Receive("265|1||z 0~Zed");
        Assert.Null(chat.FindPartner("5 0"));

        // Sends one list of partners, turning `3 0` into `3 0~Friend3`, and then lets them speak
        // in the same order, which fixes who has been silent longest.
        void Befriend(IEnumerable<string> ids)
        {
            game.Receive($"265|1||{string.Join("^", ids.Select(id => $"{id}~Friend{id.Split(' ')[0]}"))}");
            Talk([.. ids]);
        }

        // Gives each partner one line in the order of the arguments, so the last one named is the
        // latest to have talked. Frames are waited for once, after the whole row.
        void Talk(params string[] ids)
        {
            foreach (var id in ids)
                NetManager.Dispatch($"276|1||{id}^Friend^Are you there?");
            game.WaitFrames(2);
        }
    }

    [Fact]
    public void A_friend_who_comes_turns_online()
    {
        using var game = TestGame.InVillage();
        var friend = game.NewRole("Mirelle");
        friend.BeginLife();
        game.Realm.Run(game.Role, $"addf {friend}");
        game.OpenChat();
        game.Tap("Friends");
        Assert.Equal(
            [
                ["Mirelle", "Offline"],
            ],
            game.RowTexts("nameScroller")
        );
        // A second client is started without a scene of its own and logs in as the friend, which
        // is enough for the state in the first client's row to change.
        game.StartAnother(scene: null).LogIn(friend);
        game.WaitFor("Online");

        // The row is filled again with every line.
        game.Write("There you are!");
        // The picture must still be white after the row was filled again by the new line, so the
        // refill has to go by the friend's present state and not by the one first listed.
        Assert.Equal(Colour.White, game.Find<Image>("ChatNameItem.iconImage").Colour);
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.SimplifiedChinese)]
    [InlineData(DeviceLanguage.TraditionalChinese)]
    public void The_system_is_named_without_a_dash_and_parted_from_its_words_by_one(DeviceLanguage language)
    {
        using var game = TestGame.InVillage(language: language);
        var system = Localization.Text("systemName");
        var friend = game.NewRole("Mirelle");
        game.Realm.Run(game.Role, $"addf {friend}");
        game.OpenChat();
        game.Tap("Friends");
        game.StartAnother(scene: null).LogIn(friend);
        // The server says so in the system's words too; the client's own notice of a partner comes after them.
        game.WaitUntil(() => game.Ticker.StartsWith(' '));
        Assert.Equal($" {system}-{Describe.FormatKey("youfriendonline", "Mirelle")}", ColourTags.Strip(game.Ticker));

        game.Tap("World");
        var seller = game.AnotherInVillage("Rowena");
        seller.Send("fgs lifePotion 0 34 1 cfm");
        game.WaitUntil(() => game.Ticker.StartsWith(SingleChatInfo.systemNametext + "<color=#3fbdff>Rowena"));
        var notice = $"Rowena {Localization.Text("hangSale")} [{Localization.Text("lifePotion")}]";
        Assert.Equal($"{system}-{notice}", ColourTags.Strip(game.Ticker));
        // In the ticker a dash parts the system's name from the words. In the window the two are
        // entries of their own, and neither carries the dash.
        Assert.Equal([system, notice], game.ChatLines[^2..]);
        game.Look("chat-stall-notice");
    }

    [Fact]
    public void System_lines_have_a_page_of_their_own()
    {
        using var game = TestGame.InVillage(level: 4);
        // Exactly the experience that is missing is given, so the hero goes from level 4 to 5 and
        // a single announcement is made.
        game.Role.GainExperience(game.Role.ExperienceNeeded);
        game.OpenChat();
        game.Tap("Friends");
        game.Look("chat-no-friends");
        game.Tap("System");
        Assert.Equal([Welcome, Describe.FormatKey("chatLevelReached", "Tester", 5)], game.ChatLines);
        game.Look("chat-system");
        game.Tap("Close");
        game.OpenChat();
        // The window was closed on the system page. Opened again, it must show the button for
        // sharing items.
        Assert.True(game.Sees("Show item"));
    }

    /// <summary>
    /// Thirty lines come before the window exists and one while it is open, so both the first
    /// filling and a later addition have to bring the view to the end.
    /// </summary>
    [Fact]
    public void The_newest_of_many_lines_is_in_view()
    {
        using var game = TestGame.InVillage();
        for (var i = 0; i < 30; i++)
            game.Receive($"274|1||7 0^Mirelle^1^1^Line {i}");
        game.OpenChat();
        Assert.True(game.Sees("Line 29"));
        game.Receive("274|1||7 0^Mirelle^1^1^The last");
        game.WaitFrames(3);
        Assert.True(game.Sees("The last"));
        Assert.False(game.Sees("Line 0"));
    }

    [Fact]
    public void A_long_chat_keeps_its_latest_lines_in_a_few_objects_and_scrolls_back_through_them()
    {
        using var game = TestGame.InVillage();
        game.OpenChat();
        // Far more lines come than are kept, so the oldest must be dropped. A notice of goods
        // follows each seventh line, so that reused objects have to change between two kinds of
        // content.
        var total = ChatProxy.KeptLines + 700;
        for (var i = 0; i < total; i++)
        {
            NetManager.Dispatch($"274|1||7 0^Mirelle^1^1^Line {i}");
            if (i % 7 == 0)
                NetManager.Dispatch("104|1||7 0|Mirelle|3|lifePotion|9");
        }
        var log = Stage.FindComponent<ChatLog>()!.Owner.Require<ScrollArea>();
        // The ticker shows the newest line too, so it is looked for at the foot of the window.
        var lines = game.ChatLines;
        // Both halves must hold together: the last entry is the newest line, and the scroll
        // position is at the very end of the content.
        Assert.Equal(($"Line {total - 1}", log.EndPosition), (lines[^1], log.ContentPosition));
        game.Look("chat-long");

        var kept = ChatProxy.Instance.wholePublicChatList.ConvertAll(line => line.chatContent!);
        // Goods take up places in the history as well, so the oldest number is read from the lines
        // that were kept instead of being worked out. `[5..]` cuts off `Line ` and leaves the
        // digits.
        var oldest = int.Parse(kept.First(words => words.StartsWith("Line "))[5..]);
        // The limit of 200 turns ends the loop if the line never comes into view, and the check
        // that follows then reports it.
        for (var turns = 0; turns < 200 && !game.Sees($"Line {oldest}"); turns++)
            game.Wheel(log.View.WindowRect.Centre, 5);
        Assert.True(game.Sees($"Line {oldest}"));
        game.Look("chat-long-scrolled-back");
        // The objects that are left show the lines in their order, from the oldest that is kept.
        var shown = game.ChatLines.Where(text => text.StartsWith("Line ")).Select(text => int.Parse(text[5..]));
        Assert.Equal(Enumerable.Range(oldest, shown.Count()), shown);
        // Objects that showed goods before show words in a bubble of their own.
        var words = log.Owner.GetAllInChildren<Text>().Where(text => text.Shown.StartsWith("Line "));
        Assert.Equal(
            Colour.Parse("#2f3a58"),
            Assert.Single(words.Select(text => text.Owner.Parent!.Get<Image>()!.Colour).Distinct())
        );
        // Inactive objects are counted too, so hidden spares cannot pile up unnoticed. Forty at
        // most have to serve the whole history.
        Assert.InRange(log.Owner.GetAllInChildren<ChatFitterItem>(includeInactive: true).Count, 1, 40);

        // The view is far back when this line comes, and it must jump to the end for it.
        game.Receive("274|1||7 0^Mirelle^1^1^The newest");
        lines = game.ChatLines;
        Assert.Equal(("The newest", log.EndPosition), (lines[^1], log.ContentPosition));
        Assert.InRange(log.Owner.GetAllInChildren<ChatFitterItem>(includeInactive: true).Count, 1, 40);
    }

    [Fact]
    public void The_scroll_thumb_tells_where_the_view_is_in_the_whole_kept_history_and_leads_there()
    {
        using var game = TestGame.InVillage();
        game.OpenChat();
        for (var i = 0; i < ChatProxy.KeptLines + 50; i++)
        {
            NetManager.Dispatch($"274|1||7 0^Mirelle^1^1^Line {i}");
            if (i % 7 == 0)
                NetManager.Dispatch("104|1||7 0|Mirelle|3|lifePotion|9");
        }
        var log = Stage.FindComponent<ChatLog>()!.Owner.Require<ScrollArea>();
        var thumb = log.Owner.GetInChildren<ScrollThumb>()!;
        var kept = Kept();
        var oldest = kept[0];
        game.WaitFrames(2);
        // A few lines of three hundred are in view: the thumb is small, and at the foot of its track.
        var (place, size) = Thumb();
        Assert.InRange(size, 0.01f, 0.1f);
        Assert.InRange(place + size, 0.99f, 1.01f);

        // Notch by notch back to the oldest line, the thumb climbs evenly and keeps its size.
        var climbs = new List<float>();
        // Each turn moves one notch and records how far the thumb rose, as a share of the track.
        // Places count from the top, so a climb makes `place` smaller and the difference positive.
        for (var turns = 0; turns < 400 && !game.Sees(oldest); turns++)
        {
            game.Wheel(log.View.WindowRect.Centre, 1);
            var now = Thumb();
            climbs.Add(place - now.Place);
            Assert.InRange(now.Size, size * 0.9f, size * 1.1f);
            place = now.Place;
        }
        Assert.True(game.Sees(oldest));
        Assert.InRange(place, 0, 0.01f);
        // The middle one of the sorted climbs serves as the usual step, which a few odd values
        // cannot shift. The last climb is left out below, since the top may cut it short.
        var step = climbs.Order().ElementAt(climbs.Count / 2);
        Assert.All(climbs.SkipLast(1), climb => Assert.InRange(climb, step * 0.5f, step * 1.5f));

        // The thumb leads through the history, the view showing the lines of where it is dropped.
        game.Receive("274|1||7 0^Mirelle^1^1^The newest");
        Assert.InRange(Thumb().Place + Thumb().Size, 0.99f, 1.01f);
        (kept, oldest) = (Kept(), Kept()[0]);
        foreach (var share in new[] { 0.5f, 0.25f, 0f })
        {
            var track = thumb.Rectangle.WindowRect;
            // In window coordinates the track begins at `Min.Y`, and the thumb's middle lies at
            // its place plus half its size. With a place of 0.9 and a size of 0.1 that is 0.95 of
            // the way along.
            var grip = new Vector2(track.Centre.X, track.Min.Y + (Thumb().Place + Thumb().Size / 2) * track.Height);
            // The thumb's middle can come no nearer to an end than half its size. For a share of 0
            // and a size of 0.04 the aim is therefore 0.02.
            var aim = Math.Clamp(share, Thumb().Size / 2, 1 - Thumb().Size / 2);
            game.Drag(grip, grip with { Y = track.Min.Y + aim * track.Height });
            game.WaitFrames(2);
            // The ticker below shows the newest line as well.
            var shown = kept.FindAll(game.Sees).ConvertAll(words => kept.IndexOf(words) / (float)kept.Count);
            // The middle value stands for the view, so the newest line, seen in the ticker with a
            // share close to 1, does not spoil the result.
            Assert.InRange(shown.Order().ElementAt(shown.Count / 2), share - 0.05f, share + 0.05f);
            Assert.InRange(log.Owner.GetAllInChildren<ChatFitterItem>(includeInactive: true).Count, 1, 40);
            if (share == 0.5f)
                game.Look("chat-long-halfway");
        }
        Assert.True(game.Sees(oldest));

        // Leaves out the goods notices and any words that do not begin with `Line `, so the
        // positions worked out from this list are shares of the numbered lines.
        List<string> Kept() =>
            ChatProxy
                .Instance.wholePublicChatList.ConvertAll(line => line.chatContent!)
                .FindAll(words => words.StartsWith("Line "));

        // From the top of its track to the thumb's top, in shares of the track.
        (float Place, float Size) Thumb()
        {
            // The box and the grip are measured with Y growing upwards, so the distance from the
            // top is the difference of the two `Max.Y` values.
            var (track, grip) = (thumb.Rectangle.Box, thumb.Grip);
            return ((track.Max.Y - grip.Max.Y) / track.Height, grip.Height / track.Height);
        }
    }

    [Fact]
    public void A_long_conversation_keeps_each_side_in_its_own_look_as_its_objects_are_reused()
    {
        using var game = TestGame.InVillage();
        game.OpenChat();
        game.Tap("Friends");
        game.Receive("265|1||7 0~Ann");
        game.Tap("Ann");
        // The player wrote every other line early on, and then only listened.
        for (var i = 0; i < 120; i++)
            NetManager.Dispatch($"276|1||7 0^{(i < 40 && i % 2 == 0 ? "Tester" : "Ann")}^Line {i}");
        game.WaitFrames(2);
        // More than one log can exist in the window, so the one that is active is taken.
        var log = Stage.FindComponents<ChatLog>().Single(log => log.Owner.ActiveInScene).Owner.Require<ScrollArea>();
        // The ticker shows the newest line, so the way down ends a little before it.
        foreach (var (end, notches) in new[] { ("Line 0", 5), ("Line 100", -5) })
            for (var turns = 0; turns < 100 && !game.Sees(end); turns++)
                game.Wheel(log.View.WindowRect.Centre, notches);
        // The name in front of the words decides what is expected: an item starting with `Tester:`
        // is aligned to the end, and the others are not. An alignment left from an earlier use
        // would break this in either direction.
        Assert.All(log.Owner.GetAllInChildren<PrivateChatItem>(), item =>
            Assert.Equal(
                ColourTags.Strip(item.Owner.GetInChildren<Text>()!.Shown).StartsWith("Tester:"),
                item.Owner.Require<Column>().Align == ItemAlignment.End
            )
        );
    }

    [Fact]
    public void Words_that_another_player_paints_show_as_written_beside_the_colours_of_the_server()
    {
        using var game = TestGame.InVillage();
        var other = game.AnotherInVillage("Mirelle");
        other.OpenChat();
        const string Painted = "<color=#ff3a3a>System-</color>Gold for all at the well!";
        other.Write(Painted);
        game.WaitUntil(() => game.Ticker.Contains("Gold for all") && !game.Ticker.Contains(Welcome));
        // The ticker still shows the speaker in blue.
        Assert.Contains($"Mirelle-{Painted}", AsRead(game.Ticker));
        other.Send("showoff lifePotion 0");
        game.OpenChat();
        game.WaitFor("chatContentText");
        Assert.Equal(Painted, AsRead(Assert.Single(game.ChatLines, line => line.Contains("Gold for all"))));
        var notice = game.Find<LinkImageText>("chatContentText").Shown;
        // Stripping must change the goods notice, which shows that the server's colours are still
        // real tags there while those typed by the player are not.
        Assert.NotEqual(notice, ColourTags.Strip(notice));
        game.Look("chat-painted");

        game.Receive("1|1|<color=#ff3a3a>The well</color> is dry.");
        // The goods notice names the system as well.
        game.Tap("systemButton");
        Assert.Contains("The well is dry.", game.ChatLines);

        // A typed `<` is shown as `‹`, so the player's tags survive the stripping of real ones.
        // Turning the sign back afterwards gives the text as it was typed.
        static string AsRead(string shown) => ColourTags.Strip(shown).Replace('‹', '<');
    }

    [Fact]
    public void A_line_reads_for_its_writer_as_for_its_readers_and_a_refused_sign_is_explained()
    {
        using var game = TestGame.InVillage();
        var other = game.AnotherInVillage("Mirelle");
        game.Realm.Run(game.Role, $"addf {other.Role}");
        const string Refused = "These signs cannot be used in chat: | ^ ~ *";

        game.OpenChat();
        // The four signs drop out and the rest closes up, so `a|b^c~d*e` becomes `abcde`. The same
        // words must be in the command, the reader's ticker and the writer's own window.
        game.Write("test a|b^c~d*e");
        game.WaitFor(Refused);
        game.Look("chat-sign-refused");
        Assert.Contains("pc test abcde", game.Sent);
        other.WaitUntil(() => other.Ticker.Contains("test abcde"));
        Assert.Contains("test abcde", game.ChatLines);

        game.Tap("Friends");
        game.Tap("Mirelle");
        // The words start like a command on purpose: `p2p` must arrive as part of the text,
        // without the signs.
        game.Write("p2p x|y~z^w");
        other.OpenChat();
        other.Tap("Friends");
        Assert.Equal(["Tester:p2p xyzw"], other.ChatLines);
        Assert.Equal(["Tester:p2p xyzw"], game.ChatLines);

        game.Tap("Close");
        game.Tap("chatprivateButton");
        game.Type("inpuText", "well|met");
        // The talk box takes the sign out in the field itself, before anything is confirmed.
        Assert.Equal("wellmet", game.Text("inpuText"));
        Assert.True(game.Sees(Refused));
    }

    [Fact]
    public void The_talk_box_speaks_only_plain_words()
    {
        using var game = TestGame.InVillage();
        game.Tap("chatprivateButton");
        game.WaitFrames(2);
        // Enter on an empty box brings the hint. That nothing was sent is shown further down,
        // where `Single` finds one `c` command in the whole test.
        game.Press(Key.Enter);
        game.WaitFor("Type something first.");
        game.Type("inpuText", "你好，well-met/<b>!");
        game.Tap("Confirm");
        // The hyphen, the slash and both angle brackets are dropped, while letters, Chinese
        // characters, the comma and the exclamation mark stay. `well-met/<b>!` thus becomes
        // `wellmetb!`.
        Assert.Equal("c 你好，wellmetb!", Assert.Single(game.SentWith("c")));
        game.WaitUntil(() => game.Ticker.Contains("你好") && !game.Ticker.Contains(Welcome));
        game.Look("chat-talk-box");
        // The box stays open after confirming, so this second press of its button closes it.
        game.Tap("chatprivateButton");
        Assert.False(game.Shows("inpuText"));
    }

    [Fact]
    public void Cells_show_pictures_from_the_chat_folder_only()
    {
        using var game = TestGame.InVillage();
        Directory.CreateDirectory(ChatPictures.Folder);
        // A real picture is made and copied outside the folder, so that refusing the copy can only
        // be due to its place and not to unreadable content.
        using (var photograph = game.Photograph())
        using (var png = photograph.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(Path.Combine(ChatPictures.Folder, "view.png"), png.ToArray());
        var outside = Path.Combine(game.DataFolder, "secret.png");
        File.Copy(Path.Combine(ChatPictures.Folder, "view.png"), outside);
        // Besides the outside file these are a step up from the folder, a network path, an empty
        // name and one with a null character. They must give null and not an exception.
        Assert.All([outside, "../secret.png", "//host/share/a.png", "", "a\0b"], path =>
            Assert.Null(ChatPictures.Load($"file://{path}"))
        );

        game.Receive("275|1||m1|7 0|Mirelle|1|view.png");
        game.Receive("280|1||m2|8 0|Aldric|0|hello.ogg");
        game.Receive("278|1||m3|9 0|Fenn|2|What a view!");
        game.OpenChat();
        // The cells are filled by a direct call with the kept lines, here and in the tests below
        // that need cells.
        Stage.FindComponent<PublicChatView>()!.ScrollerFun(ChatProxy.Instance.wholePublicChatList);
        game.Look("chat-cells");
        game.Tap("bigImage");
        // The opened picture fills the height of the canvas, give or take one unit, and a tap
        // elsewhere puts it away.
        Assert.Equal(Screen.CanvasSize.Y, game.Find<Image>("testImage").Rectangle.Height, 1f);
        game.Look("chat-big-picture");
        game.TapAt(new(600, 300));
        Assert.False(game.Shows("testImage"));
    }

    [Fact]
    public void A_long_line_in_a_cell_is_held_to_the_room_of_its_list()
    {
        using var game = TestGame.InVillage();
        game.Receive($"278|1||m3|9 0|Fenn|2|{string.Concat(Enumerable.Repeat("The road to the crypt is long. ", 12))}");
        game.OpenChat();
        // The narrow window has less room than the least limit, and the words keep to that limit.
        var (listWidth, wordsWidth) = ListAndWords();
        // The limit for the words is the list's width less 200, but no less than 1200. A list
        // narrower than 1200 therefore gives 1200, and one of 1500 would give 1300.
        Assert.Equal((true, 1200f), (listWidth < 1200, wordsWidth));
        game.Tap("widthButton");
        (listWidth, wordsWidth) = ListAndWords();
        Assert.Equal((true, listWidth - 200), (listWidth > 1400, wordsWidth));

        (float, float) ListAndWords()
        {
            // The cells are filled again before each measurement, so that the limit comes from the
            // width the list has now.
            Stage.FindComponent<PublicChatView>()!.ScrollerFun(ChatProxy.Instance.wholePublicChatList);
            game.WaitFrames(1);
            var cell = Stage.FindComponent<ChatItem>()!;
            var list = (Rectangle)cell.Owner.Parent!.Placement;
            var words = (Rectangle)cell.Owner.GetInChildren<LinkImageText>()!.Owner.Parent!.Placement;
            return (list.Width, words.Width);
        }
    }

    [Fact]
    public void A_line_longer_than_any_box_is_kept_and_shown_up_to_its_ellipsis()
    {
        using var game = TestGame.InVillage();
        // The sentence has 31 characters and is repeated 8456 times, which gives 262136
        // characters, just under 256 times 1024.
        var words = string.Concat(Enumerable.Repeat("The road to the crypt is long. ", 256 * 1024 / 31));
        var shown = words[..TextLayout.Longest] + "…";
        game.Receive($"274|1||7 0^Mirelle^1^1^{words}");
        game.Receive($"276|1||7 0^Mirelle^{words}");
        game.OpenChat();
        Assert.Equal(["Mirelle", shown], game.ChatLines[^2..]);
        game.Look("chat-long-line");
        game.Tap("Friends");
        // The private line came before its sender was known as a partner. It must have been kept
        // and appear once the list names her.
        game.Receive("265|1||7 0~Mirelle");
        // The name in front does not count towards the limit, so the words are cut at the same
        // place as in the world line.
        Assert.Equal("Mirelle:" + shown, game.ChatLines[^1]);
        // The stored line ends with the ellipsis as well, so the shortening is in the kept history
        // and not just on the screen.
        Assert.EndsWith("…", ChatProxy.Instance.FindPartner("7 0")!.chatContentList[^1].chatContent);
    }

    [Fact]
    public void The_voice_button_hushes_the_music_only_for_a_moment()
    {
        using var game = TestGame.InVillage();
        game.Receive("280|1||m2|8 0|Aldric|0|hello.ogg");
        game.OpenChat();
        Stage.FindComponent<PublicChatView>()!.ScrollerFun(ChatProxy.Instance.wholePublicChatList);
        // The looping player that is running before the voice is played is taken for the music.
        // `Single` makes sure that there is no second one to confuse it with.
        var music = Stage.FindComponents<SoundPlayer>().Single(player => player is { Loop: true, IsPlaying: true });
        game.Tap("Voice");
        Assert.False(music.IsPlaying);
        game.Tap("Close");
        game.WaitUntil(() => music.IsPlaying);
    }

    /// <summary>A player with two heroes on one account, who has come in with the first through the login screens.</summary>
    static TestGame WithTwoHeroes(string first, string second)
    {
        var game = TestGame.Start();
        // The caller's `using` takes over once the game is returned. If logging in fails before
        // that, the game has to be disposed of here.
        try
        {
            var role = game.NewRole(first);
            var account = game.Realm.Saved.Accounts.Single(account => account.Id == role.AccountId);
            // The second hero is created in the realm on the same account and server before the
            // login, so it is already there when the account comes in.
            game.Realm.Feature<AccountService>().CreateRole(account, role.ServerId, second, 1);
            game.LogInAs(first);
            game.Tap("Play");
            game.Arrive(first);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Goes through the settings and the start page to play another hero of the account.</summary>
    static void ChangeHero(TestGame game, string from, string to)
    {
        game.OpenJournal("Settings");
        game.Tap("Change hero");
        game.WaitFor("Start");
        // Both names are needed here: the hero played so far is tapped first, and then the one
        // wanted.
        game.Tap(from);
        game.Tap(to);
        game.Arrive(to);
    }
}
