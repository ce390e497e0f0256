/*
 * Plays the mailbox against the practice server and, in the last test, feeds hand-written lines
 * straight to the mail window. InMailbox prepares a village game with the mail window open, and
 * the tests built on it then read, collect or delete the letters that the server holds. What the
 * windows show is compared with the commands sent, the red point and the role's gold and bag.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Social;

public sealed class MailTests
{
    /// <summary>
    /// Returns once the hint of the unopened letter is shown, so the window is ready for taps. The
    /// caller has to dispose of the game.
    /// </summary>
    static TestGame InMailbox()
    {
        var game = TestGame.InVillage(gold: 1000);
        game.OpenFromMenu("Mail");
        game.WaitFor("Choose a letter to read it.");
        return game;
    }

    [Fact]
    public void Mails_are_read_collected_and_deleted()
    {
        using var game = InMailbox();
        Assert.True(ReminderManager.BtnisRed((int)redPointType.email));
        // The role may own bread already, so later checks count from here.
        var bread = game.Role.Bag.CountOf("bread");
        game.Look("mail");
        game.Tap("Goods sold");
        game.Look("mail-gold");
        game.Tap("Collect");
        Assert.Contains("getem pm 2, 120", game.Sent);
        // The 1000 gold from the start and the 120 collected make 1120.
        Assert.Equal("1120", game.Text("goldAmount"));

        game.Tap("Notice");
        game.Look("mail-notice");
        game.Tap("Delete");
        Assert.Contains("delm 3,", game.Sent);

        // The letter deleted above bore the same caption, so this tap now reaches the parcel.
        game.Tap("Notice");
        game.Look("mail-parcel");
        game.Tap("Collect");
        Assert.Equal(bread + 3, game.Role.Bag.CountOf("bread"));
        Assert.True(game.Sees("Your mailbox is empty."));

        Assert.False(ReminderManager.BtnisRed((int)redPointType.email));

        // Sent past the window, which no longer offers the letter. The server has to refuse a
        // second payment by itself, so the gold stays at 1120.
        game.Send("getem pm 2, 120");
        game.WaitFor("That letter is gone.");
        Assert.Equal(1120, game.Role.Gold);
    }

    [Fact]
    public void Every_letter_opens_under_the_title_that_the_list_gives_it()
    {
        using var game = InMailbox();
        var rows = game.Rows("mailListScroller");
        Assert.Equal(3, rows.Count);
        for (var row = 0; row < rows.Count; row++)
        {
            game.Enter();
            // Sorting by height on the screen makes the index agree with the row of the list,
            // whatever order the search yields.
            var cell = Stage
                .FindComponents<EmailItem>()
                .OrderBy(item => item.Rectangle.WindowRect.Min.Y)
                .ElementAt(row);
            game.TapAt(cell.Rectangle.WindowRect.Centre);
            game.WaitUntil(() => Stage.FindComponent<EmailDetailView>() is { Owner.ActiveInScene: true });
            Assert.Equal(rows[row], game.Text("EmailDetailView.taskName"));
        }
    }

    [Fact]
    public void A_parcel_shows_what_is_known_of_it_and_a_tap_collects_it()
    {
        using var game = InMailbox();
        var bread = game.Role.Bag.CountOf("bread");
        var parcel = new EmailDetailMsg(Fields.OfLine("362|1||1|tz|mailKeepsake|1|takemail|bread"));
        parcel.rewardList.AddRange([new("bread 0~0~~bread"), new("trout 0~0~~trout")]);
        // The same message is raised twice on purpose: the two rewards must still fill two cells,
        // not four.
        for (var opening = 0; opening < 2; opening++)
        {
            GameEventType.GAME_READ_EMAIL_DETIAL_EVENT.Raise(parcel);
            game.WaitFor("Collect");
        }
        game.Look("mail-rewards");
        Assert.Equal(2, Stage.FindComponents<ShopItem>().Count());

        game.Tap("getRewardBtn");
        Assert.Equal(bread + 3, game.Role.Bag.CountOf("bread"));
        Assert.False(game.Sees("Collect"));
    }

    [Fact]
    public void A_mail_lowers_the_red_point_once_and_an_empty_list_clears_the_window()
    {
        using var game = TestGame.Blank();
        var events = new EventLog();
        var window = game.Open<EmailInforView>(EmailInforView.PrefabPath);
        EmailListMsg List(string mails) => new(Fields.OfLine($"360|1||1^2|{mails}"));
        // Letters 7 and 8 are listed. Letter 7 is opened twice and then confirmed as read, which
        // may hide the red point only once and leaves one row of the two.
        window.Init(List("7~tz~0~look^8~tz~0~look"));
        window.ReadMailDetial(new(Fields.OfLine("362|1||7|tz|mailWelcome")));
        window.ReadMailDetial(new(Fields.OfLine("362|1||7|tz|mailWelcome")));
        window.HaveReadMail(new(Fields.OfLine("364|1||7")));
        Assert.Equal(1, events.CountOf(GameEventType.GAME_MANAGE_HIDE_SOMEONE_RED_POINT));
        Assert.Single(game.Rows("mailListScroller"));
        Assert.False(game.Shows("hightImage"));

        // An empty last field means no letters, and the row left from before must go.
        window.Init(List(""));
        Assert.Empty(game.Rows("mailListScroller"));
    }
}
