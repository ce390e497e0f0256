using Alderwake.Playthroughs.Social;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Core;

public sealed class NoticesOverWindowsTests
{
    [Fact]
    public void Handing_in_at_the_trainer_tells_the_function_and_the_experience_clear_of_his_window()
    {
        using var game = AtTheTrainersTask();
        game.Tap("Finish the task");
        // The function's name is put into the words, which the player cannot find by one key.
        game.WaitUntil(() => Stage.FindComponent<FloatingText>() is { IsOpen: true });
        game.WaitFrames(2);
        game.Look("trainer-notice");
        Assert.True(Stage.FindComponent<ShowExpTipProcess>() is { IsOpen: true });
        KeepOff(game, seconds: 4.5f);
    }

    [Fact]
    public void A_level_gained_over_a_task_page_keeps_off_it()
    {
        using var game = AtTheTrainersTask();
        game.WaitFor("Finish the task");
        game.Receive("19|1||2");
        game.WaitFrames(2);
        game.Look("task-page-notice");
        KeepOff(game, seconds: 4);
    }

    public static TheoryData<string, string[], bool> Told =>
        new()
        {
            { "level", ["19|1||2"], false },
            { "function", ["13|1|open_func^chat_post_open"], false },
            // A window that opens under a rising tip pushes it aside.
            { "level-first", ["19|1||2"], true },
            // Two at once stand one over the other, and neither over the window.
            { "both", ["19|1||2", "13|1|open_func^chat_post_open", "225|1|floatText10|1200|30"], true },
        };

    [Theory]
    [MemberData(nameof(Told))]
    public void What_is_told_while_a_villager_talks_keeps_off_his_words(string name, string[] lines, bool toldFirst)
    {
        using var game = TestGame.InVillage();
        game.WalkTo("Priestess Liora");
        if (!toldFirst)
            game.Tap("Talk");
        foreach (var line in lines)
            game.Receive(line);
        if (toldFirst)
            game.Tap("Talk");
        game.WaitFor("NpcTalkView.descText");
        game.Look($"villager-notice-{name}");
        KeepOff(game, seconds: 4);
    }

    [Fact]
    public void A_long_tip_goes_beside_the_chat_window_that_is_as_tall_as_the_screen()
    {
        using var game = TestGame.InVillage();
        game.OpenChat();
        ViewUtil.ShowFloatTip(string.Concat(Enumerable.Repeat(Localization.Text("floatText4") + " ", 2)));
        game.WaitFrames(2);
        game.Look("chat-notice");
        KeepOff(game, seconds: 4.5f);
    }

    [Theory]
    [InlineData("shop")]
    [InlineData("hero")]
    public void Over_a_window_with_no_room_round_it_a_tip_stands_where_it_covers_no_words(string window)
    {
        using var game = TestGame.InVillage();
        if (window == "shop")
            game.Visit("Grocer", "Shop");
        else
            game.Tap("PlayerHeadView.iconButton");
        game.WaitFor("Life Potion");
        ViewUtil.ShowSuccFloatTip("The Welcome Gift held Steel Cloak ×1, Chipped Topaz ×2.");
        game.Wait(0.5f);
        ViewUtil.ShowSuccFloatTip(Localization.Text("floatText10"));
        ViewUtil.ShowTaskProcess("Put on new gear 1/1");
        game.WaitFrames(2);
        game.Look($"{window}-notice");
        // The shop's title rows leave room for all three, off its goods as well as its words.
        KeepOff(game, seconds: 4.5f, within: true, offGoods: window == "shop");
    }

