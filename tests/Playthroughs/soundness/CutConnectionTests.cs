/*
 * Cuts the connection at awkward moments and checks that the player is told, can get back in and
 * loses or gains nothing by it. Cut closes the links at once, while CutAt lies in wait for a
 * command and must be set up before the step that sends it. Reconnect then takes the way back that
 * the client offers, and AssertPlayGoesOn proves that the client and the server agree again. A cut
 * during login is the exception: it ends in a tip, and the role is simply tapped again.
 */
using Alderwake.Playthroughs.Login;

namespace Alderwake.Playthroughs.Soundness;

public class CutConnectionTests
{
    /// <summary>
    /// The longest wait, in seconds, for the offer to reconnect. One case also uses it as the
    /// length of a slow load.
    /// </summary>
    const float SecondsToNotice = 12;

    [Theory]
    [InlineData("back_login")]
    [InlineData("enter")]
    public void A_login_that_is_cut_ends_in_a_tip_and_can_be_tried_again(string lastCommand)
    {
        using var game = TestGame.Start();
        game.NewRole("Aldric");
        CutAt(game, lastCommand);
        game.LogInAs("Aldric");
        game.Tap("Aldric");
        game.WaitFor(Localization.Text("floatText11"));
        game.Tap("Aldric");
        game.Arrive("Aldric");
        AssertPlayGoesOn(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(SecondsToNotice)]
    public void A_cut_while_a_scene_loads_is_told_when_it_has_loaded(float secondsOfSlowDisk)
    {
        using var game = TestGame.InVillage();
        game.Send("m w2/field");
        // The loading screen is up at this point, so the cut falls before the new scene stands.
        game.WaitFor("0%");
        Cut(game);
        // Each pass starts the load afresh and waits a second, so with 12 the loading lasts as
        // long as the time allowed for noticing a cut. With 0 the loop is skipped.
        for (var second = 0; second < secondsOfSlowDisk; second++)
        {
            LoadSceneUtil.LoadScene("w2");
            game.Wait(1);
        }
        Reconnect(game);
        Assert.Equal("w2", Stage.SceneName);
        Assert.NotNull(game.Nearest("Scout"));
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void A_new_role_that_sends_no_heartbeats_yet_is_told_too()
    {
        using var game = TestGame.Start();
        game.Register();
        game.CreateRole("Ann");
        Cut(game);
        Reconnect(game);
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void A_fight_that_is_cut_can_be_fought_to_its_end()
    {
        using var game = Fighting.InField(level: 10);
        var (role, wolf) = (game.Role, game.Meet("wolf"));
        var (gold, experience) = (role.Gold, role.Experience);
        game.Select(wolf);
        CutAt(game, "nak");
        game.UseKey("Attack");
        Reconnect(game);
        // The attack was lost with the connection, so it may have brought neither reward nor
        // death.
        Assert.Equal((gold, experience, true), (role.Gold, role.Experience, role.IsAlive));

        game.WalkTo(game.ModelOf(wolf)!.Position, within: 2);
        game.Select(wolf);
        game.Slay(wolf);
        Assert.True(role.Experience > experience);
        AssertPlayGoesOn(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Goods_are_either_bought_or_not_paid_for(bool orderArrives)
    {
        using var game = TestGame.InVillage(gold: 100);
        var role = game.Role;
        game.WalkTo("Grocer");
        game.Tap("Shop");
        game.Tap("Life Potion");
        CutAt(game, "buy", orderArrives);
        game.Tap("Buy");
        Reconnect(game);
        // An order that arrives costs 20 gold and adds one potion to the ten: 80 and 11. One that
        // is lost changes neither number.
        Assert.Equal(orderArrives ? (80, 11) : (100, 10), (role.Gold, role.Bag.CountOf("lifePotion")));
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void Diamonds_paid_for_after_the_cut_are_there_after_reconnecting()
    {
        using var game = TestGame.InVillage();
        foreach (var target in (string[])["taskMenu", "shopCityButton", "Diamonds", "$0.99"])
            game.Tap(target);
        // The shop is already open at the price, so only the payment itself happens without a
        // connection.
        Cut(game);
        game.Tap("Pretend to pay");
        Reconnect(game);
        Assert.Equal(560, game.Role.Diamonds);
        AssertPlayGoesOn(game);
    }

    static void Cut(TestGame game)
    {
        // The server first takes in what has already reached it, so that earlier commands are not
        // lost along with the links.
        game.Playground.Server.Receive();
        foreach (var link in game.Playground.Server.Links)
            link.Close();
    }

    /// <summary>Cuts just as the client sends this command, or just after the server has acted on it.</summary>
    static void CutAt(TestGame game, string word, bool arrives = false)
    {
        var connections = game.Run.Shared<Connections>();
        connections.Sending += Watch;

        void Watch(string command)
        {
            // Only the first word counts, so "buy" matches whatever follows it.
            if (command.Split(' ')[0] != word)
                return;
            // Taken off before the cut, so that only the first such command is hit and a later
            // attempt gets through.
            connections.Sending -= Watch;
            // The role is fetched while the connection still stands. After the cut its command is
            // run on the server directly, so it takes effect although the client has lost its
            // link.
            var role = arrives ? game.Role : null;
            Cut(game);
            if (role is not null)
                game.Realm.Run(role, command);
        }
    }

    static void Reconnect(TestGame game)
    {
        game.WaitFor("Reconnect", SecondsToNotice);
        game.Tap("Reconnect");
        game.WaitUntil(() => !game.Shows("tipNode"));
        // Leaves time for the return to the world after the tip has gone.
        game.Wait(1.5f);
    }

    /// <summary>Both servers hear the avatar walk, and a window opens and tells the truth.</summary>
    static void AssertPlayGoesOn(TestGame game)
    {
        game.Wait(1.5f);
        game.CloseWindows();
        var (role, start) = (game.Role, game.Avatar.Placement.Position);
        game.Hold(Key.W, 1);
        game.Wait(1);
        // At least 1 shows that the avatar walks, and at most 20 that it was not thrown elsewhere.
        // The next check allows the server's position to differ by no more than 1.
        Assert.InRange(Vector3.Distance(start, game.Avatar.Placement.Position), 1, 20);
        Assert.InRange(Vector3.Distance(role.Position, game.Avatar.Placement.Position), 0, 1);
        Assert.NotNull(role.Walk);
        game.Tap("taskMenu");
        Assert.Equal(($"{role.Gold}", $"{role.Diamonds}"), (game.Text("goldAmount"), game.Text("diamondAmount")));
    }
}
