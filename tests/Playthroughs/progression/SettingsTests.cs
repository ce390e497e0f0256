/*
 * Tests the settings page and what is reached from it: difficulty, volumes, language, a change of
 * hero and the account dialogs. `InSettings` opens the page by way of the journal; tests that do
 * not need the page raise an event or feed a line from the server. Settings kept on the device are
 * checked by opening the page, or the whole game, a second time.
 */
using Alderwake.Playthroughs.Combat;
using Alderwake.Playthroughs.Items;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Progression;

public sealed class SettingsTests
{
    /// <summary>
    /// Returns only once the page's own button for changing the hero is there, so callers can tap
    /// at once. The caller disposes of the game.
    /// </summary>
    static TestGame InSettings(int? level = null)
    {
        var game = TestGame.InVillage(level: level);
        game.OpenJournal("Settings");
        game.WaitFor("swichrole");
        return game;
    }

    /// <summary>
    /// Hell is looked at first and then dropped for Nightmare, so "sglv 2" must be the only choice
    /// sent. It is sent at level 4 too, which makes the refusal the server's. Difficulties count
    /// from 1 and tabs from 0: after a refusal, difficulty 1 must show as tab 0 again.
    /// </summary>
    [Theory]
    [InlineData(4, "Nightmare opens at level 5.", 1)]
    [InlineData(5, "You are now playing on Nightmare.", 2)]
    public void A_difficulty_is_explained_and_then_chosen(int level, string answer, int difficulty)
    {
        using var game = InSettings(level);
        game.Look("settings");
        Assert.False(game.Find<Button>("makeSureButton").Interactable);
        game.Tap("Hell");
        game.Look("difficulty");
        game.Tap("sureButton");
        game.Tap("Nightmare");
        game.Tap("sureButton");
        game.Tap("makeSureBtn");
        game.WaitFor(answer);
        Assert.Equal(difficulty - 1, game.Find<TabGroup>("levels").Chosen);
        Assert.Equal("sglv 2", Assert.Single(game.SentWith("sglv")));
        Assert.Equal((difficulty, difficulty), (game.Role.Difficulty, UserData.Instance.CurrentGameLevel));
    }

    /// <summary>
    /// Each step of difficulty adds 10 to the 40 experience of the easiest. The 30 points of
    /// stamina give back 30 life on the kill, taking 100 to 130.
    /// </summary>
    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 50)]
    [InlineData(3, 60)]
    public void A_kill_pays_by_the_difficulty_and_gives_back_what_points_have_bought(int difficulty, int experience)
    {
        using var game = Fighting.InField(level: 10, arrange: role =>
        {
            role.Difficulty = difficulty;
            role.Get<SpentPoints>().On = new(0, 0, 0, Stamina: 30);
        });
        var wolf = game.Meet("wolf", ahead: 17);
        game.Role.Life = 100;
        // Struck through the server, past the fight itself, with enough power to kill at one blow.
        game.Realm.Feature<Wounds>().Strike(game.Role, wolf, new Blow(Power: 99));
        Assert.Equal((experience, 130), (game.Role.Experience, game.Role.Life));
    }

    [Fact]
    public void The_volumes_follow_their_sliders_and_stay_when_the_page_opens_again()
    {
        using var game = InSettings();
        game.Slide("musicSlider", 0.25f);
        game.Slide("soundSlider", 0.5f);
        var sounds = SoundManager.Instance;
        // A slider is dragged across the screen and may stop a little beside the value asked for,
        // hence a range.
        Assert.InRange(sounds.BKmusicValue, 0.22f, 0.28f);
        Assert.InRange(sounds.value, 0.47f, 0.53f);

        game.CloseWindows();
        game.OpenJournal("Settings");
        game.WaitFor("swichrole");
        // Some cultures put a space before the percent sign, which the page does not show.
        Assert.True(game.Sees($"{sounds.BKmusicValue:P0}".Replace(" ", "")), $"{sounds.BKmusicValue:P0}");
        Assert.True(game.Sees($"{sounds.value:P0}".Replace(" ", "")), $"{sounds.value:P0}");
        Assert.False(game.Sees("80%"));
    }

    [Fact]
    public void A_new_language_shows_after_the_restart()
    {
        using var game = InSettings();
        // Picks a language other than the stored one, so the choice is a real change whatever the
        // setting was before.
        var (option, index, title) =
            StoredSettings.GetInt(Localization.ChoiceKey) == 1 ? ("简体中文", 2, "设置") : ("繁體中文", 1, "設定");
        game.Tap("languageDropdown");
        game.Tap(option);
        game.Look("language-restart");
        game.Tap("Later");
        // The choice is stored even though the restart is put off.
        Assert.Equal(index, StoredSettings.GetInt(Localization.ChoiceKey));
        // As quitting does: a save is written soon, off the game thread.
        Assert.True(KeyValueStore.Current.Flush());

        // Shares the data folder of the first game, so it starts with the language just chosen.
        using var restarted = game.StartAnother(scene: null, dataFolder: game.DataFolder);
        Assert.Equal(title, Localization.Text("userSetTitle"));
    }

    [Fact]
    public void The_server_can_ask_for_a_restart()
    {
        using var game = TestGame.InVillage();
        game.Receive("3|0");
        game.WaitFor("Please restart the game.");
        game.Tap("Quit the game");
        Assert.True(game.Run.WantsToQuit);
    }

    [Fact]
    public void Changing_the_role_leads_back_to_the_login()
    {
        using var game = InSettings();
        game.Tap("Change hero");
        game.WaitUntil(() => Stage.FindComponent<CityViews>() is null && LoadSceneUtil.NextSceneName == "login");
        game.Wait(3);
        game.Look("change-role");
        Assert.True(LoginOptionView.gochangeRole);
    }

    /// <summary>
    /// Confirming an empty field must send nothing. With a text typed in, the command goes out
    /// without it, and only the password reset keeps its dialog open afterwards.
    /// </summary>
    [Theory]
    [InlineData(GameEventType.GAME_SHOW_CHANGE_ACCOUNT_VIEW_EVENT, "cgpw 1", false)]
    [InlineData(GameEventType.GAME_SHOW_BIND_VIEW_EVENT, "bdem 1", false)]
    [InlineData(GameEventType.GAME_SHOW_RESET_PASSWORD_VIEW_EVENT, "czpw 1", true)]
    public void An_account_dialog_wants_a_text_and_never_sends_it(GameEventType opens, string command, bool stays)
    {
        using var game = TestGame.InVillage();
        opens.Raise();
        game.Tap("Confirm");
        Assert.DoesNotContain(command, game.Sent);
        var field = command == "cgpw 1" ? "accountText" : "inpuText";
        game.Type(field, "secret");
        game.LookWithoutTips($"account-{command[..4]}");
        game.Tap("Confirm");
        Assert.Contains(command, game.Sent);
        Assert.DoesNotContain(game.Sent, line => line.Contains("secret"));
        Assert.Equal(stays, game.Shows(field));
    }
}