    [Fact]
    public void A_tip_with_no_clear_place_stays_on_the_screen_as_the_window_narrows()
    {
        using var game = TestGame.InVillage();
        var screen = game.Run.Shared<InputFeed>();
        // Wider at the same scale, so that the chat window keeps its place and the tip its size.
        screen.WindowSize = new(1400, 720);
        game.OpenChat();
        for (var line = 0; line < 14; line++)
            game.Receive($"274|1||7 0^Mirelle^1^1^Line {line} of a long talk about the crypt, the ogre and his bones.");
        // Too long to go beside the chat window, so it stands where it covers the fewest of its lines: at the right.
        ViewUtil.ShowFloatTip(string.Concat(Enumerable.Repeat(Localization.Text("floatText4") + " ", 4)));
        game.WaitFrames(2);
        Assert.Equal(1400, Notices().Single().Area.Max.X, 1);

        screen.WindowSize = new(1280, 720);
        game.WaitFrames(1);
        game.Look("narrowed-notice");
        for (var left = 4f; left > 0 && Notices().Any(); left -= 0.1f, game.Wait(0.1f))
        {
            var (said, area) = Notices().Single();
            Assert.True(new Rect(default, Screen.Size).Contains(area), $"\"{said}\" at {area} runs off the screen.");
        }
    }

    /// <summary>A newcomer who has taken the first task, at the trainer's task page.</summary>
    static TestGame AtTheTrainersTask()
    {
        var game = TestGame.InVillage(arrange: role => role.Get<QuestLog>().Taken["arrival"] = []);
        game.WalkTo(Npc.Named("trainer").Position, within: 1.3f);
        game.Tap("A New Face");
        return game;
    }

    /// <summary>
    /// Checks every few frames that no notice lies over a window or another notice: none touches a frame, or with
    /// <paramref name="within"/> one may stand inside a window's frame where it covers none of its words, and with
    /// <paramref name="offGoods"/> none of its slots either.
    /// </summary>
    static void KeepOff(TestGame game, float seconds, bool within = false, bool offGoods = false)
    {
        for (var left = seconds; left > 0; left -= 0.1f, game.Wait(0.1f))
        {
            var windows = ScreenFit.Open.ToList();
            Assert.NotEmpty(windows);
            var notices = Notices().ToList();
            foreach (var (said, area) in notices)
            {
                var under = notices
                    .Where(other => other.Area != area && !other.Area.Intersect(area).IsEmpty)
                    .Select(other => other.Said);
                Assert.True(!under.Any(), $"\"{said}\" at {area} covers \"{string.Join("\", \"", under)}\".");
            }
            foreach (var (said, area) in notices)
            foreach (var window in windows)
            {
                var slots = window
                    .Owner.GetAllInChildren<UIMultiScrollIndex>()
                    .Where(slot => offGoods && !slot.Rectangle.WindowRect.Intersect(area).IsEmpty);
                Assert.True(!slots.Any(), $"\"{said}\" at {area} covers {slots.Count()} slots of goods.");
                var frame = window.Frame.WindowRect;
                if (frame.Intersect(area).IsEmpty)
                    continue;
                Assert.True(within && frame.Contains(area), $"\"{said}\" at {area} lies on the frame at {frame}.");
                var covered = window
                    .Owner.GetAllInChildren<Text>()
                    .Where(text => !text.WindowRectOfLines.Intersect(area).IsEmpty)
                    .Select(text => text.Shown);
                Assert.True(!covered.Any(), $"\"{said}\" at {area} covers \"{string.Join("\", \"", covered)}\".");
            }
        }
    }

    /// <summary>The words and backing of every notice that shows.</summary>
    static IEnumerable<(string Said, Rect Area)> Notices() =>
        Stage
            .FindComponents<FloatingText>()
            .Cast<View>()
            .Concat(Stage.FindComponents<FadingTip>())
            .Where(notice => notice.IsOpen && notice.Rectangle.Opacity > 0)
            .Select(notice =>
                (
                    notice.Owner.GetAllInChildren<Text>()[^1].Shown,
                    notice
                        .Owner.GetAllInChildren<Image>()
                        .Select(backing => backing.Rectangle.WindowRect)
                        .Aggregate(
                            (one, other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max))
                        )
                )
            );
}
